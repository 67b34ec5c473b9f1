/*
 * Holds the settings of one layer, parsed and range-checked once so that rendering can read them
 * without further tests. ReadAll makes a layer from each indented line under a heading, and the
 * constructor asks the line for each setting by name, with a default or null where it is missing.
 * Nothing changes afterwards, so one layer can serve many notes; LayerVoice and Oscillator keep
 * the running state.
 */
namespace Gridlark.Bake.Audio;

/// <summary>One line of a recipe or an instrument: a source, through a drive and filters, under an envelope. See docs/sound.md.</summary>
internal sealed class Layer
{
    private const float Lowest = 10;
    private const float Highest = 20_000;

    public Layer(Statement line)
    {
        // TryParse also accepts digits, so without the letter test a line starting with 2 would
        // pass as Saw.
        Source = Enum.TryParse(line.Keyword, ignoreCase: true, out Source source) && char.IsLetter(line.Keyword[0])
            ? source
            : throw line.Fault($"'{line.Keyword}' is not a source of sound");

        Hertz = line.Contour("hz", 0.1f, Highest);
        Ratio = line.Contour("ratio", 0.01f, 64);
        Envelope = Envelope.Read(line);
        Repeats = Repeats.Read(line);
        Gain = line.Number("gain", 0, -80, 24);
        Pan = line.Number("pan", 0, -1, 1);

        Unison = line.Count("unison", 1, 9);
        Detune = line.Number("detune", 12, 0, 1200);
        Width = line.Number("width", 0.5f, 0.02f, 0.98f);
        ModulatorRatio = line.Number("fm", 1, 0.01f, 64);
        ModulationIndex = line.Contour("index", 0, 40);
        // Without a list there is a single partial, at the layer's own pitch.
        Partials = line.Numbers("partials", 0.1f, 100) ?? [1];
        Damp = line.OptionalNumber("damp", 0, 100);
        Vibrato = line.Wave("vibrato", 2400);
        Tremolo = line.Wave("tremolo", 1);
        Rough = line.Number("rough", 0, 0, 1);
        Breath = line.Number("breath", 0, 0, 4);

        Drive = line.Number("drive", 0, 0, 100);
        Low = line.Contour("low", Lowest, Highest);
        High = line.Contour("high", Lowest, Highest);
        Band = line.Contour("band", Lowest, Highest);
        Resonance = line.OptionalNumber("q", 0.3f, 60);
        // Both 3 and 4 count as steep, which runs a second two-pole low-pass after the first.
        IsSteep = line.Count("poles", 2, 4) > 2;
        Wobble = line.Wave("wobble", 6);
        Vowels = line.Text("vowel");
        Throat = line.Number("throat", 1, 0.3f, 3);

        // Comes after all the reads above, so that only settings nobody asked for are left over.
        line.RefuseLeftovers(words: 1);
        if (Vowels is not null && !VowelFilter.Knows(Vowels))
            throw line.Fault("'vowel' takes the letters a, e, i, o, u and m, or ? for any of them");
    }

    public Source Source { get; }

    /// <summary>A pitch of its own. Without one the layer follows the note, times <see cref="Ratio"/>.</summary>
    public Contour? Hertz { get; }

    public Contour? Ratio { get; }

    public Envelope Envelope { get; }

    public Repeats Repeats { get; }

    public float Gain { get; }

    public float Pan { get; }

    public int Unison { get; }

    /// <summary>In cents either way.</summary>
    public float Detune { get; }

    public float Width { get; }

    public float ModulatorRatio { get; }

    public Contour? ModulationIndex { get; }

    public float[] Partials { get; }

    /// <summary>
    /// Two sources read this differently. For Modes it is how fast a partial dies for each unit of
    /// its ratio above 1, or 6 if missing. For Pluck it is how far each echo is blended with the
    /// one before, or 0.4 if missing, and held to at most 0.5.
    /// </summary>
    public float? Damp { get; }

    /// <summary>Its depth is in cents.</summary>
    public Wave Vibrato { get; }

    public Wave Tremolo { get; }

    public float Rough { get; }

    public float Breath { get; }

    public float Drive { get; }

    public Contour? Low { get; }

    public Contour? High { get; }

    public Contour? Band { get; }

    /// <summary>
    /// Goes to the band filter if there is one, otherwise to the first low-pass. The high-pass
    /// ignores it.
    /// </summary>
    public float? Resonance { get; }

    public bool IsSteep { get; }

    /// <summary>Moves the low-pass and band filters; its depth is in octaves.</summary>
    public Wave Wobble { get; }

    public string? Vowels { get; }

    public float Throat { get; }

    /// <summary>
    /// Noise and Pink never look at the pitch step. Crackle does, as its chance of a tick in each
    /// sample, so it counts as following.
    /// </summary>
    public bool FollowsNote => Hertz is null && Source is not (Source.Noise or Source.Pink);

    public static Layer[] ReadAll(Statement heading) => heading.Children.Count > 0
        ? [.. heading.Children.Select(line => new Layer(line))]
        : throw heading.Fault($"'{heading.Name}' needs at least one indented layer");
}

/*
 * Reads sound effects from a file and renders each in every strength and take. A recipe may start
 * from one above it, taking over its layers and the settings it doesn't give itself. Rendering
 * synthesises the layers dry, dulls them to suit the strength, adds echo and then reverb, and only
 * then sets the loudness and limits the peaks. Whether the recipe loops decides how effects are
 * applied, how loudness is measured and whether the end is trimmed.
 */
using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Audio;

/// <summary>A sound effect: its layers, its loudness and its room, and how many takes or strengths of it there are.</summary>
internal sealed class Recipe
{
    /// <summary>
    /// A share of the sound's own peak, not a fixed level.
    /// </summary>
    private const float InaudibleTail = 0.002f;

    private static readonly Strength[] Plain = [new("", 0, Tone.Open)];
    /// <summary>
    /// Decibels are added to the recipe's level: at -18, the medium one aims for -23.
    /// </summary>
    private static readonly Strength[] Family =
        [new("_loud", 0, Tone.Open), new("_medium", -5, 7000), new("_quiet", -10, 4000), new("_veryquiet", -16, 2400)];

    private readonly string _id;
    private readonly int _line;
    private readonly Layer[] _layers;
    private readonly Strength[] _strengths;
    private readonly float _level;
    private readonly int _takes;
    private readonly float _vary;
    private readonly float _tune;
    private readonly float _reverb;
    private readonly float _room;
    private readonly float _echo;
    private readonly float? _loop;

    private Recipe(Statement heading, List<Recipe> earlier)
    {
        _strengths = heading.Keyword switch
        {
            "sound" => Plain,
            "family" => Family,
            _ => throw heading.Fault($"a recipe starts with 'sound' or 'family', not '{heading.Keyword}'"),
        };

        _id = heading.Name;
        _line = heading.Line;
        if (!_id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
            throw heading.Fault($"the id '{_id}' may only have letters, digits and underscores");

        // Only recipes already read are searched, so a recipe can't build on itself or on one
        // further down.
        Recipe? model = heading.Text("like") is { } like
            ? earlier.Find(recipe => recipe._id == like) ?? throw heading.Fault($"there is no '{like}' above in this file")
            : null;

        // The model's layers come first and the recipe's own lines add to them; there is no way
        // here to drop one.
        _layers = model is null ? Layer.ReadAll(heading) : [.. model._layers, .. heading.Children.Select(line => new Layer(line))];
        // For each setting, the recipe's own value wins, then the model's, then the default.
        _level = heading.Number("level", model?._level ?? -18, -60, 0);
        _takes = heading.Count("takes", model?._takes ?? 1, 16);
        _vary = heading.Number("vary", model?._vary ?? 0, 0, 0.5f);
        _tune = heading.Number("tune", model?._tune ?? 0, -36, 36);
        _reverb = heading.Number("reverb", model?._reverb ?? 0, 0, 4);
        _room = heading.Number("room", model?._room ?? 0.6f, 0.1f, 10);
        _echo = heading.Number("echo", model?._echo ?? 0, 0, 1);
        // Null means a sound that plays once. A recipe modelled on a loop is a loop as well.
        _loop = heading.OptionalNumber("loop", 0.1f, 120) ?? model?._loop;
        heading.RefuseLeftovers(words: 2);
    }

    public static List<Recipe> Read(string file, string text)
    {
        List<Recipe> recipes = [];
        // Each recipe is added before the next is built, which is how later ones find it.
        foreach (Statement heading in Statement.Read(file, text))
            recipes.Add(new Recipe(heading, recipes));

        return recipes;
    }

    /// <summary>
    /// A family with 3 takes yields 12 sounds, the takes of one strength after another.
    /// </summary>
    public IEnumerable<Take> Render() =>
        from strength in _strengths
        from take in Enumerable.Range(0, _takes)
        select new Take(_id + strength.Suffix, take, Render(strength, take), _vary, _line);

    private Vector2[] Render(Strength strength, int take)
    {
        Vector2[] dry =
            Synthesiser.Render(_layers, new Note(Hertz: 440, Gate: 0.5f, Transpose: _tune), Chance.For(_id + strength.Suffix, take));
        var echo = new Echo(0.1875f, feedback: 0.4f);
        var reverb = new Reverb(_room);
        // Room for the effects to die away. The two tails are added together because the reverb
        // also takes in the echoes, up to the last one.
        float tail = 0.05f + (_echo > 0 ? echo.TailSeconds : 0) + (_reverb > 0 ? reverb.TailSeconds : 0);

        // A loop has exactly the length asked for; anything else gets its dry length plus the
        // tail.
        var frames = new Vector2[_loop is float loop ? Signal.Frames(loop) : dry.Length + Signal.Frames(tail)];
        Signal.Add(frames, 0, dry, Vector2.One);
        Apply(new Tone(high: 25, strength.Cutoff), frames);
        Send(echo, _echo, frames);
        Send(reverb, _reverb, frames);

        // Measured with the effects in, so they count towards the level. A loop is judged as a
        // whole, a single sound by its loudest moment.
        float measured = _loop is null ? Loudness.OfLoudestMoment(frames) : Loudness.Overall(frames);
        Signal.Scale(frames, Loudness.GainTo(_level + strength.Decibels, measured));
        PeakLimiter.Apply(frames, _loop is not null);
        // Trimming would change a loop's length and fade its end, breaking the join.
        return _loop is null ? Trimmed(frames) : frames;
    }

    private void Apply(Effect effect, Vector2[] frames)
    {
        if (_loop is null)
            effect.Apply(frames);
        else
            effect.ApplyToLoop(frames);
    }

    private void Send(Effect effect, float amount, Vector2[] frames)
    {
        if (amount == 0)
            return;

        // The effect overwrites what it is given, so it works on a copy and the dry sound stays in
        // place under the wet.
        Vector2[] wet = [.. frames];
        Apply(effect, wet);
        Signal.Add(frames, 0, wet, new Vector2(amount));
    }

    private static Vector2[] Trimmed(Vector2[] frames)
    {
        // With a peak of 0.5, frames after the last one to reach 0.001 are cut.
        float floor = Signal.Peak(frames) * InaudibleTail;
        frames = frames[..(Array.FindLastIndex(frames, frame => Signal.Peak(frame) >= floor) + 1)];

        // At most 10 ms, and at most a quarter of a very short sound.
        int fade = Math.Min(frames.Length / 4, SoundClip.SampleRate / 100);
        // Counts back from the end: the last frame is multiplied by 0 and the gain rises towards 1
        // further in, so the cut makes no click.
        for (int i = 0; i < fade; i++)
            frames[^(i + 1)] *= i / (float)fade;

        return frames;
    }

    /// <summary>A softer knock is duller as well as quieter.</summary>
    private sealed record Strength(string Suffix, float Decibels, float Cutoff);
}

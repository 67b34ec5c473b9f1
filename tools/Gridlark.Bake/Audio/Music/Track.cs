namespace Gridlark.Bake.Audio;

/// <summary>An instrument's place in a song: its range, its level against the others, and its effects.</summary>
internal sealed class Track
{
    public Track(Statement line, IReadOnlyDictionary<string, Layer[]> instruments)
    {
        Name = line.Name;
        string instrument = line.Text("plays") ?? Name;
        Layers = instruments.GetValueOrDefault(instrument) ?? throw line.Fault($"there is no instrument '{instrument}'");
        Floor = Notes.Parse(line.Text("from") ?? "G3") ?? throw line.Fault("'from' takes a note, such as E1");
        Level = line.Number("level", 0, -60, 12);
        Pan = line.Number("pan", 0, -1, 1);
        Gate = line.Number("gate", 0.9f, 0.05f, 2);
        Strum = line.Number("strum", 0, 0, 0.2f);
        Loose = line.Number("loose", 0, 0, 0.05f);
        Drive = line.Number("drive", 0, 0, 200);
        High = line.Number("high", 25, 10, Tone.Open);
        Low = line.Number("low", Tone.Open, 10, Tone.Open);
        Duck = line.Number("duck", 0, 0, 1);
        Reverb = line.Number("reverb", 0, 0, 4);
        Echo = line.Number("echo", 0, 0, 2);
        line.RefuseLeftovers(words: 2);
    }

    public string Name { get; }

    public Layer[] Layers { get; }

    /// <summary>The lowest note that chords and bass lines are built from.</summary>
    public int Floor { get; }

    /// <summary>Loudness against the other tracks, in decibels.</summary>
    public float Level { get; }

    public float Pan { get; }

    /// <summary>The share of a note's written length that it is held for.</summary>
    public float Gate { get; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; }

    /// <summary>Seconds by which a note may be late.</summary>
    public float Loose { get; }

    public float Drive { get; }

    public float High { get; }

    public float Low { get; }

    /// <summary>How far each kick pushes the track down, from 0 to 1.</summary>
    public float Duck { get; }

    public float Reverb { get; }

    public float Echo { get; }

    public bool IsPitched => Layers.Any(layer => layer.FollowsNote);
}

namespace Gridlark.Bake.Audio;

/// <summary>What a layer starts from.</summary>
internal enum Source
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A set of sines, the higher of which die sooner: anything struck, and organs.</summary>
    Modes,

    /// <summary>A plucked string.</summary>
    Pluck,

    Noise,

    /// <summary>Noise with the same power in every octave.</summary>
    Pink,

    /// <summary>Random ticks, as many a second as the layer's pitch.</summary>
    Crackle,
}

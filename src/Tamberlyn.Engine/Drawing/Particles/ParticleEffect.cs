using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Drawing;

/// <summary>What a <see cref="ParticleEmitter"/> throws out. Lengths are in its own units; angles are degrees anticlockwise.</summary>
public sealed record ParticleEffect
{
    private static readonly Gradient FadeOut = new((0.6f, Colour.White), (1, Colour.White.WithAlpha(0)));

    /// <summary>How many particles it throws at once when played, and again each time it loops.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles it throws each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long one play lasts, or one loop.</summary>
    public float Seconds { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Starts as if it had been playing for a particle's whole life.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>The most particles alive at once.</summary>
    public int Limit { get; init; } = 256;

    /// <summary>Whether particles stay where they were thrown, or travel with the emitter.</summary>
    public bool InWorld { get; init; } = true;

    /// <summary>The size of the box, centred on the emitter, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>Which way particles fly: 0 is right and 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly particles slow down; at 1 they keep about a third of their speed each second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public Sprite[] Sprites { get; init; } = [Sprite.Dot];

    /// <summary>Each particle takes one at random.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Multiplies the colour from birth (0) to death (1). Unless given, particles fade out towards the end.</summary>
    public Gradient ColourOverLife { get; init; } = FadeOut;

    /// <summary>Scales the sprite.</summary>
    public Between Scale { get; init; } = 1;

    public Curve? ScaleOverLife { get; init; }

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Points each sprite's x along its flight, as for sparks.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>How many times a second a particle turns over, as confetti does.</summary>
    public Between Flutter { get; init; }

    public bool Additive { get; init; }
}

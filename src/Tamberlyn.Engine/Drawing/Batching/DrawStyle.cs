namespace Tamberlyn.Engine.Drawing;

/// <summary>How shapes are shaded. It travels in the vertices, so changing it never costs a draw call. The default is plain.</summary>
public readonly record struct DrawStyle
{
    public static DrawStyle Plain => default;

    /// <summary>Adds its light to what is behind it.</summary>
    public static DrawStyle Glow => new() { Additive = true };

    public bool Additive { get; init; }

    /// <summary>
    /// Hides all that is behind it, so it is drawn without blending, which a software rasteriser does much faster. Only for
    /// pictures with no transparent texel; a quad that is not at full alpha, or adds its light, blends all the same.
    /// </summary>
    public bool Opaque { get; init; }

    /// <summary>A solid colour that replaces the picture's own, as far as its alpha says, and keeps the silhouette.</summary>
    public Colour Flash { get; init; }

    /// <summary>A colour added wherever the picture is opaque, as strongly as its alpha says.</summary>
    public Colour Emission { get; init; }

    /// <summary>Above 0, the texture is a distance field and this is the value at the shape's edge. Lower is bolder.</summary>
    public float Edge { get; init; }

    /// <summary>How far to either side of <see cref="Edge"/> the shape fades, on top of a pixel of smoothing.</summary>
    public float Softness { get; init; }

    public static DrawStyle Distance(float edge = 0.5f, float softness = 0) => new() { Edge = edge, Softness = softness };
}

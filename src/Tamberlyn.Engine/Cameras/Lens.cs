namespace Tamberlyn.Engine.Cameras;

/// <summary>How much a camera takes in.</summary>
public record struct Lens()
{
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic lens shows, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The vertical angle that a perspective lens shows, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>On a screen narrower than this (width over height) the lens opens up, so that nothing is lost at the sides.</summary>
    public float NarrowestAspect { get; set; }

    public static Lens Flat(float size) => new() { Size = size };

    public static Lens Perspective(float fieldOfView) => new() { Orthographic = false, FieldOfView = fieldOfView };

    /// <summary>The tightest orthographic lens that keeps a rectangle of this size in view on any screen.</summary>
    public static Lens Showing(float width, float height) => new() { Size = height / 2, NarrowestAspect = width / height };

    /// <summary>The tightest perspective lens that keeps a rectangle of this size, this far off, in view on any screen.</summary>
    public static Lens Showing(float width, float height, float distance) =>
        Perspective(float.RadiansToDegrees(2 * MathF.Atan2(height / 2, distance))) with { NarrowestAspect = width / height };

    /// <summary>Mixes two lenses. The result is of the second one's kind.</summary>
    public static Lens Lerp(in Lens from, in Lens to, float amount) => to with
    {
        Size = float.Lerp(from.Size, to.Size, amount),
        FieldOfView = float.Lerp(from.FieldOfView, to.FieldOfView, amount),
        NarrowestAspect = float.Lerp(from.NarrowestAspect, to.NarrowestAspect, amount),
    };

    /// <summary>Half the width and height in view on a screen of this aspect; for a perspective lens, at a distance of 1.</summary>
    public readonly Vector2 HalfExtent(float aspect)
    {
        var halfHeight = Orthographic ? Size : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(aspect, 1) * halfHeight * MathF.Max(1, NarrowestAspect / aspect);
    }
}

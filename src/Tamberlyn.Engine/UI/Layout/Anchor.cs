namespace Tamberlyn.Engine.UI;

/// <summary>The nine places in a rectangle that something can be pinned to.</summary>
public enum Anchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class AnchorExtensions
{
    /// <summary>The place as fractions of a rectangle: (0, 0) is its bottom left corner and (1, 1) its top right.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - ((int)anchor / 3 / 2f));
}

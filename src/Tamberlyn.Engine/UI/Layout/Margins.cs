/*
 * Holds four edge widths, which layouts add to a measured size or take off a rectangle.
 */
namespace Tamberlyn.Engine.UI;

/// <summary>Room left free inside the four edges of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);

    /// <summary>
    /// Y runs upwards, so the lower corner moves by Left and Bottom.
    /// </summary>
    public Rect Inside(Rect rect) => new(rect.Min.X + Left, rect.Min.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}

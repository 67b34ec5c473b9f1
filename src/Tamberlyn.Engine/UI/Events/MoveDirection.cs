/*
 * Turns the four selection moves into an axis test and unit vectors for neighbour searches and
 * slider steps.
 */
namespace Tamberlyn.Engine.UI;

public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}

public static class MoveDirectionExtensions
{
    public static bool IsHorizontal(this MoveDirection direction) => direction is MoveDirection.Left or MoveDirection.Right;

    /// <summary>
    /// Y points up, so Up gives (0, 1); an undefined value falls through to Down's vector.
    /// </summary>
    public static Vector2 ToVector(this MoveDirection direction) => direction switch
    {
        MoveDirection.Left => -Vector2.UnitX,
        MoveDirection.Right => Vector2.UnitX,
        MoveDirection.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };
}

namespace Tamberlyn.NuvraTools.Input;

/// <summary>The way a swipe went on the screen.</summary>
public enum SwipeDirection
{
    Up,
    Right,
    Down,
    Left,
}

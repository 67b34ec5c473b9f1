namespace Tamberlyn.Engine.UI;

/// <summary>How the selection leaves a control.</summary>
public enum NavigationMode
{
    /// <summary>It does not, and it never arrives by a search or a press either.</summary>
    None,

    /// <summary>To the nearest control on the left or right.</summary>
    Horizontal,

    /// <summary>To the nearest control above or below.</summary>
    Vertical,

    /// <summary>To the nearest control in any direction.</summary>
    Automatic,

    /// <summary>Along the four links.</summary>
    Explicit,
}

/// <summary>Where the selection goes from a control. The links only count in <see cref="NavigationMode.Explicit"/>.</summary>
/// <param name="Wrap">A search that finds nothing ahead takes the furthest control behind.</param>
public readonly record struct Navigation(
    NavigationMode Mode, bool Wrap = false, Control? Up = null, Control? Down = null, Control? Left = null, Control? Right = null)
{
    public static Navigation None => default;

    public static Navigation Automatic => new(NavigationMode.Automatic);

    public Control? Link(MoveDirection direction) => direction switch
    {
        MoveDirection.Left => Left,
        MoveDirection.Right => Right,
        MoveDirection.Up => Up,
        _ => Down,
    };
}

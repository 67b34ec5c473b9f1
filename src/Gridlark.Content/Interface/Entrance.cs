namespace Gridlark.Content.Interface;

/// <summary>How a panel arrives as it fades in. It leaves the same way.</summary>
public enum Entrance
{
    Fade,
    FromBelow,
    FromAbove,
    FromLeft,
    FromRight,
    Pop,
}

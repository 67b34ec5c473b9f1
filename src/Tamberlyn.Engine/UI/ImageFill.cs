namespace Tamberlyn.Engine.UI;

/// <summary>How a partly filled image grows.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}

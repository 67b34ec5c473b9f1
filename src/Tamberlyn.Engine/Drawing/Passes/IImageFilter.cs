namespace Tamberlyn.Engine.Drawing;

/// <summary>A component beside a camera that has the last word on that camera's picture.</summary>
public interface IImageFilter
{
    /// <summary>The pass to draw the picture through; null leaves it unchanged.</summary>
    Paint? Filter { get; }
}

namespace Tamberlyn.Engine.Drawing;

/// <summary>A point on the middle line of a <see cref="RibbonView"/>.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour);

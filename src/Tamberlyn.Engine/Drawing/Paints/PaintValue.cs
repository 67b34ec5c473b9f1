namespace Tamberlyn.Engine.Drawing;

/// <summary>One named value: a texture, a colour, or a number held in <c>Numbers.X</c>.</summary>
public readonly record struct PaintValue(PaintProperty Property, Vector4 Numbers, Texture? Texture = null);

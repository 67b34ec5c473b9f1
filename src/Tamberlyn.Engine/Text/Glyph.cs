namespace Tamberlyn.Engine.Text;

/// <summary>One character of a <see cref="Typeface"/>.</summary>
/// <param name="Advance">How far it moves the pen, in ems.</param>
/// <param name="Bounds">What its distance field covers around the pen, in ems, y up; empty for a space.</param>
/// <param name="Texels">Where that field lies on its page.</param>
public readonly record struct Glyph(char Character, float Advance, Rect Bounds, int Page, Rect Texels);

namespace Tamberlyn.Engine.Text;

/// <summary>An outline, glow or shadow behind a label's letters. The default is none.</summary>
/// <param name="Width">How far it reaches beyond the letters, in ems; at most <see cref="Typeface.Spread"/>.</param>
/// <param name="Offset">How far it is shifted, in ems.</param>
public readonly record struct TextEffect(Colour Colour, float Width = 0f, Vector2 Offset = default);

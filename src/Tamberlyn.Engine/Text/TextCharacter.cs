using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Text;

/// <summary>A character or inline sprite of a label, with what the tags before it asked for. Lengths are in ems of the label's size.</summary>
internal struct TextCharacter
{
    /// <summary>What stands in the text for an inline sprite.</summary>
    public const char SpriteMark = '\ufffc';

    public char Character;
    public TextStyle Style;
    public float Scale;

    /// <summary>The colour from a tag; null for the label's own.</summary>
    public Colour? Colour;
    public float Alpha;

    public Sprite? Sprite;
    public Typeface? Face;
    public Glyph Glyph;

    /// <summary>Bold in a font that has no bold face.</summary>
    public bool Thickened;
    public float Advance;

    public int Line;
    public float X;
}

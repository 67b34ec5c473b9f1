using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Text;

namespace Gridlark.Testing;

/// <summary>A font in which every character is a square of one em, so that widths can be counted by eye.</summary>
internal static class BlockFont
{
    public static Font Create()
    {
        IEnumerable<char> characters = Enumerable.Range(' ', 95).Select(code => (char)code).Concat("日本語、。");
        IEnumerable<Glyph> glyphs = characters.Select(character => new Glyph(character, 1f, new Rect(0, 0, 1, 1), 0, new Rect(0, 0, 1, 1)));
        var kerning = new Dictionary<(char, char), float> { [('A', 'V')] = -0.25f };
        return new Font(new Lazy<Typeface>(new Typeface(1f, glyphs, kerning) { Pages = [Texture.White] }));
    }
}

using HarfBuzzSharp;

namespace Gridlark.Bake.Text;

/// <summary>Finds a face's kerning by shaping each pair of its letters.</summary>
internal static class Kerning
{
    private const char FirstUnkernedScript = '\u2e80';

    // In ems: less than this is not seen.
    private const float Negligible = 0.008f;

    public static Dictionary<(char, char), float> Read(byte[] fontFile, IEnumerable<char> characters)
    {
        using var blob = SkiaSharp.HarfBuzz.BlobExtensions.ToHarfBuzzBlob(new SkiaSharp.SKMemoryStream(fontFile));
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);

        // A label has one glyph a character, so nothing may be merged or swapped.
        Feature[] features = [Feature.Parse("-liga"), Feature.Parse("-calt"), Feature.Parse("-clig")];
        char[] letters = [.. characters.Where(character => character < FirstUnkernedScript)];
        Dictionary<(char, char), float> pairs = [];
        foreach (char left in letters)
        {
            foreach (char right in letters)
            {
                buffer.ClearContents();
                buffer.AddUtf16([left, right]);
                buffer.GuessSegmentProperties();
                font.Shape(buffer, features);
                if (buffer.Length != 2)
                    continue;

                int unkerned = font.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
                float space = (buffer.GetGlyphPositionSpan()[0].XAdvance - unkerned) / (float)face.UnitsPerEm;
                if (MathF.Abs(space) >= Negligible && left != '\u00ad')
                    pairs[(left, right)] = space;
            }
        }

        return pairs;
    }
}

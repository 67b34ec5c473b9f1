using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Text;

/// <summary>A baked font file: glyphs as distance fields, which stay crisp at any size, and their kerning.</summary>
public sealed class Typeface(float capHeight, IEnumerable<Glyph> glyphs, IReadOnlyDictionary<(char, char), float> kerning)
{
    public const string Extension = ".face";

    /// <summary>How far the distance fields reach to either side of an edge, in ems. It limits outlines and glows.</summary>
    public const float Spread = 0.2f;

    private readonly Dictionary<char, Glyph> _glyphs = glyphs.ToDictionary(glyph => glyph.Character);

    /// <summary>The height of a capital, in ems.</summary>
    public float CapHeight { get; } = capHeight;

    public IReadOnlyList<Texture> Pages { get; init; } = [];

    public static string PagePath(string facePath, int page) => Path.ChangeExtension(facePath, $"{page}{TextureFile.Extension}");

    public static Typeface Load(string path)
    {
        using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(path)));
        float capHeight = reader.ReadSingle();
        var glyphs = new Glyph[reader.ReadInt32()];
        for (int i = 0; i < glyphs.Length; i++)
            glyphs[i] = new Glyph((char)reader.ReadUInt16(), reader.ReadSingle(), ReadRect(reader), reader.ReadByte(), ReadRect(reader));

        Dictionary<(char, char), float> kerning = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
            kerning[((char)reader.ReadUInt16(), (char)reader.ReadUInt16())] = reader.ReadSingle();

        int pageCount = glyphs.Max(glyph => glyph.Page) + 1;
        return new Typeface(capHeight, glyphs, kerning)
        {
            Pages = [.. Enumerable.Range(0, pageCount).Select(page => Texture.Open(PagePath(path, page)))],
        };
    }

    public bool TryGetGlyph(char character, out Glyph glyph) => _glyphs.TryGetValue(character, out glyph);

    /// <summary>The extra space between two neighbours, in ems; usually none or less.</summary>
    public float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    /// <summary>Writes everything but the pages, in the form that <see cref="Load"/> reads.</summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write(CapHeight);
        writer.Write(_glyphs.Count);
        foreach (Glyph glyph in _glyphs.Values)
        {
            writer.Write((ushort)glyph.Character);
            writer.Write(glyph.Advance);
            Write(writer, glyph.Bounds);
            writer.Write((byte)glyph.Page);
            Write(writer, glyph.Texels);
        }

        writer.Write(kerning.Count);
        foreach (((char left, char right), float space) in kerning)
        {
            writer.Write((ushort)left);
            writer.Write((ushort)right);
            writer.Write(space);
        }
    }

    private static Rect ReadRect(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static void Write(BinaryWriter writer, Rect rect)
    {
        foreach (float value in (ReadOnlySpan<float>)[rect.X, rect.Y, rect.Width, rect.Height])
            writer.Write(value);
    }
}

/*
 * Renders the wanted characters of a font as distance fields, packs them into texture pages and
 * writes these with the glyph metrics. The constructor settles which characters the face has; Bake
 * then fetches a zip of the finished files from the cache, or has MakeBundle build it, and unpacks
 * it into the output. MakeBundle goes from outlines to fields to packed pages, with a Picture
 * carrying each character through.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Text;

namespace Gridlark.Bake.Text;

/// <summary>Bakes one font file into a <see cref="Typeface"/> and its pages.</summary>
internal sealed class FaceBaker
{
    /// <summary>
    /// Part of the cache key, unlike the page size and oversampling. Raise it when those or the
    /// baking code change, or old bundles will be used.
    /// </summary>
    private const int Version = 3;
    private const int PageSize = 2048;
    private const int Oversampling = 4;

    private readonly byte[] _file;
    private readonly int _texelsPerEm;

    public FaceBaker(string path, IEnumerable<char> wanted, int texelsPerEm)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _file = File.ReadAllBytes(path);
        _texelsPerEm = texelsPerEm;

        using SKTypeface typeface = OpenTypeface();
        using var font = new SKFont(typeface);
        // The set is sorted, so the same characters give the same cache key in whatever order they
        // were wanted.
        Characters = [.. wanted.Where(character => !char.IsControl(character) && font.ContainsGlyph(character))];
    }

    public string Name { get; }

    /// <summary>The wanted characters that the face has.</summary>
    public SortedSet<char> Characters { get; }

    public void Bake(BakeContext context)
    {
        // One zip lets the cache, which holds a single run of bytes for each key, keep a face and
        // all its pages together.
        byte[] bundle = context.Cached($"face {Version} {Name} {_texelsPerEm}", [_file, Encoding.UTF8.GetBytes([.. Characters])], MakeBundle);
        using var files = new ZipArchive(new MemoryStream(bundle));
        foreach (ZipArchiveEntry entry in files.Entries)
        {
            using var reader = new BinaryReader(entry.Open());
            context.Write($"fonts/{entry.Name}", reader.ReadBytes((int)entry.Length));
        }
    }

    private SKTypeface OpenTypeface() => SKTypeface.FromData(SKData.CreateCopy(_file));

    private byte[] MakeBundle()
    {
        using SKTypeface typeface = OpenTypeface();
        using var font = new SKFont(typeface, _texelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        // One after another, as they share the font. Rasterise can run in parallel because each
        // call touches only its own picture.
        List<Picture> pictures = [.. Characters.Select(character => Outline(font, character))];
        Parallel.ForEach(pictures, Rasterise);

        List<byte[]> pages = [];
        // Also fills the list of pages, which the loop below writes out.
        List<Glyph> glyphs = Pack(pictures, pages);
        using SKPath capital = font.GetGlyphPath(font.GetGlyph('H'));
        var face = new Typeface((capital?.TightBounds.Height ?? 0f) / _texelsPerEm, glyphs, Kerning.Read(_file, Characters));

        var bundle = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so this block must close
        // before the bytes are taken.
        using (var files = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            string name = Name + Typeface.Extension;
            // Closed before the pages are added, as an archive being created allows one open entry
            // at a time.
            using (var writer = new BinaryWriter(files.CreateEntry(name, CompressionLevel.NoCompression).Open()))
                face.Write(writer);

            for (int i = 0; i < pages.Count; i++)
            {
                using Stream stream = files.CreateEntry(Typeface.PagePath(name, i), CompressionLevel.NoCompression).Open();
                TextureFile.Write(stream, PageSize, pages[i].Length / PageSize, TextureFormat.Single, pages[i]);
            }
        }

        return bundle.ToArray();
    }

    private Picture Outline(SKFont font, char character)
    {
        ushort id = font.GetGlyph(character);
        SKPath? path = font.GetGlyphPath(id);
        // The field fades to 0 at the spread, so this much room around the shape holds the whole
        // fade.
        int margin = (int)MathF.Ceiling(Typeface.Spread * _texelsPerEm);
        // Rounds outwards to whole texels. A character without an outline, such as a space, gets
        // an empty area but keeps its advance.
        SKRectI area = path is null or { IsEmpty: true } ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(path.TightBounds, true), margin, margin);
        return new Picture(character, font.GetGlyphWidths([id])[0] / _texelsPerEm, path, area);
    }

    /// <summary>
    /// Disposes the path, so a picture can be rasterised only once.
    /// </summary>
    private void Rasterise(Picture picture)
    {
        using SKPath? path = picture.Path;
        if (picture.Area.IsEmpty)
            return;

        using var bitmap = new SKBitmap(picture.Area.Width * Oversampling, picture.Area.Height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(Oversampling);
        // Comes after the scale, so it counts in texels rather than bitmap pixels.
        canvas.Translate(-picture.Area.Left, -picture.Area.Top);
        canvas.DrawPath(path, ink);
        picture.Field = DistanceField.From(bitmap.GetPixelSpan(), bitmap.Width, Oversampling, Typeface.Spread * _texelsPerEm);
    }

    /// <summary>Lays the pictures on shelves, tallest first, and trims each page to what it holds.</summary>
    private List<Glyph> Pack(List<Picture> pictures, List<byte[]> pages)
    {
        List<Glyph> glyphs = [];
        byte[] page = new byte[PageSize * PageSize];
        int x = 0, shelfTop = 0, shelfBottom = 0;
        foreach (Picture picture in pictures.OrderByDescending(picture => picture.Area.Height))
        {
            SKRectI area = picture.Area;
            // The shelf is full, so the next starts at the bottom of it. Tallest first means that
            // a shelf's first picture sets its height.
            if (x + area.Width > PageSize)
                (x, shelfTop) = (0, shelfBottom);

            if (shelfTop + area.Height > PageSize)
            {
                // Copies the used rows before the buffer is cleared for the next page.
                pages.Add(page[..(shelfBottom * PageSize)]);
                Array.Clear(page);
                (x, shelfTop, shelfBottom) = (0, 0, 0);
            }

            for (int row = 0; row < area.Height; row++)
                picture.Field.AsSpan(row * area.Width, area.Width).CopyTo(page.AsSpan((shelfTop + row) * PageSize + x));

            float em = _texelsPerEm;
            // In ems with y up, whereas the area has y down. At 64 texels an em, a bottom at 4
            // becomes -0.0625.
            var bounds = new Rect(area.Left / em, -area.Bottom / em, area.Width / em, area.Height / em);
            // The page being filled is not in the list yet, so the count is its index.
            glyphs.Add(new Glyph(picture.Character, picture.Advance, bounds, pages.Count, new Rect(x, shelfTop, area.Width, area.Height)));
            x += area.Width;
            shelfBottom = Math.Max(shelfBottom, shelfTop + area.Height);
        }

        // At least one row, so that a face with nothing but blanks still gets a page.
        pages.Add(page[..(Math.Max(1, shelfBottom) * PageSize)]);
        return glyphs;
    }

    /// <param name="Area">The texels it covers around the pen, y down.</param>
    private sealed record Picture(char Character, float Advance, SKPath? Path, SKRectI Area)
    {
        /// <summary>
        /// Stays empty for a blank character, whose area has no rows for Pack to copy.
        /// </summary>
        public byte[] Field { get; set; } = [];
    }
}

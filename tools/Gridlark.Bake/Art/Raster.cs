using System.Runtime.InteropServices;
using SkiaSharp;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Bake.Art;

/// <summary>Premultiplied RGBA texels, top row first.</summary>
internal sealed class Raster(int width, int height)
{
    private readonly uint[] _texels = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public Span<byte> Bytes => MemoryMarshal.AsBytes(_texels.AsSpan());

    public static Raster FromPageFile(byte[] file)
    {
        var (width, height, _) = TextureFile.ReadHeader(new MemoryStream(file));
        var raster = new Raster(width, height);
        TextureFile.Read(new MemoryStream(file), raster.Bytes);
        return raster;
    }

    public byte[] ToPageFile()
    {
        using var stream = new MemoryStream();
        TextureFile.Write(stream, width, height, TextureFormat.Rgba, Bytes);
        return stream.ToArray();
    }

    public Span<uint> Row(int y) => _texels.AsSpan(y * width, width);

    /// <summary>The smallest box that holds everything drawn; empty if nothing is.</summary>
    public SKRectI InkBounds()
    {
        var ink = SKRectI.Empty;
        for (var y = 0; y < height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            var line = new SKRectI(first, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
            ink = ink.IsEmpty ? line : SKRectI.Union(ink, line);
        }

        return ink;
    }

    /// <summary>A copy of a box, which is clear wherever it reaches beyond the edges.</summary>
    public Raster Crop(SKRectI box)
    {
        var cropped = new Raster(box.Width, box.Height);
        var shared = SKRectI.Intersect(box, SKRectI.Create(width, height));
        for (var y = shared.Top; y < shared.Bottom; y++)
            Row(y).Slice(shared.Left, shared.Width).CopyTo(cropped.Row(y - box.Top)[(shared.Left - box.Left)..]);

        return cropped;
    }

    /// <summary>Pastes a picture and repeats its edge texels outwards, so that filtering never takes in a neighbour.</summary>
    public void Paste(Raster picture, int left, int top, int gutter)
    {
        for (var y = -gutter; y < picture.Height + gutter; y++)
        {
            var source = picture.Row(Math.Clamp(y, 0, picture.Height - 1));
            var target = Row(top + y);
            target.Slice(left - gutter, gutter).Fill(source[0]);
            source.CopyTo(target[left..]);
            target.Slice(left + picture.Width, gutter).Fill(source[^1]);
        }
    }

    /// <summary>The silhouette in one colour, grown by a radius, on a raster that has a margin more on each side.</summary>
    public Raster Outline(float radius, int margin, SKColor colour)
    {
        var cover = new float[(width + 2 * margin) * (height + 2 * margin)];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = AlphaAt(x, y);
                var buried = alpha == 1 && AlphaAt(x - 1, y) + AlphaAt(x + 1, y) + AlphaAt(x, y - 1) + AlphaAt(x, y + 1) == 4;
                if (alpha > 0.1f)
                    Spread(x + margin, y + margin, alpha, buried ? 0 : margin);
            }
        }

        var outline = new Raster(width + 2 * margin, height + 2 * margin);
        for (var i = 0; i < cover.Length; i++)
        {
            var level = MathF.Min(cover[i], 1);
            outline._texels[i] = Scale(colour.Red) | Scale(colour.Green) << 8 | Scale(colour.Blue) << 16 | Scale(byte.MaxValue) << 24;

            uint Scale(byte channel) => (uint)(channel * level + 0.5f);
        }

        return outline;

        // A texel's alpha says how far into it the edge lies, which keeps the grown edge smooth.
        void Spread(int x, int y, float alpha, int reach)
        {
            for (var dy = -reach; dy <= reach; dy++)
            {
                for (var dx = -reach; dx <= reach; dx++)
                {
                    ref var texel = ref cover[(y + dy) * (width + 2 * margin) + x + dx];
                    texel = MathF.Max(texel, alpha + radius - MathF.Sqrt(dx * dx + dy * dy));
                }
            }
        }
    }

    private float AlphaAt(int x, int y) => x < 0 || y < 0 || x >= width || y >= height ? 0 : (_texels[y * width + x] >> 24) / 255f;
}

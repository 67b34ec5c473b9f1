using System.Xml.Linq;
using SkiaSharp;

namespace Gridlark.Bake.Art;

/// <summary>Some of a drawing as texels, and the box of the drawing that they cover.</summary>
internal sealed record Cutout(Raster Raster, SKRect Box)
{
    private const int LargestSide = 8192;

    /// <summary>Clear texels left around ink, for its edge to be filtered into.</summary>
    private const int Margin = 2;

    /// <summary>Ink is looked for in this much of the drawing, at one texel to <see cref="SearchStep"/> units.</summary>
    private static readonly SKRect SearchArea = new(-4096, -4096, 4096, 4096);

    private const int SearchStep = 8;

    /// <summary>Draws exactly a box.</summary>
    public static Cutout OfBox(SvgFile file, IReadOnlyList<XElement> elements, XElement? group, SKRect box, float scale)
    {
        // A picture's percentages refer to its own box.
        var viewport = group is null ? box : SearchArea;
        using var recording = file.Record(elements, group, viewport);
        return new Cutout(Draw(file, group ?? file.Root, recording.Picture, viewport, box, scale), box);
    }

    /// <summary>Draws as much as there is; null if that is nothing.</summary>
    public static Cutout? OfInk(SvgFile file, IReadOnlyList<XElement> elements, XElement group, float scale)
    {
        using var recording = file.Record(elements, group, SearchArea);
        var rough = Draw(file, group, recording.Picture, SearchArea, SearchArea, 1f / SearchStep).InkBounds();
        if (rough.IsEmpty)
            return null;

        // On whole texels from the drawing's origin, so that parts which meet in the drawing still meet exactly.
        var around = Scale(SKRectI.Inflate(rough, 2, 2), SearchStep);
        around.Offset(SearchArea.Location);
        var texels = SKRectI.Ceiling(Scale(around, scale), outwards: true);
        var raster = Draw(file, group, recording.Picture, SearchArea, Scale(texels, 1 / scale), scale);

        var ink = SKRectI.Inflate(raster.InkBounds(), Margin, Margin);
        var cropped = raster.Crop(ink);
        ink.Offset(texels.Location);
        return new Cutout(cropped, Scale(ink, 1 / scale));
    }

    /// <summary>The silhouette in one colour, grown by some units of the drawing.</summary>
    public Cutout Outline(float width, SKColor colour)
    {
        var scale = Raster.Width / Box.Width;
        var margin = (int)MathF.Ceiling(width * scale);
        return new Cutout(Raster.Outline(width * scale, margin, colour), SKRect.Inflate(Box, margin / scale, margin / scale));
    }

    private static SKRect Scale(SKRect box, float factor) =>
        new(box.Left * factor, box.Top * factor, box.Right * factor, box.Bottom * factor);

    private static Raster Draw(SvgFile file, XElement source, SKPicture? picture, SKRect viewport, SKRect box, float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(box.Width * scale)), Math.Max(1, (int)MathF.Round(box.Height * scale)));
        if (Math.Max(width, height) > LargestSide)
            throw file.Fault(source, $"This would be {width}x{height} texels, and the limit is {LargestSide}. Lower its data-scale.");

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / box.Width, height / box.Height);
        canvas.Translate(viewport.Left - box.Left, viewport.Top - box.Top);
        if (picture is not null)
            canvas.DrawPicture(picture);

        var raster = new Raster(width, height);
        bitmap.GetPixelSpan().CopyTo(raster.Bytes);
        return raster;
    }
}

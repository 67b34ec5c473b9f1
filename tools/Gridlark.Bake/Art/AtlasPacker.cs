using SkiaSharp;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Bake.Art;

/// <summary>Gathers loose pictures onto shared pages. One that is too large for a page gets a page of its own size.</summary>
internal static class AtlasPacker
{
    public const int PageWidth = 2048;

    /// <summary>Pages are cropped to what they hold. They may grow this tall because a crowd on one page draws much faster.</summary>
    public const int PageHeight = 4096;

    /// <summary>Texels of repeated edge around every picture.</summary>
    public const int Gutter = 4;

    /// <summary>Cells begin and end on multiples of this, so the first three mipmaps never mix two pictures in one texel.</summary>
    private const int Grain = 8;

    public static BakedArt Pack(BakedArt loose, string folder)
    {
        var pages = new List<Skyline>();
        var places = new (int Page, SKPointI Corner)[loose.PageFiles.Count];
        foreach (var (number, picture) in loose.Index.Pages.Index().OrderByDescending(entry => entry.Item.Height))
            places[number] = Place(pages, CellsFor(picture.Width), CellsFor(picture.Height));

        var packed = new BakedArt();
        foreach (var (pageNumber, skyline) in pages.Index())
        {
            var page = new Raster(skyline.UsedWidth * Grain, skyline.UsedHeight * Grain);
            foreach (var (number, (_, corner)) in places.Index().Where(entry => entry.Item.Page == pageNumber))
                page.Paste(Raster.FromPageFile(loose.PageFiles[number]), corner.X, corner.Y, Gutter);

            packed.AddPage($"{folder}/{pageNumber}{TextureFile.Extension}", page);
        }

        foreach (var picture in loose.Index.Pictures)
        {
            var (page, corner) = places[picture.Page];
            packed.Index.Pictures.Add(picture with { Page = page, Texels = picture.Texels with { X = corner.X, Y = corner.Y } });
        }

        packed.Index.Figures.AddRange(loose.Index.Figures);
        return packed;
    }

    private static int CellsFor(int texels) => (texels + 2 * Gutter + Grain - 1) / Grain;

    private static (int Page, SKPointI Corner) Place(List<Skyline> pages, int width, int height)
    {
        const int Columns = PageWidth / Grain;
        const int Rows = PageHeight / Grain;
        for (var page = 0; ; page++)
        {
            if (page == pages.Count)
                pages.Add(width > Columns || height > Rows ? new Skyline(width, height) : new Skyline(Columns, Rows));

            if (pages[page].Add(width, height) is { } cell)
                return (page, new SKPointI(cell.X * Grain + Gutter, cell.Y * Grain + Gutter));
        }
    }

    /// <summary>How far down each column of a page is filled.</summary>
    private sealed class Skyline(int columns, int rows)
    {
        private readonly int[] _filled = new int[columns];

        public int UsedWidth => _filled.AsSpan().LastIndexOfAnyExcept(0) + 1;

        public int UsedHeight => _filled.Max();

        /// <summary>Takes the highest free place, if there is one.</summary>
        public SKPointI? Add(int width, int height)
        {
            SKPointI? best = null;
            for (var x = 0; x + width <= columns; x++)
            {
                var y = _filled.Skip(x).Take(width).Max();
                if (y + height <= rows && (best is null || y < best.Value.Y))
                    best = new SKPointI(x, y);
            }

            if (best is { } place)
                _filled.AsSpan(place.X, width).Fill(place.Y + height);

            return best;
        }
    }
}

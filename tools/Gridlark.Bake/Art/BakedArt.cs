/*
 * Holds baked art in memory and carries it to and from the bytes that ArtStep caches. Cutting and
 * packing fill it through AddPage, and Join merges the results of several files or folders.
 * Index.Pages and PageFiles run in parallel, so entry n of both is the same page, and a picture
 * names its page by that number.
 */
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Bake.Art;

/// <summary>An index together with the files of its pages. Before packing, every picture has a page to itself.</summary>
internal sealed record BakedArt(ArtIndex Index, List<byte[]> PageFiles)
{
    public BakedArt()
        : this(new ArtIndex(), [])
    {
    }

    public static BakedArt Join(IEnumerable<BakedArt> parts)
    {
        var all = new BakedArt();
        foreach (var (index, pageFiles) in parts)
        {
            // Page numbers move up by the pages already gathered: after a part with 3 pages, page
            // 0 of the next becomes 3. This has to come before PageFiles grows below.
            all.Index.Pictures.AddRange(index.Pictures.Select(picture => picture with { Page = picture.Page + all.PageFiles.Count }));
            all.Index.Pages.AddRange(index.Pages);
            all.Index.Figures.AddRange(index.Figures);
            all.PageFiles.AddRange(pageFiles);
        }

        return all;
    }

    public static BakedArt FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var index = ArtIndex.Read(reader);
        // Reads one length and one block per page in the index, in the order ToBytes writes them.
        // Change both methods together.
        return new BakedArt(index, index.Pages.ConvertAll(_ => reader.ReadBytes(reader.ReadInt32())));
    }

    /// <summary>Adds a page and gives its number.</summary>
    public int AddPage(string file, Raster page)
    {
        Index.Pages.Add(new ArtIndex.Page(file, page.Width, page.Height));
        PageFiles.Add(page.ToPageFile());
        return PageFiles.Count - 1;
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Index.Write(writer);
        foreach (var file in PageFiles)
        {
            writer.Write(file.Length);
            writer.Write(file);
        }

        return stream.ToArray();
    }
}

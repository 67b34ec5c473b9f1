using System.Text;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Bake.Art;

/// <summary>
/// Bakes content/art. Each folder gets texture pages of its own, so that a room loads only what it shows. A folder may also list, in
/// a file called copies.txt, files of other folders to bake a copy of beside its own: a screen that shows only a few of another
/// folder's pictures then reads none of that folder's pages.
/// </summary>
internal sealed class ArtStep : IBakeStep
{
    private const string Folder = "art";
    private const string Recipe = "art 3";
    private const string CopiesList = "copies.txt";

    public void Run(BakeContext context)
    {
        using var fonts = new ArtFonts(context);
        var folders = context.Sources(Folder, "*.svg")
            .Select(path => new Source(path, context.RelativePath(path), File.ReadAllBytes(path)))
            .Concat(context.Sources(Folder, CopiesList).SelectMany(list => CopiesIn(context, list)))
            .GroupBy(source => source.RelativePath[..source.RelativePath.LastIndexOf('/')])
            .ToArray();

        var baked = new BakedArt[folders.Length];
        Parallel.For(0, folders.Length, i => baked[i] = BakeFolder(context, fonts, folders[i].Key, [.. folders[i]]));

        var all = BakedArt.Join(baked);
        if (all.Index.Pictures.CountBy(picture => picture.Id).FirstOrDefault(id => id.Value > 1).Key is { } clash)
            throw new ContentException(Path.Combine(context.SourceFolder, Folder), 1, $"Two files give the sprite '{clash}'.");

        foreach (var (page, bytes) in all.Index.Pages.Zip(all.PageFiles))
            context.Write(page.File, bytes);

        using var index = new MemoryStream();
        all.Index.Write(new BinaryWriter(index));
        context.Write(ArtIndex.FileName, index.ToArray());
    }

    // Each line names a file by its path below art/, and its copy takes the folder of the list: "cast/bouncer.svg" listed in
    // art/street gives the sprites "street/bouncer/...". Blank lines and lines from a # on are skipped.
    private static IEnumerable<Source> CopiesIn(BakeContext context, string list)
    {
        var folder = context.RelativePath(Path.GetDirectoryName(list)!);
        var copies = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (number, line) in File.ReadLines(list).Select((line, i) => (i + 1, line.Split('#')[0].Trim())))
        {
            if (line.Length == 0)
                continue;

            // A rooted line would replace the art folder in the path, and so reach outside it as ".." does.
            var original = Path.Combine(context.SourceFolder, Folder, line);
            var outside = Path.IsPathRooted(line) || line.Contains("..", StringComparison.Ordinal);
            if (!line.EndsWith(".svg", StringComparison.Ordinal) || outside || !File.Exists(original))
                throw new ContentException(list, number, $"There is no picture file art/{line} to copy.");

            // Otherwise the bake would fail further on, on two files giving the same sprites, without saying which line did it.
            var copy = $"{folder}/{Path.GetFileName(line)}";
            if (File.Exists(Path.Combine(context.SourceFolder, copy)) || !copies.Add(copy))
                throw new ContentException(list, number, $"The copy of art/{line} would be {copy}, which is already there.");

            yield return new Source(original, copy, File.ReadAllBytes(original));
        }
    }

    // Cached twice over: an untouched folder is not even packed again, and in one that has changed only the changed files are drawn.
    private static BakedArt BakeFolder(BakeContext context, ArtFonts fonts, string folder, Source[] sources) =>
        BakedArt.FromBytes(context.Cached($"{Recipe} pages", sources.SelectMany(source => InputsOf(source, fonts)), () =>
        {
            var files = new BakedArt[sources.Length];
            Parallel.For(0, sources.Length, i => files[i] = BakeFile(context, fonts, sources[i]));
            return AtlasPacker.Pack(BakedArt.Join(files), folder).ToBytes();
        }));

    private static BakedArt BakeFile(BakeContext context, ArtFonts fonts, Source source) =>
        BakedArt.FromBytes(context.Cached($"{Recipe} file", InputsOf(source, fonts), () =>
        {
            var id = source.RelativePath[(Folder.Length + 1)..^".svg".Length];
            return new ArtCutter(new SvgFile(source.Path, source.Bytes, fonts)).Cut(id).ToBytes();
        }));

    private static IEnumerable<byte[]> InputsOf(Source source, ArtFonts fonts) =>
        [Encoding.UTF8.GetBytes(source.RelativePath), source.Bytes, source.Bytes.AsSpan().IndexOf("<text"u8) >= 0 ? fonts.Fingerprint : []];

    private sealed record Source(string Path, string RelativePath, byte[] Bytes);
}

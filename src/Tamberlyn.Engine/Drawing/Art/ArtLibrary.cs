namespace Tamberlyn.Engine.Drawing;

/// <summary>The baked art by id. It reads only the index; a page is loaded when something on it is first drawn.</summary>
[OutlivesWorld]
public sealed class ArtLibrary
{
    private readonly Dictionary<string, Sprite> _sprites;
    private readonly Dictionary<string, ArtIndex.Joint> _figures;

    public ArtLibrary(string contentFolder)
    {
        using var reader = new BinaryReader(File.OpenRead(Path.Combine(contentFolder, ArtIndex.FileName)));
        var index = ArtIndex.Read(reader);
        var pages = index.Pages.ConvertAll(page =>
            Texture.Open(Path.Combine(contentFolder, page.File), page.Width, page.Height, TextureFormat.Rgba));

        _sprites = index.Pictures.ToDictionary(
            picture => picture.Id,
            picture => new Sprite(picture.Id, pages[picture.Page], picture.Texels, picture.Bounds, picture.Border));
        _figures = index.Figures.ToDictionary(figure => figure.Name);
    }

    /// <summary>The art that was baked with the game.</summary>
    public static ArtLibrary Game => field ??= new ArtLibrary(App.ContentFolder);

    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;

    public IReadOnlyDictionary<string, ArtIndex.Joint> Figures => _figures;

    /// <summary>The ids one level below a sheet, a rig file or a folder, in the order in which they were drawn.</summary>
    internal static IEnumerable<string> Within(string container, IEnumerable<string> ids) =>
        ids.Where(id => id.StartsWith(container + "/", StringComparison.Ordinal) && id.LastIndexOf('/') == container.Length);

    internal static KeyNotFoundException Missing(string kind, string id, IEnumerable<string> ids)
    {
        var neighbours = Within(id, ids).Concat(Within(id[..Math.Max(0, id.LastIndexOf('/'))], ids));
        var nearby = string.Join(", ", neighbours.DefaultIfEmpty("nothing"));
        return new KeyNotFoundException($"There is no {kind} '{id}'. Beside it: {nearby}.");
    }
}

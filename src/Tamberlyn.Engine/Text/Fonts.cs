namespace Tamberlyn.Engine.Text;

/// <summary>The content's fonts by name. A face is read when a character is first looked for in it.</summary>
[OutlivesWorld]
public static class Fonts
{
    private static OrderedDictionary<string, Font>? _fonts;

    /// <summary>The first font of the list; null if the content has no fonts.</summary>
    public static Font? Default => All.Count > 0 ? All.GetAt(0).Value : null;

    private static OrderedDictionary<string, Font> All => _fonts ??= Load(Path.Combine(App.ContentFolder, "fonts"));

    public static Font Get(string name) =>
        All.TryGetValue(name, out Font? font) ? font : throw new ArgumentException($"There is no font '{name}'.", nameof(name));

    private static OrderedDictionary<string, Font> Load(string folder)
    {
        OrderedDictionary<string, Font> fonts = [];
        string path = Path.Combine(folder, FontList.FileName);
        if (!File.Exists(path))
            return fonts;

        var list = new FontList(path);
        Dictionary<string, Lazy<Typeface>> faces = [];
        (string, Lazy<Typeface>)[] regional = [.. list.RegionalFaces.Select(entry => (entry.Key, Face(entry.Value)))];
        foreach ((string name, string[] names) in list.Faces)
            fonts[name] = new Font([.. names.Select(Face)]) { RegionalFaces = regional };

        foreach ((string name, string bold) in list.Bolds)
            fonts[name].Bold = fonts[bold];

        return fonts;

        Lazy<Typeface> Face(string name)
        {
            faces.TryAdd(name, new Lazy<Typeface>(() => Typeface.Load(Path.Combine(folder, name + Typeface.Extension))));
            return faces[name];
        }
    }
}

namespace Tamberlyn.Engine.Drawing;

/// <summary>The baked sprites: "folder/file" for a picture, "folder/file/group" for one of a sheet.</summary>
public static class Sprites
{
    private static IReadOnlyDictionary<string, Sprite> ById => ArtLibrary.Game.Sprites;

    public static Sprite Get(string id) => Find(id) ?? throw ArtLibrary.Missing("sprite", id, ById.Keys);

    public static Sprite? Find(string id) => ById.GetValueOrDefault(id);

    /// <summary>The sprites of a sheet, in its order; or only those whose names start with <paramref name="prefix"/>.</summary>
    public static Sprite[] InSheet(string sheet, string prefix = "")
    {
        var start = $"{sheet}/{prefix}";
        Sprite[] found = [.. ArtLibrary.Within(sheet, ById.Keys).Where(id => id.StartsWith(start, StringComparison.Ordinal)).Select(Get)];
        return found.Length > 0 ? found : throw ArtLibrary.Missing("sprite", start, ById.Keys);
    }
}

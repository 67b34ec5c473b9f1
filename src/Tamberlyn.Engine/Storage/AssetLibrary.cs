namespace Tamberlyn.Engine.Storage;

/// <summary>Data assets that a game provides under a well-known path, for libraries that cannot refer to its content.</summary>
public static class AssetLibrary
{
    private static readonly Dictionary<string, DataAsset> Assets = [];

    public static void Add(string path, DataAsset asset) => Assets[path] = asset;

    public static T? Find<T>(string path)
        where T : DataAsset => Assets.GetValueOrDefault(path) as T;
}

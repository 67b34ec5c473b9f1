using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraSave;

/// <summary>Keeps each save asset as one JSON file. Nothing here throws: failures are logged and the game goes on.</summary>
public static class NuvraSave
{
    public const string fileExtension = ".json";

    public static string SaveDirectory => NuvraSaveSettings.ConfiguredSaveDirectory;

    /// <inheritdoc cref="SaveDirectory"/>
    public static string saveDirectory => SaveDirectory;

    internal static DataConfig DefaultConfig { get; } = new();

    private static SaveFolder Folder => new(SaveDirectory, fileExtension);

    public static void SaveData(INuvraSaveAsset asset) => SaveData(asset, DefaultConfig);

    public static void SaveData(INuvraSaveAsset asset, DataConfig config)
    {
        try
        {
            SafeFile.WriteText(Folder.FileOf(asset), config.Encode(asset.IGetAttributes()));
        }
        catch (Exception fault)
        {
            Log.Error("Error Saving Data: " + fault);
        }
    }

    public static LoadDataCallback<T> LoadData<T>(INuvraSaveAsset asset) => LoadData<T>(asset, DefaultConfig);

    /// <summary>Reads the asset's record, without giving it to the asset. A missing file fails quietly.</summary>
    public static LoadDataCallback<T> LoadData<T>(INuvraSaveAsset asset, DataConfig config)
    {
        string? path = null;
        try
        {
            path = Folder.FileOf(asset);
            if (File.Exists(path))
                return LoadDataCallback<T>.Success(config.Decode<T>(File.ReadAllText(path)));
        }
        catch (Exception fault)
        {
            if (path is null)
                Log.Error("Error Loading Data: " + fault);
            else
                SafeFile.KeepDamaged(path, fault);
        }

        return LoadDataCallback<T>.Failure;
    }

    public static void DeleteData(INuvraSaveAsset asset) => Folder.Delete(asset);

    /// <summary>Deletes every save. The preferences are not touched.</summary>
    public static void DeleteRootFolder() => Folder.DeleteAll();
}

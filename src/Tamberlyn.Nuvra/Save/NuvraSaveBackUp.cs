using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraSave;

/// <summary>A second store for save assets, in binary form. Its folder does not follow the configured save directory.</summary>
public static class NuvraSaveBackUp
{
    public const string saveDirectory = "/NuvraSave/";
    public const string fileExtension = ".nuvra";

    private static SaveFolder Folder => new(saveDirectory.Trim('/'), fileExtension);

    public static void SaveData(INuvraSaveAsset asset)
    {
        try
        {
            SafeFile.Write(Folder.FileOf(asset), RecordBinary.Write(asset.IGetAttributes()));
        }
        catch (Exception fault)
        {
            Log.Error("Error Loading Save " + fault);
        }
    }

    public static LoadDataCallback<T> LoadData<T>(INuvraSaveAsset asset) => ReadAll<T>(() => [Folder.FileOf(asset)]);

    /// <summary>Reads every backup in a folder, in order of name. It fails as a whole if any of them cannot be read.</summary>
    public static LoadDataCallback<T> LoadAllData<T>(string subFolder) =>
        ReadAll<T>(() => Directory.GetFiles(Folder.SubFolder(subFolder), "*" + fileExtension).Order(StringComparer.Ordinal));

    public static void DeleteData(INuvraSaveAsset asset) => Folder.Delete(asset);

    public static void DeleteRootFolder() => Folder.DeleteAll();

    private static LoadDataCallback<T> ReadAll<T>(Func<IEnumerable<string>> findFiles)
    {
        string? reading = null;
        try
        {
            var records = new List<T>();
            foreach (var path in findFiles())
                records.Add(RecordBinary.Read<T>(File.ReadAllBytes(reading = path)));

            return LoadDataCallback<T>.Success(records);
        }
        catch (Exception fault)
        {
            if (File.Exists(reading))
                SafeFile.KeepDamaged(reading, fault);

            return LoadDataCallback<T>.Failure;
        }
    }
}

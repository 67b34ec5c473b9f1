/*
 * The root is resolved once from the data folder. Paths built from an asset's names or a subfolder
 * then pass through one check, which throws ArgumentException for a path outside the root. FileOf
 * and SubFolder let that reach the caller, while Delete logs it.
 */
namespace Tamberlyn.NuvraSave;

/// <summary>A directory of save files inside the data folder. It hands out no path that lies outside itself.</summary>
internal readonly struct SaveFolder(string directory, string extension)
{
    private readonly string root = Path.GetFullPath(Path.Join(App.DataFolder, directory));

    public string FileOf(INuvraSaveAsset asset) => Inside(Path.Join(root, asset.ISubFolder, asset.ISaveID + extension));

    public string SubFolder(string subFolder) => Inside(Path.Join(root, subFolder));

    public void Delete(INuvraSaveAsset asset)
    {
        try
        {
            var path = FileOf(asset);
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(fault.ToString());
        }
    }

    public void DeleteAll()
    {
        try
        {
            if (Directory.Exists(root))
                Directory.Delete(root, recursive: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error(fault.ToString());
        }
    }

    private string Inside(string path)
    {
        var full = Path.GetFullPath(path);
        // The added separator keeps out siblings that share a prefix: with root /d/Save, subfolder
        // ../Save2 gives /d/Save2/a.json, which starts with the root yet throws.
        if (full != root && !full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"'{full}' is outside the save directory.");

        return full;
    }
}

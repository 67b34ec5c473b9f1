using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraSave;

/// <summary>A game's settings for the save library, found in the <see cref="AssetLibrary"/> at <see cref="ResourcePath"/>.</summary>
public sealed class NuvraSaveSettings : DataAsset
{
    public const string ResourcePath = "Tamberlyn/NuvraSave/NuvraSaveSettings";
    public const string DefaultSaveDirectory = "NuvraSave";
    public const string DefaultDemoSaveDirectory = "NuvraSaveDemo";

    /// <summary>The 25 ASCII characters that scramble files. Files read back only with the key that wrote them.</summary>
    public string encryptionKey = "";

    public static NuvraSaveSettings? Settings => field ??= AssetLibrary.Find<NuvraSaveSettings>(ResourcePath);

    public static string ConfiguredSaveDirectory => Settings?.SaveDirectory ?? DefaultSaveDirectory;

    public string saveDirectory { get; set => field = Tidied(value); } = DefaultSaveDirectory;

    public string demoSaveDirectory { get; set => field = Tidied(value); } = DefaultDemoSaveDirectory;

    public string SaveDirectory => GetValidSaveDirectory(saveDirectory, logWarning: true);

    /// <summary>The directory as it was given, valid or not.</summary>
    public string ActiveSaveDirectory => saveDirectory;

    public static string GetValidSaveDirectory(string? value, bool logWarning)
    {
        if (!TryGetValidSaveDirectory(value, out var directory) && logWarning)
            Log.Warning("Invalid NuvraSave save directory '" + value + "'. Falling back to 'NuvraSave'.");

        return directory;
    }

    /// <summary>Gives the normal form of a relative folder path, or the default directory when the value is not one.</summary>
    public static bool TryGetValidSaveDirectory(string? value, out string validSaveDirectory)
    {
        var path = (value ?? "").Trim().Replace('\\', '/');
        var valid = !Path.IsPathRooted(path) && path.Trim('/').Split('/').All(IsFolderName);
        validSaveDirectory = valid ? path.Trim('/') : DefaultSaveDirectory;
        return valid;
    }

    private static bool IsFolderName(string segment) =>
        !string.IsNullOrWhiteSpace(segment) && segment is not ("." or "..") && segment.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static string Tidied(string value) => TryGetValidSaveDirectory(value, out var directory) ? directory : value;
}

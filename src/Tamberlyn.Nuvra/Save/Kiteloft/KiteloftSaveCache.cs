using System.Diagnostics.CodeAnalysis;
using System.Text;
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraSave;

/// <summary>The portal build's local copy of each save: kept in the preferences, in chunks that a browser will accept.</summary>
public static class KiteloftSaveCache
{
    public const int LocalChunkSize = 900_000;
    public const string LocalManifestKey = "__NuvraSave_Kiteloft_TrackedKeys";
    public const string RefusedManifestKey = LocalManifestKey + SafeFile.DamagedSuffix;

    // Far more than any browser stores, so a higher count can only be damage.
    private const int MostChunks = 1000;

    public static string BuildBaseKey(INuvraSaveAsset asset) => "Save_" + asset.ISubFolder + "_" + asset.ISaveID;

    public static void SaveJson(string baseKey, string json)
    {
        DeleteChunks(baseKey);

        var count = 0;
        var start = 0;
        do
        {
            var end = ChunkEnd(json, start);
            Preferences.SetString(ChunkKey(baseKey, count++), json[start..end]);
            start = end;
        }
        while (start < json.Length);

        Preferences.SetInt(CountKey(baseKey), count);
        Commit(GetTrackedBaseKeys().Union([baseKey]));
    }

    /// <summary>Joins a save's chunks. A missing chunk reads as empty; a count that makes no sense is logged and refused.</summary>
    public static bool TryLoadJson(string baseKey, [NotNullWhen(true)] out string? json)
    {
        json = null;
        if (!Preferences.Has(CountKey(baseKey)))
            return false;

        var count = Preferences.GetInt(CountKey(baseKey));
        if (count is < 1 or > MostChunks)
        {
            Log.Warning($"[KiteloftSaveCache] The chunk count of {baseKey} is damaged.");
            return false;
        }

        var joined = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            if (!Preferences.Has(ChunkKey(baseKey, i)))
                Log.Warning($"[KiteloftSaveCache] Chunk {i} of {baseKey} is missing.");

            joined.Append(Preferences.GetString(ChunkKey(baseKey, i)));
        }

        json = joined.ToString();
        return true;
    }

    public static void DeleteJson(string baseKey)
    {
        DeleteChunks(baseKey);
        Commit(GetTrackedBaseKeys().Except([baseKey]));
    }

    public static void DeleteAll() => SynchroniseTrackedKeys([]);

    /// <summary>
    /// A damaged list is logged and read as empty. It is set aside under <see cref="RefusedManifestKey"/> before it is first
    /// replaced, so that the saves it named can still be found.
    /// </summary>
    public static List<string> GetTrackedBaseKeys()
    {
        var keys = ReadTrackedKeys(out var fault);
        if (fault is not null)
            Log.Warning($"[KiteloftSaveCache] The list of saves is damaged. {fault.Message}");

        return keys;
    }

    /// <summary>Takes the portal's list of saves as its own, and drops the saves that are not on it.</summary>
    public static void SynchroniseTrackedKeys(IReadOnlyCollection<string> remoteKeys)
    {
        foreach (var baseKey in GetTrackedBaseKeys().Except(remoteKeys))
            DeleteChunks(baseKey);

        Commit(remoteKeys);
    }

    private static string CountKey(string baseKey) => baseKey + "_ChunkCount";

    private static string ChunkKey(string baseKey, int index) => FormattableString.Invariant($"{baseKey}_Chunk_{index}");

    // Half of a surrogate pair cannot be stored on its own.
    private static int ChunkEnd(string json, int start)
    {
        var end = Math.Min(start + LocalChunkSize, json.Length);
        return end < json.Length && char.IsLowSurrogate(json[end]) ? end - 1 : end;
    }

    private static void DeleteChunks(string baseKey)
    {
        var count = Math.Min(Preferences.GetInt(CountKey(baseKey)), MostChunks);
        for (var i = 0; i < count; i++)
            Preferences.Delete(ChunkKey(baseKey, i));

        Preferences.Delete(CountKey(baseKey));
    }

    private static List<string> ReadTrackedKeys(out InvalidDataException? fault)
    {
        fault = null;
        try
        {
            var manifest = Preferences.GetString(LocalManifestKey);
            return manifest.Length == 0 ? [] : [.. RecordJson.Read<SaveManifest>(manifest).keys.OfType<string>()];
        }
        catch (InvalidDataException damage)
        {
            fault = damage;
            return [];
        }
    }

    private static void Commit(IEnumerable<string> trackedKeys)
    {
        var manifest = RecordJson.Write(new SaveManifest { keys = [.. trackedKeys] });
        ReadTrackedKeys(out var fault);
        if (fault is not null)
            Preferences.SetString(RefusedManifestKey, Preferences.GetString(LocalManifestKey));

        Preferences.SetString(LocalManifestKey, manifest);
        Preferences.Flush();
    }

    public sealed class SaveManifest
    {
        public string[] keys = [];
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Text;
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraSave;

/// <summary>
/// Every save in one in-memory container, for a console that keeps a user's data as one file. The console layer feeds it the
/// container, takes snapshots and confirms them, from any thread.
/// </summary>
/// <param name="onDirty">Runs after each change, outside the lock, so it may call back in.</param>
public sealed class PlayStationSaveCache(Action? onDirty) : INuvraSaveBackend
{
    public const int CurrentVersion = 1;

    /// <summary>
    /// The key under which a container that could not be read travels on, as Base64, inside those that replace it. No save
    /// has this key, since theirs all contain a slash.
    /// </summary>
    public const string RefusedContainerKey = "container" + SafeFile.DamagedSuffix;

    private readonly Lock _syncRoot = new();
    private readonly Dictionary<string, string> _data = [];
    private readonly Action? _onDirty = onDirty;
    private bool _isPreloaded;
    private int _dataVersion;
    private int _flushedVersion;

    public bool IsPreloaded
    {
        get
        {
            lock (_syncRoot)
                return _isPreloaded;
        }
    }

    public bool HasPendingChanges
    {
        get
        {
            lock (_syncRoot)
                return _dataVersion != _flushedVersion;
        }
    }

    public void SaveData(INuvraSaveAsset? asset, DataConfig config)
    {
        if (asset is null)
            return;

        try
        {
            if (Store(KeyOf(asset), config.Encode(asset.IGetAttributes())))
                _onDirty?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Error("PlayStationSaveCache: Error in SaveData: " + fault);
        }
    }

    public LoadDataCallback<T> LoadData<T>(INuvraSaveAsset? asset, DataConfig config)
    {
        if (asset is null || Find(KeyOf(asset)) is not { } text)
            return LoadDataCallback<T>.Failure;

        try
        {
            return LoadDataCallback<T>.Success(config.Decode<T>(text));
        }
        catch (Exception fault)
        {
            Log.Error("PlayStationSaveCache: Error in LoadData for " + typeof(T).Name + ": " + fault);
            return LoadDataCallback<T>.Failure;
        }
    }

    /// <summary>Everything is in memory, so the callback runs before this returns.</summary>
    public void LoadDataAsync<T>(INuvraSaveAsset? asset, DataConfig config, Action<LoadDataCallback<T>>? callback)
    {
        var result = LoadData<T>(asset, config);
        callback?.Invoke(result);
    }

    public void DeleteData(INuvraSaveAsset? asset)
    {
        if (asset is not null && Remove(KeyOf(asset)))
            _onDirty?.Invoke();
    }

    /// <summary>Empties the cache without making it dirty: the console layer deletes the container itself.</summary>
    public void DeleteRootFolder() => MarkFreshPreloaded();

    public void ResetRuntimeState() => Replace([], preloaded: false);

    /// <summary>Starts empty, for a user who has no container.</summary>
    public void MarkFreshPreloaded() => Replace([], preloaded: true);

    /// <summary>Starts from a container that was read. One that is damaged or from another version is set aside.</summary>
    public void ApplySerializedContainer(byte[]? containerBytes) =>
        Replace(containerBytes is { Length: > 0 } ? Unpack(containerBytes) : [], preloaded: true);

    /// <summary>The container to write, if anything has changed. Before preloading there is none, lest it replace real saves.</summary>
    public bool TryCaptureDirtySnapshot([NotNullWhen(true)] out byte[]? containerBytes, out int version)
    {
        lock (_syncRoot)
        {
            if (!_isPreloaded || _dataVersion == _flushedVersion)
            {
                (containerBytes, version) = (null, _flushedVersion);
                return false;
            }

            SaveEntry[] entries = [.. _data.Select(pair => new SaveEntry { key = pair.Key, json = pair.Value })];
            containerBytes = Encoding.UTF8.GetBytes(RecordJson.Write(new SaveContainer { version = CurrentVersion, entries = entries }));
            version = _dataVersion;
            return true;
        }
    }

    /// <summary>Confirms that the snapshot of that version has been written.</summary>
    public void MarkFlushed(int version)
    {
        lock (_syncRoot)
            _flushedVersion = Math.Max(_flushedVersion, version);
    }

    private static string KeyOf(INuvraSaveAsset asset) =>
        (string.IsNullOrEmpty(asset.ISubFolder) ? "root" : asset.ISubFolder) + "/" + asset.ISaveID;

    private static SaveEntry?[] Unpack(byte[] bytes)
    {
        try
        {
            var container = RecordJson.Read<SaveContainer>(Encoding.UTF8.GetString(bytes));
            if (container.version == CurrentVersion)
                return container.entries;

            Log.Warning($"PlayStationSaveCache: Setting aside a container of version {container.version}.");
        }
        catch (InvalidDataException fault)
        {
            Log.Error("PlayStationSaveCache: Error applying serialized container: " + fault);
        }

        return [new SaveEntry { key = RefusedContainerKey, json = Convert.ToBase64String(bytes) }];
    }

    private void Replace(SaveEntry?[] entries, bool preloaded)
    {
        lock (_syncRoot)
        {
            _data.Clear();
            foreach (var entry in entries)
            {
                if (entry is { key.Length: > 0, json: not null })
                    _data[entry.key] = entry.json;
            }

            _dataVersion = 0;
            _flushedVersion = 0;
            _isPreloaded = preloaded;
        }
    }

    private string? Find(string key)
    {
        lock (_syncRoot)
            return _data.GetValueOrDefault(key);
    }

    private bool Store(string key, string text)
    {
        lock (_syncRoot)
        {
            if (_data.GetValueOrDefault(key) == text)
                return false;

            _data[key] = text;
            _dataVersion++;
            return true;
        }
    }

    private bool Remove(string key)
    {
        lock (_syncRoot)
        {
            if (!_data.Remove(key))
                return false;

            _dataVersion++;
            return true;
        }
    }

    public sealed class SaveContainer
    {
        public int version;
        public SaveEntry?[] entries = [];
    }

    public sealed class SaveEntry
    {
        public string? key;
        public string? json;
    }
}

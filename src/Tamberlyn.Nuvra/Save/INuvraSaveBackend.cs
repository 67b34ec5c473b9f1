namespace Tamberlyn.NuvraSave;

/// <summary>Somewhere other than plain files to keep saves.</summary>
public interface INuvraSaveBackend
{
    void SaveData(INuvraSaveAsset? asset, DataConfig config);

    LoadDataCallback<T> LoadData<T>(INuvraSaveAsset? asset, DataConfig config);

    void LoadDataAsync<T>(INuvraSaveAsset? asset, DataConfig config, Action<LoadDataCallback<T>>? callback);

    void DeleteData(INuvraSaveAsset? asset);

    void DeleteRootFolder();
}

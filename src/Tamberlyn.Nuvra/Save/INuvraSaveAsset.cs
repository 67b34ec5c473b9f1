namespace Tamberlyn.NuvraSave;

/// <summary>Something that keeps a record in a save file of its own. Implementers supply the first four members.</summary>
public interface INuvraSaveAsset
{
    /// <summary>The file's name, without its extension.</summary>
    string ISaveID { get; }

    /// <summary>The file's folder within the save directory. It may have several levels, or be empty.</summary>
    string ISubFolder { get; }

    /// <summary>The record to write.</summary>
    object IGetAttributes();

    /// <summary>Takes a record that was read.</summary>
    void ISetAttributes(object attributes);

    LoadDataCallback<T> Load<T>() => Load<T>(NuvraSave.DefaultConfig);

    /// <summary>Reads the file as a <typeparamref name="T"/> and, if that works, takes the record.</summary>
    LoadDataCallback<T> Load<T>(DataConfig config)
    {
        var result = NuvraSave.LoadData<T>(this, config);
        if (result.loadSuccess)
            ISetAttributes(result.data[0]);

        return result;
    }

    void Save() => NuvraSave.SaveData(this);

    void Save(DataConfig config) => NuvraSave.SaveData(this, config);
}

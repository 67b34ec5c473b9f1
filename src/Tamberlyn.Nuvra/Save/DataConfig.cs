using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraSave;

/// <summary>How a record is turned into the text that is stored.</summary>
public sealed class DataConfig
{
    public bool useEncryption;

    internal string Encode(object record)
    {
        var json = RecordJson.Write(record);
        return useEncryption ? EncryptionUtility.Encrypt(json) : json;
    }

    internal T Decode<T>(string text) => RecordJson.Read<T>(useEncryption ? EncryptionUtility.Decrypt(text) : text);
}

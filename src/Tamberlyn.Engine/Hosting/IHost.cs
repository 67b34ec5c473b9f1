namespace Tamberlyn.Engine.Hosting;

/// <summary>What a <see cref="World"/> needs from whatever runs it.</summary>
public interface IHost
{
    Platform Platform { get; }

    DeviceClass DeviceClass { get; }

    string DataFolder { get; }

    /// <summary>The data folder is thrown away after this run, so a save need not wait for the disk.</summary>
    bool DataIsTemporary => false;

    /// <summary>Throws what the disk would if it cannot take this file now. A real disk speaks for itself, so the default is silent.</summary>
    void CheckWrite(string path)
    {
    }

    IDisplay Display { get; }

    /// <summary>The seed of <see cref="Dice"/>.</summary>
    int Seed { get; }

    void Write(LogEntry entry);

    void OpenAddress(string address);
}

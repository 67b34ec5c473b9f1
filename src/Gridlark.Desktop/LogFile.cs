namespace Gridlark.Desktop;

/// <summary>
/// This run's log in the data folder; warnings and errors go to standard error too. A folder that cannot be written costs only the log.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string LogName = "gridlark.log";
    public const string CrashName = "crash.log";

    // An error on every step must not fill the player's disk.
    private const int MostEntries = 5000;

    private readonly string _folder;
    // The game's data may be read on a worker at start-up, and write a warning from there.
    private readonly Lock _writing = new();
    private FileStream? _file;
    private int _entries;

    public LogFile(string folder)
    {
        _folder = folder;
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(Path.Combine(folder, LogName), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
    }

    public void Write(LogEntry entry)
    {
        lock (_writing)
        {
            if (++_entries > MostEntries)
                return;

            if (entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry);

            var line = $"{DateTime.Now:HH:mm:ss.fff} {entry}{Environment.NewLine}";
            if (!Attempt(() => _file?.Write(System.Text.Encoding.UTF8.GetBytes(line))))
                Dispose();
        }
    }

    /// <summary>Appends to a file of its own, which the next run does not overwrite.</summary>
    public void WriteCrash(object fault)
    {
        var path = Path.Combine(_folder, CrashName);
        var saved = Attempt(() => File.AppendAllLines(path, [$"{DateTimeOffset.Now:O} Gridlark {App.Version}", $"{fault}", ""]));
        Console.Error.WriteLine(saved ? $"Gridlark has stopped on an error. The details are in {path}" : $"Gridlark has stopped: {fault}");
    }

    public void Dispose()
    {
        lock (_writing)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {fault.Message}");
            return false;
        }
    }
}

using System.Text;

namespace Tamberlyn.Engine.Storage;

/// <summary>File writing that survives a crash: a reader finds the old contents or the new, never a mixture.</summary>
public static class SafeFile
{
    public const string DamagedSuffix = ".corrupt";

    /// <summary>Writes UTF-8 with a byte-order mark.</summary>
    public static void WriteText(string path, string text) => Write(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);

    /// <summary>
    /// Writes beside the file, waits for the disk and renames. Missing folders are made. A file that already holds these
    /// bytes is left alone: writing it again would change nothing but cost a wait for the disk.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Holds(path, bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                World.CurrentOrNull?.Host.CheckWrite(path);
                stream.Write(bytes);
                stream.Flush(flushToDisk: World.CurrentOrNull is not { Host.DataIsTemporary: true });
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A full disk leaves half a file behind.
            Attempt(() => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>Logs a file that cannot be read and keeps it beside itself, since its owner will soon write defaults over it.</summary>
    public static void KeepDamaged(string path, Exception reason)
    {
        var kept = path + DamagedSuffix;
        var outcome = Attempt(() => File.Copy(path, kept, overwrite: true)) || Attempt(() => File.Move(path, kept, overwrite: true))
            ? $"It is kept as {Path.GetFileName(kept)}."
            : "No copy of it could be kept.";

        Log.Error($"Cannot read {path}. {outcome} {reason.Message}");
    }

    /// <summary>Whether the file exists and holds exactly these bytes. A file that cannot be read does not.</summary>
    private static bool Holds(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (stream.Length != bytes.Length)
                return false;

            var held = new byte[bytes.Length];
            stream.ReadExactly(held);
            return bytes.SequenceEqual(held);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

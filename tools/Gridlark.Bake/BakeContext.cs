using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Gridlark.Bake;

/// <summary>The folders of one bake. Every member may be used from several threads.</summary>
internal sealed class BakeContext(string sourceFolder, string outputFolder, string cacheFolder)
{
    private readonly ConcurrentDictionary<string, bool> _written = [];

    public string SourceFolder { get; } = Path.GetFullPath(sourceFolder);

    public string OutputFolder { get; } = Path.GetFullPath(outputFolder);

    /// <summary>The full paths of the files below a content folder, in a fixed order.</summary>
    public string[] Sources(string folder, string pattern = "*")
    {
        string path = Path.Combine(SourceFolder, folder);
        return Directory.Exists(path) ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>A source's path below the content folder, with forward slashes.</summary>
    public string RelativePath(string source) => Path.GetRelativePath(SourceFolder, source).Replace('\\', '/');

    /// <summary>Does slow work once for any given inputs.</summary>
    /// <param name="recipe">Names the work, its settings and its version. Change it when the same inputs should give a new result.</param>
    public byte[] Cached(string recipe, IEnumerable<byte[]> inputs, Func<byte[]> make)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (byte[] input in inputs.Prepend(Encoding.UTF8.GetBytes(recipe)))
        {
            hash.AppendData(BitConverter.GetBytes(input.Length));
            hash.AppendData(input);
        }

        string path = Path.Combine(cacheFolder, Convert.ToHexStringLower(hash.GetHashAndReset()));
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        byte[] result = make();
        Replace(path, result);
        return result;
    }

    /// <summary>Writes an output file, unless it already holds these bytes: an untouched file is not copied again by the build.</summary>
    public void Write(string relativePath, byte[] bytes)
    {
        string path = Path.GetFullPath(relativePath, OutputFolder);
        _written[path] = true;
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Replace(path, bytes);
    }

    /// <summary>Deletes what an earlier bake wrote and this one did not.</summary>
    public void RemoveStaleOutput()
    {
        Directory.CreateDirectory(OutputFolder);
        foreach (string path in Directory.GetFiles(OutputFolder, "*", SearchOption.AllDirectories))
        {
            if (!_written.ContainsKey(Path.GetFullPath(path)))
                File.Delete(path);
        }
    }

    // Through a temporary file, so that an interrupted bake leaves nothing half written for the next one to trust.
    private static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = $"{path}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}

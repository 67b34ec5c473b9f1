/*
 * Checks that SafeFile.Write leaves a file alone when its bytes are already right, and otherwise
 * replaces them whole, in a temporary folder of each test's own.
 */
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.Engine.Tests.Storage;

public sealed class SafeFileTests : IDisposable
{
    private static readonly DateTime LongAgo = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly string _folder = Directory.CreateTempSubdirectory("safe-file-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 }, false)]
    [InlineData(new byte[] { 1, 2, 4 }, true)]
    [InlineData(new byte[] { 1, 2 }, true)]
    [InlineData(new byte[] { }, true)]
    public void OnlyBytesThatDifferFromTheFileAreWritten(byte[] bytes, bool written)
    {
        var path = Path.Join(_folder, "save");
        SafeFile.Write(path, [1, 2, 3]);
        // Backdating the file after the first write makes a second write visible as a changed
        // time.
        File.SetLastWriteTimeUtc(path, LongAgo);

        SafeFile.Write(path, bytes);

        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Equal(written, File.GetLastWriteTimeUtc(path) != LongAgo);
        // A helper file left behind would show up here.
        Assert.Equal(["save"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }
}

/*
 * Tests PlayStationSaveCache, which keeps saves in memory and packs them into one container of
 * bytes. Changes call the constructor's callback and stay pending until a snapshot is captured and
 * its version is marked as flushed. A snapshot is refused until the cache has been marked as fresh
 * or been given a container, so each test does one of these first.
 */
using System.Text;
using Tamberlyn.NuvraSave;

namespace Tamberlyn.Nuvra.Tests.Save;

public sealed class ConsoleContainerTests : WorldTest
{
    private readonly DataConfig plain = new();
    private readonly PlayStationSaveCache cache;
    private int timesDirtied;

    public ConsoleContainerTests() => cache = new PlayStationSaveCache(() => timesDirtied++);

    [Fact]
    public void EverySaveComesBackFromTheContainer()
    {
        // Quotes and a character outside ASCII test that the text survives being escaped twice and
        // encoded as UTF-8.
        var rooms = Enumerable.Range(0, 100).Select(room => new Note($"{room}", "Worlds/W/0", $"\"{room}\" ♪"));
        Note[] notes = [new("a", "", "one"), .. rooms];
        foreach (var note in notes)
            cache.SaveData(note, plain);

        Assert.False(cache.TryCaptureDirtySnapshot(out _, out _)); // it might yet replace a container that has not been read

        cache.MarkFreshPreloaded();
        foreach (var note in notes)
            cache.SaveData(note, plain);

        Assert.True(cache.TryCaptureDirtySnapshot(out var bytes, out _));
        // Each record is stored as a string of JSON inside the container's JSON, hence the escaped
        // quotes. A note without a folder has its name directly under "root/".
        Assert.StartsWith("""{"version":1,"entries":[{"key":"root/a","json":"{\"text\":\"one\"}"}""", Encoding.UTF8.GetString(bytes));

        var next = new PlayStationSaveCache(null);
        next.ApplySerializedContainer(bytes);
        Assert.All(notes, note => Assert.Equal(note.Text, next.LoadData<Note.Record>(note, plain).Record.text));
        // Loading is not a change, so there is nothing to write back.
        Assert.False(next.HasPendingChanges);
    }

    [Fact]
    public void OnlyRealChangesNeedFlushing()
    {
        cache.MarkFreshPreloaded();
        cache.SaveData(new Note(), plain);
        // Saving the same content again and deleting what isn't there leave the count at 1.
        cache.SaveData(new Note(), plain);
        cache.DeleteData(new Note("absent"));
        Assert.Equal(1, timesDirtied);

        cache.TryCaptureDirtySnapshot(out _, out var first);
        // The deletion comes after the snapshot, so marking that snapshot as flushed must leave
        // the deletion pending.
        cache.DeleteData(new Note());
        cache.MarkFlushed(first);
        Assert.True(cache.TryCaptureDirtySnapshot(out _, out var second));

        cache.MarkFlushed(second);
        // A late report for the older snapshot must not make the cache pending again.
        cache.MarkFlushed(first);
        Assert.False(cache.HasPendingChanges);
    }

    /// <summary>
    /// The rows cover text cut short, an unknown version, values of the wrong type, a number too
    /// large for an int, and roots that are no object.
    /// </summary>
    [Theory]
    [InlineData("""{"version":1,"entries":[{"key":"root/note","js""", "Error applying serialized container")]
    [InlineData("""{"version":2,"entries":[{"key":"root/note","json":"{}"}]}""", "version 2")]
    [InlineData("""{"version":1,"entries":7}""", "Error applying serialized container")]
    [InlineData("""{"version":1,"entries":[7,{"key":3}]}""", "Error applying serialized container")]
    [InlineData("""{"version":"one"}""", "Error applying serialized container")]
    [InlineData("""{"version":99999999999}""", "Error applying serialized container")]
    [InlineData("[]", "Error applying serialized container")]
    [InlineData("null", "Error applying serialized container")]
    [InlineData("\uFFFD\uFFFE", "Error applying serialized container")]
    public void ARefusedContainerIsKeptInsideItsSuccessor(string container, string logged)
    {
        var original = Encoding.UTF8.GetBytes(container);
        cache.ApplySerializedContainer(original);

        ExpectLog(logged);
        // Nothing is taken from a refused container, even where its entry for this note could have
        // been read, as in the row with version 2.
        Assert.False(cache.LoadData<Note.Record>(new Note(folder: ""), plain).loadSuccess);

        cache.SaveData(new Note(), plain);
        Assert.True(cache.TryCaptureDirtySnapshot(out var successor, out _));
        // The refused bytes travel in the next container as Base64, so writing over the old one
        // doesn't lose them.
        Assert.Contains(Convert.ToBase64String(original), Encoding.UTF8.GetString(successor));
    }
}

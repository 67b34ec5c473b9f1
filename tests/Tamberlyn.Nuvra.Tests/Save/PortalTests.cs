/*
 * Exercises browser saves, which live in a local mirror in the preferences and are synchronised
 * with the page around the game. A save goes into the mirror through KiteloftSaveCache and is then
 * queued for the page through KiteloftRemoteSync, while StandInPage plays the page and exposes
 * what it holds. Both are used through static calls, so tests put Restart or NewWorld between
 * writing and reading where a fresh session matters.
 */
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraSave;

namespace Tamberlyn.Nuvra.Tests.Save;

public sealed class PortalTests : WorldTest
{
    private const int Chunk = KiteloftSaveCache.LocalChunkSize;

    [Fact]
    public void LongSavesAreChunkedAndLeaveNothingBehind()
    {
        // Two full chunks and one character over make three chunks, so chunk 2 holds a single x.
        var longest = new string('x', 2 * Chunk + 1);
        // The emoji takes two UTF-16 units, so after Chunk - 1 letters the boundary falls between
        // its halves; the text must still come back whole.
        var splitPair = new string('x', Chunk - 1) + "🎵";
        KiteloftSaveCache.SaveJson("a", longest);
        KiteloftSaveCache.SaveJson("b", splitPair);
        Restart();

        Assert.Equal((3, "x"), (Preferences.GetInt("a_ChunkCount"), Preferences.GetString("a_Chunk_2")));
        Assert.Equal([longest, splitPair], KiteloftSaveCache.GetTrackedBaseKeys().Select(Local));

        // An empty text is still a save and reads back as "", not null. Synchronising with only a
        // in the list then drops b, and neither the old later chunks of a nor those of b may
        // remain.
        KiteloftSaveCache.SaveJson("a", "");
        KiteloftSaveCache.SynchroniseTrackedKeys(["a"]);
        Assert.Equal(("", null), (Local("a"), Local("b")));
        Assert.False(Preferences.Has("a_Chunk_1") || Preferences.Has("b_Chunk_0"));
    }

    [Fact]
    public void ADamagedMirrorIsRefusedWithALogLine()
    {
        // No chunks back this count, and the list below has a number where its keys belong, so
        // both reads must answer as though nothing were stored.
        Preferences.SetInt("a_ChunkCount", int.MaxValue);
        Preferences.SetString(KiteloftSaveCache.LocalManifestKey, "{\"keys\":7}");

        Assert.Null(Local("a"));
        Assert.Empty(KiteloftSaveCache.GetTrackedBaseKeys());
        ExpectLog("chunk count of a");
        ExpectLog("list of saves");

        KiteloftSaveCache.SaveJson("b", "{}"); // the damaged list is kept aside, and only once
        KiteloftSaveCache.SaveJson("c", "{}");
        Assert.Equal("{\"keys\":7}", Preferences.GetString(KiteloftSaveCache.RefusedManifestKey));
        Assert.Equal(["b", "c"], KiteloftSaveCache.GetTrackedBaseKeys());
    }

    [Fact]
    public void SavesFollowAPlayerToAnotherBrowserWithoutUndoingNewerOnes()
    {
        var portal = new StandInPage();
        var bridge = portal.SignIn(Host);
        Save("stock", "1");
        Save("main", "2");
        Assert.Empty(portal.Storage); // held back until the first synchronisation
        bridge.StartRoutine(KiteloftRemoteSync.InitialiseFromRemote());
        Assert.Equal("""{"format":"nuvra-save-v1","encrypted":false,"payload":"1"}""", portal.Storage["stock"]);

        NewWorld();
        bridge = portal.SignIn(Host);
        // Only main is saved in this world, so stock can come from nowhere but the page, while the
        // page's older "2" must give way to the local text.
        Save("main", "newer");
        bridge.StartRoutine(KiteloftRemoteSync.InitialiseFromRemote());

        Assert.Equal(("1", "newer"), (Local("stock"), Local("main")));
        Assert.Equal("newer", KiteloftRemoteSync.DeserializeEnvelope(portal.Storage["main"])?.payload);

        KiteloftRemoteSync.QueueDeleteAll(KiteloftSaveCache.GetTrackedBaseKeys());
        Assert.Equal([KiteloftRemoteSync.RemoteManifestKey], portal.Storage.Keys);
    }

    [Fact]
    public void ALoadFailsAtOnceWithoutAPageAndInTimeWithASilentOne()
    {
        List<KiteloftLoadStatus> results = [];
        var bridge = KiteloftApiBridge.EnsureInstance();
        bridge.StartRoutine(KiteloftRemoteSync.LoadRemoteJson("a", result => results.Add(result.Status)));
        // With no page the callback runs inside StartRoutine, before any step.
        Assert.Single(results);

        KiteloftApiBridge.Page = new StandInPage { Silent = true };
        bridge.StartRoutine(KiteloftRemoteSync.LoadRemoteJson("a", result => results.Add(result.Status)));
        Run(10.1f);

        Assert.Equal([KiteloftLoadStatus.Failed, KiteloftLoadStatus.Failed], results);
        ExpectLog("timed out for key=a after 10 seconds.");
    }

    /// <summary>
    /// The rows are text that is no object, JSON cut short, and a uid of blanks only.
    /// </summary>
    [Theory]
    [InlineData("hello", "received invalid payload")]
    [InlineData("{\"uid\":", "Failed to parse authenticated user payload")]
    [InlineData("{\"uid\":\" \"}", "missing uid")]
    public void ABadSignInMessageSignsThePlayerOut(string payload, string logged)
    {
        new StandInPage().SignIn(Host).AuthenticatedUser(payload);

        ExpectLog(logged);
        Assert.Equal((false, ""), (KiteloftApiBridge.CanUseRemoteSave, KiteloftApiBridge.CurrentUsername));
    }

    /// <summary>
    /// Null means no save, which keeps it apart from a save of an empty text.
    /// </summary>
    private static string? Local(string key) => KiteloftSaveCache.TryLoadJson(key, out var json) ? json : null;

    private static void Save(string key, string json)
    {
        KiteloftSaveCache.SaveJson(key, json);
        KiteloftRemoteSync.QueueSave(key, json, encrypted: false);
    }
}

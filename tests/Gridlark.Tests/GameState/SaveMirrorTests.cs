/*
 * Writes the saves of a running game into two other stores and demands the same texts back.
 * SaveEverything boots the game and gives the save assets with their file texts; each test feeds
 * them to a cache, then reads them through a second cache or a new world. Comparison is by key, so
 * the helpers that build keys from assets and from file paths must agree.
 */
using System.Text;
using Gridlark.Content.Campaign;
using Gridlark.GameState;
using Gridlark.Settings;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraSave;

namespace Gridlark.Tests.GameState;

/// <summary>The game's own saves, every one of them, kept in a console's single container and in a web portal's mirror.</summary>
public sealed class SaveMirrorTests : WorldTest
{
    private readonly DataConfig plain = new();

    [Fact]
    public void EverySaveOfTheGameComesBackFromTheConsoleContainer()
    {
        var (assets, files) = SaveEverything();
        var cache = new PlayStationSaveCache(null);
        cache.MarkFreshPreloaded();
        assets.ForEach(asset => cache.SaveData(asset, plain));
        // The version is taken together with the bytes and handed to MarkFlushed, which ties the
        // flush to this very snapshot.
        Assert.True(cache.TryCaptureDirtySnapshot(out var bytes, out var version));
        cache.MarkFlushed(version);

        var container = RecordJson.Read<PlayStationSaveCache.SaveContainer>(Encoding.UTF8.GetString(bytes));
        // Each container entry must hold the same text as the file of that save, under the same
        // key.
        Assert.Equal(files, container.entries.ToDictionary(entry => entry!.key!, entry => entry!.json!));

        // Plays the part of the next start: it knows nothing but the serialized bytes.
        var next = new PlayStationSaveCache(null);
        next.ApplySerializedContainer(bytes);
        assets.ForEach(asset => next.SaveData(asset, plain));
        Assert.False(next.HasPendingChanges); // every text came back as it went
        Assert.True(next.LoadData<GameManager.GameData>(GameManager.Instance, plain).loadSuccess);
    }

    [Fact]
    public void EverySaveOfTheGameFollowsThePlayerToAnotherBrowser()
    {
        var (assets, _) = SaveEverything();
        var texts = assets.ToDictionary(KiteloftSaveCache.BuildBaseKey, asset => RecordJson.Write(asset.IGetAttributes()));
        var page = new StandInPage();
        var bridge = page.SignIn(Host);
        foreach (var (key, json) in texts)
        {
            // Each save goes both to the local store and to the queue for the remote one; the
            // first part of the check reads the local store after a restart, the second depends on
            // the remote.
            KiteloftSaveCache.SaveJson(key, json);
            KiteloftRemoteSync.QueueSave(key, json, encrypted: false);
        }

        bridge.StartRoutine(KiteloftRemoteSync.InitialiseFromRemote());
        Restart();
        Assert.Equal(texts, KiteloftSaveCache.GetTrackedBaseKeys().ToDictionary(key => key, Local));

        // The page is the only thing carried into the new world, so the saves found there must
        // have come through it.
        NewWorld();
        page.SignIn(Host).StartRoutine(KiteloftRemoteSync.InitialiseFromRemote());
        Assert.Equal(texts, KiteloftSaveCache.GetTrackedBaseKeys().ToDictionary(key => key, Local));
    }

    /// <summary>
    /// An asset without a subfolder goes under root: an ID of x gives root/x, while hitTracker in
    /// Player gives Player/hitTracker. File paths are turned into keys by the same rule in
    /// SaveEverything.
    /// </summary>
    private static string ContainerKey(INuvraSaveAsset asset) =>
        (asset.ISubFolder.Length == 0 ? "root" : asset.ISubFolder) + "/" + asset.ISaveID;

    /// <summary>
    /// A key without a text gives an empty string, so a lost save shows up as a difference in the
    /// comparison.
    /// </summary>
    private static string Local(string key) => KiteloftSaveCache.TryLoadJson(key, out var json) ? json : "";

    /// <summary>Starts the game, writes every save it has to files, and gives the saves with their files' texts by key.</summary>
    private (List<INuvraSaveAsset> Assets, Dictionary<string, string> Files) SaveEverything()
    {
        GameDriver.LaunchBare(Host);
        List<INuvraSaveAsset> assets =
        [
            .. Club.World.Chapters,
            .. Club.World.Puzzles,
            .. Scenes.FindAll<INuvraSaveAsset>(includeInactive: true),
        ];

        // The keys serve as dictionary keys later, and two assets sharing one would overwrite each
        // other in a store.
        Assert.Equal(assets.Count, assets.Select(KiteloftSaveCache.BuildBaseKey).Distinct().Count());
        Assert.Contains(GameManager.Instance, assets);
        assets.ForEach(NuvraSave.SaveData);

        var root = Path.Join(App.DataFolder, NuvraSave.SaveDirectory);
        var files = Directory.EnumerateFiles(root, "*" + NuvraSave.fileExtension, SearchOption.AllDirectories).ToDictionary(
            path => Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/') is var key && key.Contains('/')
                ? key
                : "root/" + key,
            File.ReadAllText);

        // The display settings are a record that the settings manager keeps for each kind of device, beside its own.
        foreach (var key in files.Keys.Except(assets.Select(ContainerKey)).Where(key => key.StartsWith("GameSettings/Display/")))
        {
            // The key is split at its last slash: GameSettings/Display/A gives the ID A and the
            // folder GameSettings/Display. Adding to assets inside the loop is possible because
            // Except has read the whole list before it yields its first key.
            var display = new SettingsGameManager.SaveAsset<SettingsGameManager.DisplaySettingsSave>(
                key[(key.LastIndexOf('/') + 1)..], key[..key.LastIndexOf('/')]);
            Assert.True(display.Load());
            assets.Add(display);
        }

        // Every file must have an asset and every asset a file, so a new kind of save that is
        // missing from the list above fails here.
        Assert.Equal(files.Keys.Order(), assets.Select(ContainerKey).Order());
        return (assets, files);
    }
}

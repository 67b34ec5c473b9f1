using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Gridlark.Content.Campaign;
using Gridlark.Content.Rooms;
using Gridlark.Settings;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraSave;

namespace Gridlark.Tests.GameState;

/// <summary>Whatever has happened to the saves, the game starts, says what is wrong, and keeps every file it was not given cause to replace.</summary>
public sealed partial class DamagedSaveTests : WorldTest
{
    /// <summary>
    /// What can happen to one file between runs, and whether the log must name the file. A value out of range is repaired with a
    /// warning that names what it belongs to, and a file that holds no numbers has none to put out of range.
    /// </summary>
    private static readonly (string Name, Func<byte[], byte[]> Harm, bool Named)[] Damages =
    [
        ("empty", _ => [], true),
        ("cut short", bytes => bytes[..(bytes.Length / 2)], true),
        ("garbage", bytes => [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 97 + 13))], true),
        ("of the wrong type", bytes => Rewrite(bytes, WrongType), true),
        ("out of range", bytes => Rewrite(bytes, OutOfRange), false),
    ];

    /// <summary>What can happen to the whole data folder: the fault that every write meets.</summary>
    private static readonly (string Name, Func<Exception> Fault)[] Disks =
    [
        ("read-only", () => new UnauthorizedAccessException("Access to the path is denied.")),
        ("full", () => new IOException("No space left on device")),
    ];

    [Fact]
    public void TheGameStartsAndPlaysWhateverHasHappenedToItsSaves()
    {
        var saved = SaveEverything();
        List<string> faults = [];

        foreach (var file in saved.Keys.Where(Representative))
        {
            foreach (var (damage, harm, named) in Damages)
            {
                var before = new Dictionary<string, byte[]>(saved) { [file] = harm(saved[file]) };
                var harmed = named || !before[file].AsSpan().SequenceEqual(Rewrite(saved[file], value => value?.DeepClone()));
                var warning = !harmed ? null : named ? Path.GetFileName(file) : "";
                Check($"{file} {damage}", before, [file], Path.GetFileName(file), warning, null, faults);
            }
        }

        foreach (var (disk, fault) in Disks)
            Check($"a {disk} disk", saved, [], fault().Message, fault().Message, fault, faults);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Every save but those of the rooms, which are all alike: of them, only the first room's, which is played.</summary>
    private static bool Representative(string file) => !RoomSave().IsMatch(file) || file.EndsWith("/stock-01.json", StringComparison.Ordinal);

    /// <summary>
    /// Starts the game on these files, plays a move, and notes what went wrong: a warning that holds the text given is due, and
    /// only errors that name the mark are expected.
    /// </summary>
    private void Check(string what, Dictionary<string, byte[]> files, string[] damaged, string mark, string? warning, Func<Exception>? fault, List<string> faults)
    {
        NewWorld(new HeadlessOptions { RefusesWrite = fault is null ? null : _ => fault() });
        foreach (var (file, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(Host.DataFolder, file))!);
            File.WriteAllBytes(Path.Join(Host.DataFolder, file), bytes);
        }

        try
        {
            var game = GameDriver.LaunchBare(Host);
            foreach (var (file, bytes) in files.Where(pair => !damaged.Contains(pair.Key)))
            {
                var path = Path.Join(Host.DataFolder, file);
                if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                    faults.Add($"{what}: {file} changed");
            }

            var room = new RoomDriver(game.Enter(Club.World.Puzzles.First()), RoomLibrary.Load(RoomLibrary.Records[0])[0]);
            if (!"UDLR".Any(key => room.Press(key).Moves != 0))
                faults.Add($"{what}: the player cannot move");
        }
        catch (Exception failure)
        {
            faults.Add($"{what}: {failure.GetType().Name} {failure.Message}");
        }

        faults.AddRange(Directory.EnumerateFiles(Host.DataFolder, "*.tmp", SearchOption.AllDirectories).Select(path => $"{what}: {path} is left"));
        if (warning is not null && !Host.Logged.Any(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(warning, StringComparison.Ordinal)))
            faults.Add($"{what}: no warning of {warning}");

        faults.AddRange(Host.Logged
            .Where(entry => entry.Level == LogLevel.Error && !entry.Message.Contains(mark, StringComparison.Ordinal))
            .Select(entry => $"{what}: logged {entry.Message.Split('\n')[0]}"));
        Host.Logged.Clear();
    }

    /// <summary>Boots the game, has it write every save it has, and gives the files as the next start finds them.</summary>
    private Dictionary<string, byte[]> SaveEverything()
    {
        GameDriver.LaunchBare(Host);
        foreach (var asset in Club.World.Chapters.Concat<INuvraSaveAsset>(Club.World.Puzzles).Concat(Scenes.FindAll<INuvraSaveAsset>(includeInactive: true)))
            NuvraSave.SaveData(asset);

        // As the settings screen does when the player turns the sound down.
        Preferences.SetFloat(SettingsGameManager.SfxVolumeKey, 0.25f);
        Preferences.Flush();

        Restart();
        GameDriver.LaunchBare(Host);
        Assert.DoesNotContain(Host.Logged, entry => entry.Level >= LogLevel.Warning);

        var files = Directory.EnumerateFiles(Host.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(".log", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetRelativePath(Host.DataFolder, path).Replace('\\', '/'), File.ReadAllBytes);

        Assert.Contains(Preferences.FileName, files.Keys);
        return files;
    }

    /// <summary>Each value of the JSON in the file changed by the rule, or the file as it was when it holds no JSON object.</summary>
    private static byte[] Rewrite(byte[] bytes, Func<JsonNode?, JsonNode?> rule)
    {
        var node = JsonNode.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        return Encoding.UTF8.GetBytes(Change(node, rule)?.ToJsonString() ?? "null");
    }

    private static JsonNode? Change(JsonNode? node, Func<JsonNode?, JsonNode?> rule) => node switch
    {
        JsonObject record => new JsonObject(record.Select(pair => KeyValuePair.Create(pair.Key, Change(pair.Value, rule)))),
        JsonArray list => new JsonArray([.. list.Select(item => Change(item, rule))]),
        _ => rule(node),
    };

    /// <summary>Numbers become texts and everything else a number.</summary>
    private static JsonNode? WrongType(JsonNode? value) =>
        value is JsonValue number && number.GetValueKind() == System.Text.Json.JsonValueKind.Number ? JsonValue.Create("7") : JsonValue.Create(7);

    /// <summary>Numbers far beyond anything the game writes, each within what its type can hold.</summary>
    private static JsonNode? OutOfRange(JsonNode? value) =>
        value is JsonValue number && number.GetValueKind() == System.Text.Json.JsonValueKind.Number ? JsonValue.Create(-2_000_000_000) : value?.DeepClone();

    [GeneratedRegex(@"/Puzzles/[^/]+\.json$")]
    private static partial Regex RoomSave();
}

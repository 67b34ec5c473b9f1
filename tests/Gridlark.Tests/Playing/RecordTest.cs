/*
 * Gives derived tests a small record and the means to walk through it. The room files and the
 * puzzles made from them share their indexes, so one number picks both. Enter has to come first,
 * since it launches the game and makes the driver that Leave relies on.
 */
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;

namespace Gridlark.Tests.Playing;

/// <summary>Plays a record of four rooms in the real game. The second hides the third.</summary>
public abstract class RecordTest : WorldTest
{
    private readonly RoomFile[] _files =
    [
        Room("opener", "Room0", "@.X/..."),
        Room("hider", "Room0", "S@X"),
        Room("prize", "SuperSecretRoom", "@X", "sticker: moon"),
        Room("closer", "Room1", "@X"),
    ];

    private RoomDriver _driver = null!;

    /// <summary>
    /// The puzzles are made before any launch, so a test can still change them until its first
    /// Enter.
    /// </summary>
    protected RecordTest() => Rooms = Array.ConvertAll(_files, file => file.ToPuzzle());

    protected static string Current => GameStateManager.Instance.currentPuzzle!.PuzzleID;

    protected GamePuzzleData[] Rooms { get; }

    private protected RoomDriver Driver => _driver;

    protected void Enter(int room)
    {
        // Only the first call launches the game. Later calls find a driver and enter the room in
        // the same running game.
        var game = _driver?.Game ?? GameDriver.LaunchBare(Host, GameDriver.WorldOf(Rooms), decor: false);
        _driver = new RoomDriver(game.Enter(Rooms[room]), _files[room]);
    }

    /// <summary>Plays to an exit, and waits for control in the room that follows.</summary>
    protected void Leave(string keys)
    {
        var left = Current;
        Assert.True(Driver.Play(keys).Done);
        StepUntil(() => Current != left);
        // The driver must be told which room it is in before it settles there. Single fails if the
        // game has gone to a room outside this record.
        Driver.Room = _files.Single(file => file.Id == Current);
        Driver.Settle();
    }

    private static RoomFile Room(string id, string type, string rows, string header = "") =>
        RoomFile.Parse($"id: {id}\nname: {id}\nroom: {type}\n{header}\n---\n{rows.Replace('/', '\n')}");
}

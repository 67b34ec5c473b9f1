/*
 * Prepares a player's progress in the game's own data, opens the level select and photographs a
 * tour of it. Without a subject, Visit finishes a fixed number of rooms and walks the carousel by
 * keyboard; with one, it hands over to VisitRecord, which shows a single record's cover and
 * tracks. Both use Finish, and both set progress before opening the scene, so that the scene
 * starts from it.
 */
using Gridlark.Content.Campaign;
using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>
/// The carousel and the skate room, for a player who has finished one record and is well into the second. A subject
/// ("select/carnival") is a record's folder instead: that record, just unlocked, with every one before it finished.
/// </summary>
internal sealed class LevelSelectStop : ITourStop
{
    private const int RoomsDone = 27;

    public string Name => "select";

    public void Visit(Tourist tourist)
    {
        var game = GameDriver.LaunchBare(tourist.Host);
        GamePuzzleData[] rooms = [.. Club.World.Puzzles];
        if (tourist.Subject.Length > 0)
        {
            VisitRecord(tourist, game);
            return;
        }

        Finish(rooms[..RoomsDone]);
        // Looks past secret rooms: if the room at index 27 is secret and the next is not, index 28
        // is unlocked. First throws when no ordinary room is left.
        rooms.Skip(RoomsDone).First(room => !room.IsSecretLevel).UnlockPuzzle();
        game.Open(GameScenes.LevelSelect);

        Snap("notice", 1.5f);
        tourist.Host.Run(20);
        Snap("first", 0);
        Snap("unwrapping", 0.7f, Key.RightArrow);
        Snap("record", 2);
        Snap("flipping", 0.15f, Key.Enter);
        tourist.Host.Run(0.5f);
        Snap("tracks", 0.5f, Key.DownArrow, Key.DownArrow, Key.DownArrow);
        Snap("locked", 1, Key.Escape, Key.RightArrow);
        Snap("to-skate-room", 0.06f, Key.Q);
        Snap("skate-room", 1);

        void Snap(string caption, float seconds, params Key[] keys)
        {
            // Taps, waits, then snaps, so the seconds are the age of the animation in the picture.
            // With no keys it only waits, as "record" does to catch the end of what "unwrapping"
            // began.
            tourist.Host.Keyboard.Tap(keys);
            tourist.Host.Run(seconds);
            tourist.Snap(caption);
        }
    }

    private static void VisitRecord(Tourist tourist, GameDriver game)
    {
        GamePuzzleNode[] records = [.. Club.World.Chapters[0].Records];
        // The name must match exactly, case included; -1 means no such record.
        int shown = Array.FindIndex(records, record => record.Name == tourist.Subject);
        if (shown < 0)
            throw new UsageException($"no record is named '{tourist.Subject}' (there are {string.Join(", ", RoomLibrary.Records)})");

        Finish(records[..shown].SelectMany(record => record.Puzzles));
        records[shown].Puzzles[0].UnlockPuzzle();
        game.Open(GameScenes.LevelSelect);
        tourist.Host.Run(20);
        // One turn for each record before the wanted one: index 2 takes two turns, index 0 none.
        for (int turn = 0; turn < shown; turn++)
        {
            tourist.Host.Keyboard.Tap(Key.RightArrow);
            tourist.Host.Run(2.5f);
        }

        tourist.Snap($"{tourist.Subject}-cover");
        tourist.Host.Keyboard.Tap(Key.Enter);
        tourist.Host.Run(1);
        tourist.Snap($"{tourist.Subject}-tracks");
    }

    private static void Finish(IEnumerable<GamePuzzleData> rooms)
    {
        // Each room goes through unlock, play and completion in that order, with the same move
        // count of 24.
        foreach (var room in rooms)
        {
            room.UnlockPuzzle();
            room.PuzzlePlayed();
            room.CompletePuzzle(new(completedInEditor: false, autoComplete: true, moveCount: 24));
        }
    }
}

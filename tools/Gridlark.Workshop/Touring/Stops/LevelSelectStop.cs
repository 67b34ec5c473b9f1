using Gridlark.Content.Campaign;
using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>
/// The carousel and the skate room, for a player who has finished one record and is well into the second. A subject ("select/lab")
/// names a record instead, and every room before it is done.
/// </summary>
internal sealed class LevelSelectStop : ITourStop
{
    private const int RoomsDone = 27;

    public string Name => "select";

    public void Visit(Tourist tourist)
    {
        var game = GameDriver.LaunchBare(tourist.Host);
        GamePuzzleData[] rooms = [.. Club.World.Puzzles];
        int done = tourist.Subject.Length == 0 ? RoomsDone : RoomsBefore(tourist.Subject);
        foreach (var room in rooms[..done])
        {
            room.UnlockPuzzle();
            room.PuzzlePlayed();
            room.CompletePuzzle(new(completedInEditor: false, autoComplete: true, moveCount: 24));
        }

        rooms.Skip(done).First(room => !room.IsSecretLevel).UnlockPuzzle();
        game.Open(GameScenes.LevelSelect);

        Snap("notice", 1.5f);
        tourist.Host.Run(20);
        Snap("first", 0);
        for (int shelf = 1; shelf < ShelvesBefore(tourist.Subject); shelf++)
            Snap(null, 0.5f, Key.RightArrow);

        Snap("unwrapping", 0.7f, Key.RightArrow);
        Snap("record", 2);
        Snap("flipping", 0.15f, Key.Enter);
        tourist.Host.Run(0.5f);
        Snap("tracks", 0.5f, Key.DownArrow, Key.DownArrow, Key.DownArrow);
        Snap("locked", 1, Key.Escape, Key.RightArrow);
        Snap("to-skate-room", 0.06f, Key.Q);
        Snap("skate-room", 1);

        void Snap(string? caption, float seconds, params Key[] keys)
        {
            tourist.Host.Keyboard.Tap(keys);
            tourist.Host.Run(seconds);
            if (caption is not null)
                tourist.Snap(caption);
        }
    }

    private static int RoomsBefore(string record) => RecordsBefore(record).Sum(rooms => rooms.Length);

    /// <summary>How many records the carousel shows before the named one: those with rooms.</summary>
    private static int ShelvesBefore(string record) => record.Length == 0 ? 1 : RecordsBefore(record).Count(rooms => rooms.Length > 0);

    private static IEnumerable<RoomFile[]> RecordsBefore(string record)
    {
        if (!RoomLibrary.Records.Contains(record))
            throw new UsageException($"no record is named '{record}' (there are {string.Join(", ", RoomLibrary.Records)})");

        return RoomLibrary.Records.TakeWhile(name => name != record).Select(name => RoomLibrary.Load(name));
    }
}

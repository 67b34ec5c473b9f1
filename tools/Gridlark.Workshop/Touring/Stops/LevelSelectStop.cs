using Gridlark.Content.Campaign;
using Gridlark.Content.Flow;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The carousel and the skate room, for a player who has finished one record and is well into the second.</summary>
internal sealed class LevelSelectStop : ITourStop
{
    private const int RoomsDone = 27;

    public string Name => "select";

    public void Visit(Tourist tourist)
    {
        var game = GameDriver.LaunchBare(tourist.Host);
        GamePuzzleData[] rooms = [.. Club.World.Puzzles];
        foreach (var room in rooms[..RoomsDone])
        {
            room.UnlockPuzzle();
            room.PuzzlePlayed();
            room.CompletePuzzle(new(completedInEditor: false, autoComplete: true, moveCount: 24));
        }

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
            tourist.Host.Keyboard.Tap(keys);
            tourist.Host.Run(seconds);
            tourist.Snap(caption);
        }
    }
}

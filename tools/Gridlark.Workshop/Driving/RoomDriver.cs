using System.Text;
using Gridlark.Content.Rooms;
using Gridlark.Desktop.Timing;
using Gridlark.GameState;
using Gridlark.Player;
using Gridlark.Presentation;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Movement;

namespace Gridlark.Workshop.Driving;

/// <summary>Plays rooms in the real game, by keyboard, and reads them back.</summary>
internal sealed class RoomDriver
{
    /// <summary>Up, down, left, right, undo and reset.</summary>
    public const string Keys = "UDLRZ!";

    private const int LongestUnrestSeconds = 60;

    /// <summary>Outlasts the pauses that some pieces make before they act, of which a bin's fall is the longest.</summary>
    private const int QuietSteps = 10;

    private static readonly Key[] Keycaps = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Z, Key.R];

    private readonly StepPacer _pacer = new();
    private readonly int _framesPerSecond;

    /// <summary>Takes over a game that has just entered a room, and waits until the player has control.</summary>
    /// <param name="framesPerSecond">The display's rate: keys are pressed, and the room is looked at, only between frames.</param>
    public RoomDriver(GameDriver game, RoomFile room, int framesPerSecond = Clock.StepsPerSecond)
    {
        (Game, Room, _framesPerSecond) = (game, room, framesPerSecond);
        Settle();
    }

    public static Nuvra2DGridManager Grid => Manager.puzzleGridManager;

    public static PlayerCharacter Player => PlayerManager.ActivePlayer ?? throw new InvalidOperationException("No player is in play.");

    public static int Moves => Manager.PuzzlePieceManager.MovesLeft;

    public static bool Done => PlayerManager.ActivePlayer?.GetCell?.GetAttachment<Exit>() is { playerOnExit: true };

    /// <summary>Nothing is moving or about to, and a key would be taken.</summary>
    public static bool IsAtRest =>
        PuzzleManager.Instance.IfExists() is { PuzzleProcessing: false }
        && Grid is { GridEnabled: true, IsAtRest: true }
        && PlayerManager.ActivePlayer is { ActivePlayer: true } player
        && (Done || player._inputMovement is { canMove: true, MoveEnabled: true })
        && Grid.baseGrid.cellArray.TrueForAll(IsStill);

    public GameDriver Game { get; }

    public HeadlessHost Host => Game.Host;

    /// <summary>The file that the board is read against. Set it when the game has moved on to another room by itself.</summary>
    public RoomFile Room { get; set; }

    public RoomState State => new(Moves, Done, Board);

    /// <inheritdoc cref="RoomState.Board"/>
    public string Board
    {
        get
        {
            var rows = new StringBuilder();
            foreach (var place in Room.Cells)
            {
                if (place is { X: 0, Y: > 0 })
                    rows.Append('/');

                rows.Append(SignAt(place));
            }

            return rows.ToString();
        }
    }

    private static PuzzleManager Manager => PuzzleManager.Instance!;

    /// <summary>Boots the game in a new host, on a record of this one room.</summary>
    public static RoomDriver Start(HeadlessHost host, RoomFile room, int framesPerSecond = Clock.StepsPerSecond, bool decor = false)
    {
        var puzzle = room.ToPuzzle();
        return new RoomDriver(GameDriver.LaunchBare(host, GameDriver.WorldOf(puzzle), decor).Enter(puzzle), room, framesPerSecond);
    }

    /// <summary>Puts another room in place of this one, with no intro: much quicker than starting again.</summary>
    public RoomDriver Load(RoomFile room)
    {
        Put(room);
        return Settle();
    }

    /// <summary>Puts another room in place of this one, without stepping.</summary>
    public void Put(RoomFile room)
    {
        var place = GameStateManager.Instance;
        var puzzle = room.ToPuzzle();
        puzzle.Init(GameDriver.WorldId, place.currentChapterData);
        place.currentPuzzleData!.Puzzles[place.CurrentPuzzleIndex] = puzzle;

        Room = room;
        Manager.puzzleData = puzzle;
        PuzzleGridScaler.Instance?.SetZPosition(puzzle);
        Manager.StartGame();
    }

    /// <summary>Taps one of <see cref="Keys"/>, and waits for everything that follows from it.</summary>
    public RoomState Press(char key)
    {
        Tap(key);
        return Settle().State;
    }

    /// <summary>Presses each key in turn, until they run out or the player is on a usable exit.</summary>
    public RoomState Play(string keys)
    {
        foreach (var key in keys.TakeWhile(_ => !Done))
            Press(key);

        return State;
    }

    /// <summary>Taps one of <see cref="Keys"/>, without stepping.</summary>
    public void Tap(char key) => Host.Keyboard.Tap(Keycaps[Keys.IndexOf(key, StringComparison.Ordinal)]);

    /// <summary>Runs frames until the room has come to rest.</summary>
    /// <exception cref="TimeoutException">It never does.</exception>
    public RoomDriver Settle()
    {
        var (quiet, left) = (0, LongestUnrestSeconds * Clock.StepsPerSecond);
        while (quiet < QuietSteps)
        {
            if (left <= 0)
                throw new TimeoutException($"the room does not come to rest in {LongestUnrestSeconds} seconds");

            for (var steps = _pacer.Advance(TimeSpan.FromSeconds(1.0 / _framesPerSecond)); steps > 0; steps--, left--)
            {
                Host.Step();
                quiet = IsAtRest ? quiet + 1 : 0;
            }
        }

        return this;
    }

    private static bool IsStill(Cell cell)
    {
        foreach (var piece in cell.Attachments)
        {
            if (piece.Get<CellAttachmentInputMovement>() is { IsAtRest: false })
                return false;
        }

        return true;
    }

    private char SignAt(Int2 place)
    {
        var inFloor = place - Room.FloorOrigin;
        return Grid.GetCell(new Coords(inFloor.X, Room.FloorSize.Y - 1 - inFloor.Y), out var cell)
            ? RoomSigns.Of(Array.ConvertAll(cell.GetAttachments(), piece => (PuzzlePieceType)piece.attachmentID))
            : RoomSigns.NoFloor;
    }
}

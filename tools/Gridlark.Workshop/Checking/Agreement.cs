using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Gridlark.Workshop.Solving;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Workshop.Checking;

/// <summary>Plays a random room in the real game and in the model side by side, and says where either goes wrong.</summary>
internal sealed class Agreement(RoomDriver game, int seed)
{
    public const int KeysPerRoom = 40;

    private readonly Random _random = new(seed);
    private string _keys = "";

    /// <summary>The first fault, with the room and keys that lead to it; null if there is none.</summary>
    public string? FindFault()
    {
        RoomFile room = RandomRooms.Make(_random);
        string start = game.Load(room).Board;
        string? fault;
        try
        {
            fault = PlayBeside(new RoomModel(room)) ?? PlayInHaste(game.Load(room).Board);
        }
        catch (TimeoutException timeout)
        {
            fault = timeout.Message;
        }

        fault ??= game.Host.Logged.Find(entry => entry.Level == LogLevel.Error).Message;
        game.Host.Logged.Clear();
        return fault is null ? null : $"seed {seed}, room {start}, keys {_keys}: {fault}";
    }

    private static string? FindOverlap()
    {
        foreach (Cell cell in RoomDriver.Grid.baseGrid.cellArray)
        {
            // A tile that has given way blocks too, but not until whoever broke it has left.
            if (cell.GetAttachments().Count(piece => !piece.cellAttachmentSO.canShareCell && !piece.Is(PuzzlePieceType.OneWay_NotWalkable_27)) > 1)
                return $"two pieces stand on {cell.coords}";
        }

        return CellAttachmentBase.movements == 0 ? null : "a turn is left over";
    }

    /// <summary>What each piece keeps for undo: a tipped bin, a popped balloon, a pressed button, a powered exit and the like.</summary>
    private static CellState[] Records() => [.. RoomDriver.Grid.baseGrid.cellArray.Select(cell => cell.CaptureCellState())];

    /// <summary>The first piece whose record differs from the one it had, named with its cell; null if none does.</summary>
    private static string? FindChangedRecord(CellState[] earlier)
    {
        CellState[] now = Records();
        for (int cell = 0; cell < now.Length; cell++)
        {
            AttachmentState[] was = earlier[cell].attachments;
            AttachmentState[] @is = now[cell].attachments;
            if (was.Length != @is.Length)
                return $"the pieces on {Place(now[cell].coords)}";

            for (int piece = 0; piece < was.Length; piece++)
            {
                // The overload for objects compares the type and rule state as well as what the piece adds.
                if (!((object)was[piece]).Equals(@is[piece]))
                    return $"the {(PuzzlePieceType)was[piece].attachmentID} on {Place(now[cell].coords)}";
            }
        }

        return null;

        static string Place(Coords coords) => $"({coords._x}, {coords._y})";
    }

    private RoomState Press(char key)
    {
        _keys += key;
        return game.Press(key);
    }

    private string? PlayBeside(RoomModel model)
    {
        byte[] board = [.. model.Start];
        for (int pressed = 0; pressed < KeysPerRoom && !RoomDriver.Done; pressed++)
        {
            RoomState before = game.State;
            CellState[] beforeRecords = Records();
            int key = _random.Next(RoomModel.Keys.Length);
            RoomState after = Press(RoomModel.Keys[key]);
            bool done = model.Step(board, key) >= Outcome.Exit;
            string expected = string.Join('/', model.Draw(board));
            if (after.Board != expected || after.Done != done)
                return $"from {before.Board} the game reached {after.Board} (done: {after.Done}) and the model {expected} (done: {done})";

            if (FindOverlap() is { } overlap)
                return overlap;

            // A key that leaves the board as it was is not a move for undo to take back.
            if (after.Board != before.Board && !done && TakeBackAndRepeat(before, beforeRecords, after) is { } fault)
                return fault;
        }

        return null;
    }

    private string? TakeBackAndRepeat(RoomState before, CellState[] beforeRecords, RoomState after)
    {
        // Now and then the pieces are left alone, so that both fresh and long-lived ones are tried.
        if (_random.Next(3) == 0)
            return null;

        char key = _keys[^1];
        RoomState undone = Press('Z');
        if (undone != before)
            return $"undo gave {undone} instead of {before}";

        if (FindChangedRecord(beforeRecords) is { } changed)
            return $"undo gave back the board, but not {changed}";

        RoomState repeated = Press(key);
        return repeated == after ? null : $"after an undo the same key gave {repeated} instead of {after}";
    }

    /// <summary>Keys and undos that do not wait for the room. Whatever comes of them must be a legal board, and undo back to the first.</summary>
    private string? PlayInHaste(string start)
    {
        CellState[] startRecords = Records();
        _keys = "(in haste) ";
        for (int pressed = 0; pressed < KeysPerRoom && !RoomDriver.Done; pressed++)
        {
            char key = "UDLRUDLRZ"[_random.Next(9)];
            _keys += key;
            game.Tap(key);
            game.Host.TryStepUntil(() => RoomDriver.Done, _random.Next(2, 12) * Clock.StepSeconds);
        }

        game.Settle();
        if (FindOverlap() is { } overlap)
            return overlap;

        // Once the hatch opens under the player there is no undoing, and the room ends.
        if (RoomDriver.Done)
            return null;

        // A board can look as it began while a piece still remembers the keys, as a dancer counts the shoves he has had.
        for (int undos = 0; undos < KeysPerRoom && (game.Board != start || FindChangedRecord(startRecords) is not null); undos++)
            Press('Z');

        if (game.Board != start)
            return $"undoing everything gave {game.Board}";

        return FindChangedRecord(startRecords) is { } changed ? $"undoing everything gave back the board, but not {changed}" : null;
    }
}

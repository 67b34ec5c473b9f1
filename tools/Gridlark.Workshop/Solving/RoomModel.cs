using Gridlark.Content.Rooms;

namespace Gridlark.Workshop.Solving;

/// <summary>
/// The pieces' rules again, without time or pictures, fast enough to search. The game is the authority: the <c>agree</c> verb plays
/// both side by side. A board is one byte a cell, so that it is copied, hashed and compared as plain memory.
/// </summary>
internal sealed partial class RoomModel
{
    /// <summary>The four keys, in the order that numbers them.</summary>
    public const string Keys = "UDLR";

    private const byte OccupantMask = 0x1f;

    // Set once a cracked tile has been stood on, and once a floor balloon has popped.
    private const byte Broken = 0x20;
    private const byte Popped = 0x40;

    // Set, only within a turn, on a tentacle that has just been stepped off and has yet to rise.
    private const byte Vacated = 0x80;

    // Pieces reach two cells away; this much empty margin spares every bounds check.
    private const int Margin = 2;

    private readonly RoomFile _room;
    private readonly int _stride;
    private readonly Ground[] _ground;
    private readonly byte[] _start;
    private readonly int[] _steps;
    private readonly int[] _buttons;
    private readonly int _plug;

    /// <summary>The floor cells in the grid's own order: column by column from the west, each from the south.</summary>
    private readonly int[] _floor;

    private readonly int _mimes;
    private readonly int _mirrorMimes;

    /// <summary>The kinds of character that the room has, in the order they act, each with the cells where one might be.</summary>
    private readonly (Occupant Kind, int[] Haunts)[] _characters;

    /// <param name="edit">Changes the signs of a cell before the model takes them, to ask what the room would be without a piece.</param>
    public RoomModel(RoomFile room, Func<Int2, IEnumerable<char>, IEnumerable<char>>? edit = null)
    {
        _room = room;
        _stride = room.FloorSize.X + Margin;
        _ground = new Ground[_stride * (room.FloorSize.Y + 2 * Margin)];
        _start = new byte[_ground.Length];
        _steps = [-_stride, _stride, -1, 1];

        Int2[] floor = [.. room.Cells.Where(cell => room[cell].Count > 0)];
        foreach (Int2 cell in floor)
        {
            IEnumerable<char> signs = room[cell].Select(RoomSigns.Of);
            foreach (char sign in edit?.Invoke(cell, signs) ?? signs)
                Place(sign, IndexOf(cell));
        }

        _floor = [.. floor.OrderBy(cell => cell.X).ThenByDescending(cell => cell.Y).Select(IndexOf)];
        _buttons = [.. _floor.Where(cell => Is(cell, Ground.Button))];
        _plug = _floor.FirstOrDefault(cell => Is(cell, Ground.Plug), -1);

        Occupant[] present = [.. _floor.Select(cell => At(_start, cell)).Distinct().Order()];
        _mimes = _floor.Count(cell => At(_start, cell) == Occupant.Mime);
        _mirrorMimes = _floor.Count(cell => At(_start, cell) == Occupant.MirrorMime);
        _characters = [.. present.Where(occupant => occupant >= Occupant.Clown).Select(kind => (kind, HauntsOf(kind)))];
        foreach (int cell in _floor.Where(cell => At(_start, cell) != Occupant.None))
            Tread(_start, cell, At(_start, cell));
    }

    /// <summary>The board before the first key. Copy it before stepping it.</summary>
    public ReadOnlySpan<byte> Start => _start;

    /// <summary>The part of a board that can change.</summary>
    public Range Live => (Margin * _stride)..^(Margin * _stride);

    /// <summary>Whether no character would act on the starting board.</summary>
    public bool StartsAtRest
    {
        get
        {
            var turn = new Turn(this, [.. _start]);
            return !turn.LetOneCharacterAct();
        }
    }

    /// <summary>Plays one key on a board, and everything that follows from it.</summary>
    public Outcome Step(Span<byte> board, int key) => Step(board, key, out _);

    /// <inheritdoc cref="Step(Span{byte}, int)"/>
    public Outcome Step(Span<byte> board, int key, out StepReport report)
    {
        var turn = new Turn(this, board);
        Outcome outcome = turn.Play(_steps[key]);
        report = turn.Report;
        return outcome;
    }

    /// <summary>Plays keys from the start, up to the first that reaches an exit.</summary>
    public Outcome Play(string keys, out byte[] board)
    {
        board = [.. _start];
        Outcome outcome = Outcome.Blocked;
        for (int i = 0; i < keys.Length && outcome < Outcome.Exit; i++)
            outcome = Step(board, Keys.IndexOf(keys[i], StringComparison.Ordinal));

        return outcome;
    }

    /// <summary>The file's rectangle with each cell's top piece.</summary>
    public string[] Draw(byte[] board) =>
        [.. _room.Cells.Select(cell => _room[cell].Count > 0 ? SignAt(board, IndexOf(cell)) : RoomSigns.NoFloor).Chunk(_room.Size.X).Select(row => new string(row))];

    public int PlayerCell(ReadOnlySpan<byte> board)
    {
        // The player may stand on a broken tile, a popped balloon, both or neither.
        const byte player = (byte)Occupant.Player;
        return board.IndexOfAny<byte>([player, player | Broken, player | Popped, player | Broken | Popped]);
    }

    /// <summary>Each cell's walking distance from the ordinary exit, over floor that has no obstacle.</summary>
    public int[] DistancesToExit()
    {
        int[] distances = [.. _ground.Select(_ => int.MaxValue)];
        Queue<int> frontier = new(_floor.Where(cell => Is(cell, Ground.Exit | Ground.PoweredExit)));
        foreach (int exit in frontier)
            distances[exit] = 0;

        while (frontier.TryDequeue(out int cell))
        {
            foreach (int next in _steps.Select(step => cell + step))
            {
                if (!Is(next, Ground.Floor) || At(_start, next) == Occupant.Obstacle || distances[next] != int.MaxValue)
                    continue;

                distances[next] = distances[cell] + 1;
                frontier.Enqueue(next);
            }
        }

        return distances;
    }

    private static Occupant At(ReadOnlySpan<byte> board, int cell) => (Occupant)(board[cell] & OccupantMask);

    private int[] HauntsOf(Occupant kind) => kind is Occupant.Headbanger or Occupant.Skater ? _floor : [.. _floor.Where(cell => At(_start, cell) == kind)];

    private bool Is(int cell, Ground any) => (_ground[cell] & any) != 0;

    private int IndexOf(Int2 cell) => (cell.Y - _room.FloorOrigin.Y + Margin) * _stride + cell.X - _room.FloorOrigin.X;

    private bool IsAnyButtonPressed(ReadOnlySpan<byte> board)
    {
        foreach (int button in _buttons)
        {
            if (At(board, button).PressesButtons)
                return true;
        }

        return false;
    }

    /// <summary>Leaves the marks of someone's arrival on a cell's floor.</summary>
    private void Tread(Span<byte> board, int cell, Occupant who)
    {
        if (Is(cell, Ground.Cracked) && who.CracksTiles)
            board[cell] |= Broken;

        if (Is(cell, Ground.Balloon))
            board[cell] |= Popped;
    }

    private void Place(char sign, int cell)
    {
        _start[cell] |= sign == 'x' ? Broken : (byte)Math.Max(0, Occupants.Signs.IndexOf(sign, StringComparison.Ordinal));
        _ground[cell] |= Ground.Floor | sign switch
        {
            'X' => Ground.Exit,
            'S' => Ground.SecretExit,
            'P' => Ground.PoweredExit,
            '+' => Ground.Plug,
            '~' or 'x' => Ground.Cracked,
            '_' => Ground.Button,
            'T' or 't' => Ground.Tentacle,
            '*' => Ground.Balloon,
            _ => Ground.None,
        };
    }

    private char SignAt(byte[] board, int cell) => RoomSigns.Top(
    [
        At(board, cell).Sign,
        SignIf(cell, Ground.Cracked, (board[cell] & Broken) != 0 ? 'x' : '~'),
        SignIf(cell, Ground.Tentacle, IsAnyButtonPressed(board) ? 't' : 'T'),
        SignIf(cell, Ground.Balloon, (board[cell] & Popped) != 0 ? RoomSigns.Floor : '*'),
        SignIf(cell, Ground.Exit, 'X'),
        SignIf(cell, Ground.SecretExit, 'S'),
        SignIf(cell, Ground.PoweredExit, 'P'),
        SignIf(cell, Ground.Plug, '+'),
        SignIf(cell, Ground.Button, '_'),
    ]);

    private char SignIf(int cell, Ground ground, char sign) => Is(cell, ground) ? sign : RoomSigns.Floor;
}

using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Content.Rooms;

/// <summary>A room as its designer wrote it. docs/rooms.md describes the form.</summary>
public sealed class RoomFile
{
    public const string Extension = ".room";

    private readonly IReadOnlyDictionary<string, (string Value, int Line)> _headers;
    private readonly PuzzlePieceType[][] _stacks;

    internal RoomFile(string path, IReadOnlyDictionary<string, (string Value, int Line)> headers, Int2 size, PuzzlePieceType[][] stacks)
    {
        Path = path;
        _headers = headers;
        _stacks = stacks;
        Size = size;

        Int2[] floor = [.. Cells.Where(cell => this[cell].Count > 0)];
        FloorOrigin = new Int2(floor.Min(cell => cell.X), floor.Min(cell => cell.Y));
        FloorSize = new Int2(floor.Max(cell => cell.X) + 1, floor.Max(cell => cell.Y) + 1) - FloorOrigin;
        RoomType = Header<GamePuzzleData.RoomTypes>("room");
    }

    public string Path { get; }

    public string Id => Header("id")!;

    public string Name => Header("name")!;

    public GamePuzzleData.RoomTypes RoomType { get; }

    /// <summary>The shortest keys to the ordinary exit, if stored.</summary>
    public string? Solution => Header("solution");

    /// <summary>The shortest keys to the secret exit, if stored.</summary>
    public string? SecretSolution => Header("secret");

    /// <summary>What the game counts for the <see cref="Solution"/>, if stored: more than its keys where the player is also moved.</summary>
    public int? Moves => Header("moves") is { } moves ? int.Parse(moves, System.Globalization.CultureInfo.InvariantCulture) : null;

    /// <summary>The columns and rows of the file's picture, rim included.</summary>
    public Int2 Size { get; }

    /// <summary>The top left corner of the smallest rectangle that holds all the floor. Only that rectangle is built.</summary>
    public Int2 FloorOrigin { get; }

    public Int2 FloorSize { get; }

    /// <summary>Every column and row of the picture, in reading order.</summary>
    public IEnumerable<Int2> Cells => Enumerable.Range(0, _stacks.Length).Select(i => new Int2(i % Size.X, i / Size.X));

    public bool HasSecretExit => _stacks.Any(stack => stack.Any(piece => RoomSigns.Of(piece) == 'S'));

    /// <summary>The pieces at a column and row, counted from the top left: the floor marker first, or none at all.</summary>
    public IReadOnlyList<PuzzlePieceType> this[Int2 cell] => _stacks[cell.Y * Size.X + cell.X];

    /// <exception cref="ContentException">The file is faulty.</exception>
    public static RoomFile Load(string path) => new RoomFileReader(path).Read(File.ReadAllText(path));

    /// <inheritdoc cref="Load"/>
    public static RoomFile Parse(string text, string path = "room") => new RoomFileReader(path).Read(text);

    /// <summary>A nameless room from its rows, joined by slashes, and any further header lines.</summary>
    public static RoomFile Sketch(string rows, params string[] headers) =>
        Parse($"id: sketch\nname: Sketch\nroom: Room0\n{string.Join('\n', headers)}\n---\n{rows.Replace('/', '\n')}");

    /// <summary>A new puzzle asset of the room's floor. What follows it is for the campaign to add.</summary>
    public GamePuzzleData ToPuzzle()
    {
        GamePuzzleData puzzle = NewPuzzle();
        if (puzzle.IsSecretLevel)
            Floors.Stickers.Offer(puzzle, this);

        return puzzle;
    }

    private GamePuzzleData NewPuzzle() => new()
    {
        Name = Id,
        _puzzleID = Id,
        _puzzleName = Name,
        PuzzleRoomType = RoomType,
        HasSecret = HasSecretExit,
        _cameos = Decor.CameoCast.Visiting(this),
        columnCount = FloorSize.X,
        rowCount = FloorSize.Y,
        gridCells = new CellGrid
        {
            gridCells =
            [
                .. Enumerable.Range(0, FloorSize.X * FloorSize.Y)
                    .Select(i => this[FloorOrigin + new Int2(i % FloorSize.X, i / FloorSize.X)])
                    .Select(stack => new CellValues { cellValues = [.. stack.Select(piece => (int)piece)] }),
            ],
        },
    };

    public string? Header(string name) => _headers.TryGetValue(name, out (string Value, int) header) ? header.Value : null;

    /// <summary>The words of a header line; none if the line is absent.</summary>
    public string[] HeaderWords(string name) => Header(name)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>A fault to throw about a header line.</summary>
    public ContentException FaultIn(string header, string fault) => new(Path, _headers.GetValueOrDefault(header, ("", 1)).Item2, fault);

    private T Header<T>(string name) where T : struct, Enum => Enum.GetNames<T>().Contains(Header(name))
        ? Enum.Parse<T>(Header(name)!)
        : throw FaultIn(name, $"'{Header(name)}' is not one of {string.Join(", ", Enum.GetNames<T>())}");
}

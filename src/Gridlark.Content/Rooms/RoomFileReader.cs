/*
 * Turns a room file's text into a RoomFile, or throws a fault with the path and line. Read takes
 * the header first, because its key lines add signs that the rows below the divider may use, and
 * then turns each row into stacks of pieces. The methods share _line, which must stand on the line
 * being read whenever a fault is thrown. A reader serves one text only: headers and signs stay
 * filled, and the RoomFile keeps the header dictionary.
 */
using Gridlark.Puzzles;

namespace Gridlark.Content.Rooms;

/// <summary>Reads one room file, and refuses it with its line and fault if it is not sound.</summary>
internal sealed class RoomFileReader(string path)
{
    private const string Divider = "---";
    private const int LargestSide = 64;

    private readonly Dictionary<string, (string Value, int Line)> _headers = [];
    /// <summary>
    /// A copy of the standard signs, so that a room's key lines do not reach other rooms.
    /// </summary>
    private readonly Dictionary<char, PuzzlePieceType[]> _signs = new(RoomSigns.Standard);
    private int _line;

    public RoomFile Read(string text)
    {
        // Trimming each line's end also drops the '\r' of Windows line endings. Blank lines at the
        // top stay, so that line numbers match the file.
        string[] lines = [.. text.TrimStart('\ufeff').TrimEnd().Split('\n').Select(line => line.TrimEnd())];
        int divider = Array.IndexOf(lines, Divider);
        _line = lines.Length;
        if (divider < 0)
            throw Fault($"there is no '{Divider}' line between the header and the room");

        for (_line = 1; _line <= divider; _line++)
            ReadHeader(lines[_line - 1]);

        foreach (string required in (string[])["id", "name", "room"])
        {
            if (!_headers.ContainsKey(required))
                throw Fault($"the header has no '{required}' line");
        }

        string[] rows = lines[(divider + 1)..];
        if (rows.Length == 0)
            throw Fault("the room has no rows");

        PuzzlePieceType[][] stacks = ReadRows(rows);
        return new RoomFile(path, _headers, new Int2(rows[0].Length, rows.Length), stacks);
    }

    private void ReadHeader(string line)
    {
        if (line.Length == 0)
            return;

        // Only the first colon splits, so a value may contain more of them. An empty value passes
        // here and is judged by its case below.
        if (line.Split(':', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } name, string value])
            throw Fault("expected 'name: value'");

        // The name of a key line includes its sign, as in "key z", so several key lines do not
        // clash.
        if (!_headers.TryAdd(name, (value, _line)))
            throw Fault($"'{name}' is given twice");

        // A name without a case is kept unchecked, for RoomFile.Header to return.
        switch (name)
        {
            case "id" when value.Length == 0 || !value.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'):
                throw Fault("an id names a save file, so it is made of letters, digits, '-' and '_'");
            case "name" when value.Length == 0:
                throw Fault("the name is empty");
            case "solution" or "secret" when value.AsSpan().ContainsAnyExcept("UDLR"):
                throw Fault("a solution is made of U, D, L and R");
            case "moves" when value.Length == 0 || !value.All(char.IsAsciiDigit):
                throw Fault("a move count is a whole number");
            // The bare "key" is matched too, so that ReadKey refuses it for lacking a sign instead
            // of it passing as an unknown header.
            case "key" or ['k', 'e', 'y', ' ', ..]:
                ReadKey(name["key".Length..].Trim(), value.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                break;
        }
    }

    private void ReadKey(string sign, string[] names)
    {
        // StackOf tests for NoFloor before it looks in the table, so a key for that sign would
        // have no effect.
        if (sign is not [char letter] || letter == RoomSigns.NoFloor || _signs.ContainsKey(letter))
            throw Fault("a key line needs one sign that has no meaning yet");

        // StackOf puts the floor marker on each floor cell itself, so one named here is dropped to
        // avoid a double.
        PuzzlePieceType[] stack = [.. names.Select(PieceNamed).Where(piece => piece != PuzzlePieceType.Active_0).Distinct()];
        if (stack.Count(RoomSigns.Stands) > 1)
            throw Fault("two pieces cannot stand on one cell");

        // What lies on the floor is placed first, so that it notices what is placed on it.
        _signs[letter] = [.. stack.OrderBy(RoomSigns.Stands)];
    }

    /// <summary>
    /// The name list is checked first because Enum.Parse would also accept a number, such as "7".
    /// </summary>
    private PuzzlePieceType PieceNamed(string name) =>
        Enum.GetNames<PuzzlePieceType>().Contains(name) && Enum.Parse<PuzzlePieceType>(name) is not PuzzlePieceType.None and var piece
            ? piece
            : throw Fault($"'{name}' is not a piece type");

    private PuzzlePieceType[][] ReadRows(string[] rows)
    {
        List<PuzzlePieceType[]> stacks = [];
        int divider = _line;
        foreach (string row in rows)
        {
            _line++;
            // Equal rows matter because RoomFile finds a cell at y * width + x in the flat list.
            if (row.Length != rows[0].Length)
                throw Fault($"this row has {row.Length} cells and the first has {rows[0].Length}");

            if (row.Length > LargestSide || _line - divider > LargestSide)
                throw Fault($"a room is at most {LargestSide} cells each way");

            // The row is converted at once, while _line is on it. Counting after each row puts the
            // fault for a second player on the row that brings it.
            stacks.AddRange(row.Select(StackOf));
            if (Count(PuzzlePieceType.PlayerCharacter_1) > 1)
                throw Fault("the room has a second player");

            if (Count(PuzzlePieceType.SparkPlug_23) > 1)
                throw Fault("the room has a second spark plug");
        }

        return Count(PuzzlePieceType.PlayerCharacter_1) == 1 ? [.. stacks] : throw Fault("the room has no player");

        int Count(PuzzlePieceType piece) => stacks.Count(stack => stack.Contains(piece));
    }

    /// <summary>
    /// '#' gives an empty stack, '.' the floor marker alone, and '@' the marker followed by the
    /// player. RoomFile takes a cell with an empty stack to have no floor.
    /// </summary>
    private PuzzlePieceType[] StackOf(char sign)
    {
        if (sign == RoomSigns.NoFloor)
            return [];

        return _signs.TryGetValue(sign, out PuzzlePieceType[]? pieces) ? [PuzzlePieceType.Active_0, .. pieces] : throw Fault($"'{sign}' is not a sign");
    }

    private ContentException Fault(string fault) => new(path, _line, fault);
}

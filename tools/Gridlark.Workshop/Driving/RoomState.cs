namespace Gridlark.Workshop.Driving;

/// <summary>A room at rest.</summary>
/// <param name="Moves">The game's own count.</param>
/// <param name="Done">The player stands on a usable exit.</param>
/// <param name="Board">The file's rectangle with each cell's top piece, its rows joined by slashes.</param>
internal readonly record struct RoomState(int Moves, bool Done, string Board)
{
    // No sign needs escaping, and a serialiser would spell the spark plug's as a code.
    public string ToJson()
    {
        var rows = string.Join(',', Board.Split('/').Select(row => $"\"{row}\""));
        return $$"""{"moves":{{Moves}},"done":{{(Done ? "true" : "false")}},"board":[{{rows}}]}""";
    }
}

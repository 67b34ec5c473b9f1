/*
 * Searches a room file for a shortest run of keys to an exit, then prints the keys, or why there
 * are none, and how many boards were seen.
 */
using Gridlark.Content.Rooms;

namespace Gridlark.Workshop.Solving;

internal sealed class SolveVerb : IVerb
{
    public string Name => "solve";

    public string Usage => "<room file> [--to exit|secret] [--limit N]";

    public string Summary => "Prints a shortest solution.";

    public int Run(Arguments arguments)
    {
        // Null accepts either exit, whereas a named one makes the other a dead end.
        Outcome? goal = arguments.Option("--to") switch
        {
            null => null,
            "exit" => Outcome.Exit,
            "secret" => Outcome.SecretExit,
            string other => throw new UsageException($"--to takes exit or secret, not '{other}'"),
        };
        int limit = arguments.Option("--limit", Solver.DefaultLimit, least: 1);
        string path = arguments.Required("room file");
        arguments.End();

        SearchResult result = Solver.Solve(new RoomModel(RoomFile.Load(path)), goal, limit);
        Console.WriteLine(result);
        Console.WriteLine(result.Keys is { } keys ? $"{keys.Length} keys, {result.States} states searched" : $"{result.States} states searched");
        // A room proved unsolvable still returns 0; 1 means that the search stopped at its limit
        // and settled nothing.
        return result.GaveUp ? 1 : 0;
    }
}

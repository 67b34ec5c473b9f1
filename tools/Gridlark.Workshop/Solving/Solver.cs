namespace Gridlark.Workshop.Solving;

/// <summary>Finds a room's shortest solution, in key presses, by breadth-first search.</summary>
internal static class Solver
{
    public const int DefaultLimit = 5_000_000;

    /// <param name="goal">The kind of exit to reach, the other being a dead end; null for either.</param>
    /// <param name="limit">How many boards to look at before giving up.</param>
    public static SearchResult Solve(RoomModel model, Outcome? goal = null, int limit = DefaultLimit)
    {
        Span<byte> board = [.. model.Start];
        Span<byte> live = board[model.Live];
        var seen = new BoardSet(live.Length);
        List<(int Parent, byte Key)> ways = [default];
        seen.Add(live);

        for (int current = 0; current < seen.Count; current++)
        {
            for (byte key = 0; key < RoomModel.Keys.Length; key++)
            {
                seen[current].CopyTo(live);
                Outcome outcome = model.Step(board, key);
                if (outcome >= Outcome.Exit && (goal ?? outcome) == outcome)
                    return new SearchResult(KeysTo(current, ways) + RoomModel.Keys[key], seen.Count);

                if (outcome == Outcome.Moved && seen.Add(live))
                    ways.Add((current, key));
            }

            if (seen.Count > limit)
                return new SearchResult(null, seen.Count, GaveUp: true);
        }

        return new SearchResult(null, seen.Count);
    }

    private static string KeysTo(int board, List<(int Parent, byte Key)> ways)
    {
        Stack<char> keys = [];
        for (; board != 0; board = ways[board].Parent)
            keys.Push(RoomModel.Keys[ways[board].Key]);

        return string.Concat(keys);
    }
}

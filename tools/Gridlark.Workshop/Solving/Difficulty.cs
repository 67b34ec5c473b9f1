namespace Gridlark.Workshop.Solving;

/// <summary>How hard a solution is to find. Its length is not part of it: a long corridor is not a puzzle.</summary>
/// <param name="Changes">How often it takes up another piece or another direction of push, or sets a character off.</param>
/// <param name="Detours">How often it turns away from the exit.</param>
/// <param name="LuckyTries">How many of <see cref="Tries"/> runs of random keys get there.</param>
internal readonly record struct Difficulty(int Changes, int Detours, int LuckyTries)
{
    public const int Tries = 1000;
    public const int KeysPerTry = 200;

    /// <summary>One figure to order rooms by: a point for each change and detour, and one each time the luck is halved.</summary>
    public double Score => Changes + Detours + Math.Log2((Tries + 1.0) / (LuckyTries + 1.0));

    public static Difficulty Of(RoomModel model, string solution)
    {
        int[] distances = model.DistancesToExit();
        byte[] board = [.. model.Start];
        (int Cell, char Key) lastPush = default;
        bool wasRetreating = false;
        int changes = 0, detours = 0;
        Outcome goal = Outcome.Blocked;
        foreach (char key in solution)
        {
            int before = distances[model.PlayerCell(board)];
            goal = model.Step(board, RoomModel.Keys.IndexOf(key, StringComparison.Ordinal), out StepReport report);
            if (report.Reactions > 0 || (report.PushedFrom != 0 && (report.PushedFrom, key) != lastPush))
                changes++;

            if (report.PushedFrom != 0)
                lastPush = (report.PushedTo, key);

            bool retreating = distances[model.PlayerCell(board)] > before;
            if (retreating && !wasRetreating)
                detours++;

            wasRetreating = retreating;
        }

        return new Difficulty(changes, detours, CountLuckyTries(model, goal));
    }

    private static int CountLuckyTries(RoomModel model, Outcome goal)
    {
        var random = new Random(1);
        byte[] board = new byte[model.Start.Length];
        int lucky = 0;
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            model.Start.CopyTo(board);
            Outcome outcome = Outcome.Blocked;
            for (int pressed = 0; pressed < KeysPerTry && outcome < Outcome.Exit; pressed++)
                outcome = model.Step(board, random.Next(RoomModel.Keys.Length));

            if (outcome == goal)
                lucky++;
        }

        return lucky;
    }
}

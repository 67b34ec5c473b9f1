namespace Gridlark.Workshop.Solving;

/// <param name="Keys">A shortest solution, or null if none was found.</param>
/// <param name="States">How many different boards the search saw.</param>
/// <param name="GaveUp">The search reached its limit, so the room may still have a solution.</param>
internal readonly record struct SearchResult(string? Keys, int States, bool GaveUp = false)
{
    public override string ToString() => Keys ?? (GaveUp ? "gave up" : "unsolvable");
}

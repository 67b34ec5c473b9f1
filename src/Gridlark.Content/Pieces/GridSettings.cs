namespace Gridlark.Content.Pieces;

/// <summary>The values that the puzzle scene and the workshop's model of the rules must agree on.</summary>
public static class GridSettings
{
    /// <summary>How many times characters may act on one key. Only two who pass someone back and forth ever get that far.</summary>
    public const int MostReactions = 24;
}

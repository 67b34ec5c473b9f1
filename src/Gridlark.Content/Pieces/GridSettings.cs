namespace Gridlark.Content.Pieces;

/// <summary>The values that the rules of play lean on.</summary>
public static class GridSettings
{
    /// <summary>How many times characters may act on one key. Only two who pass someone back and forth ever get that far.</summary>
    public const int MostReactions = 24;

    /// <summary>
    /// Cells a second. Fast enough for eight taps a second, yet a held key takes longer over a cell than a bin takes to fall.
    /// </summary>
    public const float WalkSpeed = 8.5f;
}

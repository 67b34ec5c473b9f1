namespace Gridlark.Puzzles;

/// <summary>Which buttons work which tentacles.</summary>
public enum TileBlockerID
{
    TileBlocker01 = 0,
    TileBlocker02 = 1,
    TileBlocker03 = 2,
}

/// <inheritdoc/>
public sealed class TileBlockerIdEvent : EventList<TileBlockerID>;

namespace Gridlark.Workshop.Solving;

/// <summary>Where a key left the player.</summary>
internal enum Outcome : byte
{
    /// <summary>The key did nothing.</summary>
    Blocked,
    Moved,
    Exit,
    SecretExit,
}

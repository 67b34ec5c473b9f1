namespace Gridlark.Puzzles;

/// <summary>The reaction to a raver's hug, on the player.</summary>
public sealed class ReactToHugPlayer : ReactToBase;

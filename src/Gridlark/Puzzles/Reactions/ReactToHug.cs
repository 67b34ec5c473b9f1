namespace Gridlark.Puzzles;

/// <summary>The reaction to being pulled into a raver's hug.</summary>
public sealed class ReactToHug : ReactToBase;

namespace Gridlark.Puzzles;

/// <summary>The reaction to being swung past a skater.</summary>
public sealed class ReactToSkater : ReactToBase;

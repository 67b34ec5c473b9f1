namespace Gridlark.Puzzles;

/// <summary>The reaction to being leapfrogged over a goth.</summary>
public sealed class ReactToGothGirl : ReactToBase;

namespace Tamberlyn.NuvraGrid;

/// <summary>A level that cannot be built. The message names the level and the cell at fault.</summary>
public sealed class InvalidLevelException(PuzzleData level, string fault) : Exception($"Level \"{level.PuzzleID}\": {fault}.");

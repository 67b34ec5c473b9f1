namespace Tamberlyn.NuvraGrid;

/// <summary>How a level was completed.</summary>
public readonly record struct PuzzleDataCompletionInfo(bool completedInEditor, bool autoComplete, int moveCount);

using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTools.DecisionTree.Level;

namespace Gridlark.LevelSelect;

/// <summary>A record: rooms in playing order. Unlocking it opens the first; the others open as the player reaches them.</summary>
public sealed class GamePuzzleNode : LevelNodeBase
{
    public bool unlockedAtStart;
    public string RecordName = "";
    public PuzzleInfo puzzleData = new();

    /// <summary>The room, usually the last of another record, whose completion unlocks this one.</summary>
    public GamePuzzleData? PuzzleToUnlockRecord;

    public GamePuzzleData[] Puzzles => puzzleData.data;

    public void InitLevel(string worldID, ChapterGraph parentGraph)
    {
        if (Puzzles.Length == 0)
        {
            Log.Error("Puzzle Data is not assigned to: " + Name);
            return;
        }

        foreach (var puzzle in Puzzles)
            puzzle.Init(worldID, parentGraph);

        InitLevel();
    }

    public override void InitLevel()
    {
        if (unlockedAtStart || PuzzleToUnlockRecord is { IsPuzzleComplete: true })
            LevelUnlocked();
    }

    public override void LevelUnlocked() => Puzzles.FirstOrDefault()?.UnlockPuzzle();

    public override LevelInfo<T>? GetLevelInfo<T>() => puzzleData as LevelInfo<T>;

    public void SetUnlockAnimDone()
    {
        foreach (var puzzle in Puzzles)
            puzzle.SetUnlockAnimDone();
    }

    public sealed class PuzzleInfo : LevelInfo<GamePuzzleData[]>
    {
        public PuzzleInfo(params IEnumerable<GamePuzzleData> puzzles) => data = [.. puzzles];

        /// <summary>Every room is complete, the secret ones too.</summary>
        public override bool isCompleted => Array.TrueForAll(data, static puzzle => puzzle.IsPuzzleComplete);

        public override bool isUnlocked => data is [{ IsPuzzleUnlocked: true }, ..];

        public void UnlockPuzzles()
        {
            foreach (var puzzle in data)
                puzzle.UnlockPuzzle();
        }

        public void CompletePuzzles(PuzzleDataCompletionInfo info)
        {
            foreach (var puzzle in data)
                puzzle.CompletePuzzle(info);
        }
    }
}

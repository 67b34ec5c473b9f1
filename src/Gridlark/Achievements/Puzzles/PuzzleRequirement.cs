using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>The rooms that an achievement watches (one, a group or a record) and how many of them must count.</summary>
public abstract class PuzzleRequirement : IAchievementCompletionRequirement
{
    public bool checkMultiplePuzzles;
    public bool useChapterNode;
    public GamePuzzleData? puzzleData;
    public PuzzleGroupData? puzzlesToComplete;
    public GamePuzzleNode? gamePuzzleNode;
    public ConditionOperator conditionOperator;

    public bool usePuzzleGroup => checkMultiplePuzzles && !useChapterNode;

    public int CompletionRequirement => checkMultiplePuzzles && conditionOperator == ConditionOperator.All ? Watched.Count() : 1;

    public IEnumerable<GamePuzzleData> Watched => this switch
    {
        { checkMultiplePuzzles: false, puzzleData: { } room } => [room],
        { usePuzzleGroup: true, puzzlesToComplete: { } group } => group.puzzleData.Cast<GamePuzzleData>(),
        { checkMultiplePuzzles: true, useChapterNode: true, gamePuzzleNode: { } record } => record.Puzzles,
        _ => throw new InvalidOperationException("The requirement does not name the rooms it watches."),
    };

    /// <summary>Counted afresh from the rooms' own saves, so rooms played before the achievement existed count too.</summary>
    public int CountMet() => Watched.Count(IsMetBy);

    protected abstract bool IsMetBy(GamePuzzleData puzzle);
}

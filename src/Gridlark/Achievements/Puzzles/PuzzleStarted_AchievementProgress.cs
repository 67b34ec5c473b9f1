/*
 * Counts rooms that have been played, for one achievement. It works as
 * PuzzleComplete_AchievementProgress does, but listens to instancePuzzleStarted, so Recount runs
 * when a room starts.
 */
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>The progress of a <see cref="PuzzleStartedAchievement"/>.</summary>
public sealed class PuzzleStarted_AchievementProgress : PuzzleAchievementProgress
{
    /// <summary>
    /// Saved data that holds this field under the older name is still read into it, so the
    /// attribute must stay while such saves may exist.
    /// </summary>
    [FormerlySavedAs("puzzleCompleteProgress")]
    public PuzzleStartedProgress puzzleStartedProgress = new();

    protected override PuzzleRequirement Requirement => puzzleStartedProgress.requirement;

    protected override int Count
    {
        get => puzzleStartedProgress.Progress;
        set => puzzleStartedProgress.puzzlesStarted = value;
    }

    public override void LoadAchievementProgress(Achievement achievement, SaveCallback save, AchievementCompleteCallback complete)
    {
        base.LoadAchievementProgress(achievement, save, complete);
        // Must be set before Subscribe, which reads the rooms from it.
        puzzleStartedProgress.requirement = ((PuzzleStartedAchievement)achievement).puzzleStartedRequirement;
        RepairCount();
        Subscribe();
    }

    public override void Subscribe()
    {
        foreach (var puzzle in Requirement.Watched)
            puzzle.instancePuzzleStarted += Recount;
    }

    public override void Unsubscribe()
    {
        // Removes what Subscribe added, so Watched must still give the same rooms; a room no
        // longer listed would keep its handler.
        foreach (var puzzle in Requirement.Watched)
            puzzle.instancePuzzleStarted -= Recount;
    }

    public sealed class PuzzleStartedProgress : IAchievementCompletionProgress
    {
        /// <summary>
        /// Comes from the achievement at binding, and is null before that.
        /// </summary>
        [NotSaved]
        public PuzzleStartedAchievementRequirement requirement = null!;

        public int puzzlesStarted;

        public int Progress => puzzlesStarted;
    }
}

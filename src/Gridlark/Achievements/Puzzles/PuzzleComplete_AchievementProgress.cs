/*
 * Counts completed rooms for one achievement. Binding sets the requirement, repairs the count and
 * subscribes to each watched room; when a room raises instancePuzzleComplete, the base class's
 * Recount counts them all and checks for completion.
 */
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>The progress of a <see cref="PuzzleCompleteAchievement"/>.</summary>
public sealed class PuzzleComplete_AchievementProgress : PuzzleAchievementProgress
{
    public PuzzleCompleteProgress puzzleCompleteProgress = new();

    protected override PuzzleRequirement Requirement => puzzleCompleteProgress.requirement;

    protected override int Count
    {
        get => puzzleCompleteProgress.Progress;
        set => puzzleCompleteProgress.puzzleCompleted = value;
    }

    public override void LoadAchievementProgress(Achievement achievement, SaveCallback save, AchievementCompleteCallback complete)
    {
        base.LoadAchievementProgress(achievement, save, complete);
        // Subscribe takes its rooms from the requirement, so this must come first.
        puzzleCompleteProgress.requirement = ((PuzzleCompleteAchievement)achievement).puzzleCompleteRequirement;
        RepairCount();
        Subscribe();
    }

    public override void Subscribe()
    {
        // Events accept duplicates: a second call without Unsubscribe would make Recount run twice
        // for each completed room.
        foreach (var puzzle in Requirement.Watched)
            puzzle.instancePuzzleComplete += Recount;
    }

    public override void Unsubscribe()
    {
        foreach (var puzzle in Requirement.Watched)
            puzzle.instancePuzzleComplete -= Recount;
    }

    public sealed class PuzzleCompleteProgress : IAchievementCompletionProgress
    {
        /// <summary>
        /// Not saved, so it is null until binding sets it; only the count below persists.
        /// </summary>
        [NotSaved]
        public PuzzleCompleteAchievementRequirement requirement = null!;

        public int puzzleCompleted;

        public int Progress => puzzleCompleted;
    }
}

using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>A record that counts its rooms again whenever one of them raises the event it watches.</summary>
public abstract class PuzzleAchievementProgress : AchievementProgress, IAchievementObserver
{
    protected abstract PuzzleRequirement Requirement { get; }

    protected abstract int Count { get; set; }

    public abstract void Subscribe();

    public abstract void Unsubscribe();

    public override void CheckComplete()
    {
        if (Count >= Requirement.CompletionRequirement)
            MarkCompleted();
    }

    public override int RetrieveProgress(int requirementIndex) => Count;

    public override PuzzleRequirement RetrieveRequirement(int requirementIndex) => Requirement;

    /// <summary>A saved count below 0 starts again from 0, with a warning; the next room to count counts them all again.</summary>
    protected void RepairCount()
    {
        if (Count >= 0)
            return;

        Log.Warning($"{GetType().Name}: Repaired saved count {Count} of {achievementID}; using 0.");
        Count = 0;
    }

    protected void Recount(PuzzleData changed)
    {
        if (completed)
            return;

        Count = Requirement.CountMet();
        RequestSave();
        CheckComplete();
    }
}

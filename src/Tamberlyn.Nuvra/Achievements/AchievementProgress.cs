using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraTaskAchievements;

public delegate void SaveCallback();

public delegate void AchievementCompleteCallback(AchievementProgress progress);

/// <summary>The saved progress of one achievement. Each kind adds its own counts.</summary>
public abstract class AchievementProgress
{
    [NotSaved]
    public Achievement? achievement;

    public string achievementID = "";
    public bool completed;

    private SaveCallback? saveCallback;
    private AchievementCompleteCallback? achievementCompleteCallback;

    /// <summary>Links a new record, or one that was read from the save, to its achievement and its manager.</summary>
    public virtual void LoadAchievementProgress(Achievement achievement, SaveCallback save, AchievementCompleteCallback complete)
    {
        this.achievement = achievement;
        achievementID = achievement.ID;
        saveCallback = save;
        achievementCompleteCallback = complete;
    }

    /// <summary>Completes the record if its counts are enough.</summary>
    public abstract void CheckComplete();

    public abstract int RetrieveProgress(int requirementIndex);

    public abstract IAchievementCompletionRequirement RetrieveRequirement(int requirementIndex);

    protected void RequestSave() => saveCallback?.Invoke();

    /// <summary>Marks the record completed and tells the manager, the first time only.</summary>
    protected void MarkCompleted()
    {
        if (completed)
            return;

        completed = true;
        achievementCompleteCallback?.Invoke(this);
    }
}

namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>A saved task that completes with the last of its achievements. It listens once it has been asked about.</summary>
public class TaskAchievementGroup : Task
{
    public Achievement[] achievements = [];

    public bool AllAchievementsComplete => achievements.All(achievement => achievement.IsComplete());

    protected override void LoadTask()
    {
        if (hasLoaded)
            return;

        StopListening();
        foreach (var achievement in achievements)
            achievement.OnComplete += OnAchievementComplete;

        base.LoadTask();
    }

    private void OnAchievementComplete()
    {
        if (!AllAchievementsComplete)
            return;

        Complete();
        StopListening();
    }

    private void StopListening()
    {
        foreach (var achievement in achievements)
            achievement.OnComplete -= OnAchievementComplete;
    }
}

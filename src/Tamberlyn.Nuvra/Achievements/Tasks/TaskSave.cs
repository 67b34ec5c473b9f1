namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>The save record of a <see cref="Task"/>.</summary>
public struct TaskSave
{
    public bool _completed;
}

namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>Met when each of some tasks is in the state asked of it.</summary>
public readonly record struct TaskConditions(TaskConditions.TaskComparison[]? taskComparisons)
{
    public bool AllConditionMet => Array.TrueForAll(taskComparisons ?? [], static comparison => comparison.ConditionMet);

    public readonly record struct TaskComparison(object taskObject, bool completedConditionValue)
    {
        public ITask task => TaskReference.Resolve(taskObject);

        public bool ConditionMet => task.IsComplete() == completedConditionValue;
    }
}

namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>Completes a task, for buttons and event lists.</summary>
public sealed class TaskCompleter : Component
{
    /// <summary>A task, or an object that carries one.</summary>
    public object? taskObject;

    private ITask? task;

    public bool IsComplete => task is not null && task.IsComplete();

    public void CompleteTask()
    {
        if (!IsComplete)
            task?.Complete();
    }

    protected override void OnCreate() => task = taskObject is null ? null : TaskReference.Resolve(taskObject);
}

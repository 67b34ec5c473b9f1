namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>Reacts to one task, and is a task itself so that listeners can be chained.</summary>
public sealed class TaskListener : Component, ITask
{
    /// <summary>A task, or an object that carries one.</summary>
    public object? taskObject;

    public bool useEvents = true;

    /// <summary>The task completed while this scene was running.</summary>
    public EventList onPlayComplete = [];

    /// <summary>The task was complete when this scene started.</summary>
    public EventList onLoadComplete = [];

    private ITask? task;

    public event OnCompleteTask? OnComplete;

    public event OnCompleteTask? OnUnComplete;

    public void Complete() => OnComplete?.Invoke();

    public void UnComplete() => OnUnComplete?.Invoke();

    public bool IsComplete() => task is null || task.IsComplete();

    protected override void OnCreate() => task = taskObject is null ? null : TaskReference.Resolve(taskObject);

    protected override void OnEnable()
    {
        task?.OnComplete += TaskOnonCompleteTask;
        task?.OnUnComplete += UnComplete;
    }

    protected override void OnDisable()
    {
        task?.OnComplete -= TaskOnonCompleteTask;
        task?.OnUnComplete -= UnComplete;
    }

    protected override void OnStart()
    {
        if (useEvents)
            StartRoutine(ReportLoadedState());
    }

    private IEnumerator<Wait> ReportLoadedState()
    {
        yield return Wait.Until(() => AchievementManager.loadedAchievements);

        if (IsComplete())
            onLoadComplete.Invoke();
    }

    private void TaskOnonCompleteTask()
    {
        if (useEvents)
            onPlayComplete.Invoke();

        Complete();
    }
}

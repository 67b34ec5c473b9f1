/*
 * Joins several tasks into one by listening to their events and asking all of them for their state
 * whenever one changes. OnCreate resolves the task objects, OnStart subscribes for the first time,
 * and later enabling and disabling subscribes and unsubscribes. The group stores no completed
 * flag: Complete and UnComplete only raise its events, while IsComplete asks the tasks.
 */
namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>Reacts when all of several tasks are complete, and is a task itself.</summary>
public sealed class TaskGroupListener : Component, ITask
{
    /// <summary>Tasks, or objects that carry one.</summary>
    public object[] taskObjects = [];

    /// <summary>
    /// Governs the two event lists only; OnComplete and OnUnComplete are raised either way.
    /// </summary>
    public bool useEvents = true;

    /// <summary>The last task completed while this scene was running.</summary>
    public EventList onPlayComplete = [];

    /// <summary>All were complete when this scene started.</summary>
    public EventList onLoadComplete = [];

    private ITask[] tasks = [];
    private bool initiated;
    private bool subscribed;

    public event OnCompleteTask? OnComplete;

    public event OnCompleteTask? OnUnComplete;

    /// <summary>
    /// True for an empty array, so a group without tasks counts as complete.
    /// </summary>
    public bool AllTasksComplete => Array.TrueForAll(tasks, static task => task.IsComplete());

    public void Complete() => OnComplete?.Invoke();

    public void UnComplete() => OnUnComplete?.Invoke();

    public bool IsComplete() => AllTasksComplete;

    public void SetTaskObjects(object[] objects)
    {
        // Must come before ResolveTasks, which replaces the array that Unsubscribe needs to find
        // the old tasks.
        Unsubscribe();
        taskObjects = objects;
        ResolveTasks();
        Subscribe();
    }

    protected override void OnCreate() => ResolveTasks();

    protected override void OnEnable()
    {
        if (initiated)
            Subscribe();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnStart()
    {
        Subscribe();
        initiated = true;
        if (useEvents)
            StartRoutine(ReportLoadedState());
    }

    private IEnumerator<Wait> ReportLoadedState()
    {
        // Achievements among the tasks can't answer correctly until the manager has bound their
        // progress.
        yield return Wait.Until(() => AchievementManager.loadedAchievements);

        if (AllTasksComplete)
            onLoadComplete.Invoke();
    }

    private void ResolveTasks() => tasks = Array.ConvertAll(taskObjects, TaskReference.Resolve);

    private void Subscribe()
    {
        // Without this check a second call would add the handlers again, and each completion would
        // be reported twice.
        if (subscribed)
            return;

        subscribed = true;
        foreach (var task in tasks)
        {
            task.OnComplete += TaskOnonCompleteTask;
            task.OnUnComplete += TaskOnOnUnComplete;
        }
    }

    private void Unsubscribe()
    {
        subscribed = false;
        // Removing a handler that was not added does nothing, so this needs no check of the flag.
        foreach (var task in tasks)
        {
            task.OnComplete -= TaskOnonCompleteTask;
            task.OnUnComplete -= TaskOnOnUnComplete;
        }
    }

    private void TaskOnonCompleteTask()
    {
        // With three tasks, the first two completions stop here and the third goes on. Task and
        // Achievement are already marked complete when they raise the event, so the newest one is
        // counted.
        if (!AllTasksComplete)
            return;

        if (useEvents)
            onPlayComplete.Invoke();

        Complete();
    }

    private void TaskOnOnUnComplete()
    {
        if (!AllTasksComplete)
            UnComplete();
    }
}

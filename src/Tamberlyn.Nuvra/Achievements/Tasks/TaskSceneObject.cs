/*
 * Holds a completion flag and raises an event just after setting or clearing it, so a handler that
 * asks IsComplete sees the new state.
 */
namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>A flag that lasts as long as its object.</summary>
public sealed class TaskSceneObject : Component, ITask
{
    public bool isComplete;

    public event OnCompleteTask? OnComplete;

    public event OnCompleteTask? OnUnComplete;

    /// <summary>
    /// A repeated call raises OnComplete again; only UnComplete checks the flag first.
    /// </summary>
    public void Complete()
    {
        isComplete = true;
        OnComplete?.Invoke();
    }

    public void UnComplete()
    {
        if (!isComplete)
            return;

        isComplete = false;
        OnUnComplete?.Invoke();
    }

    public bool IsComplete() => isComplete;
}

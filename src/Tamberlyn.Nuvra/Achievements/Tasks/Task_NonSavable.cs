/*
 * Holds a completion flag in a private field and raises an event only when a call flips it. The
 * flag changes before the event, so a handler that calls the same method again returns at the
 * guard instead of recursing.
 */
namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>A flag that lasts for the run, and announces only real changes.</summary>
public class Task_NonSavable : DataAsset, ITask
{
    public string achievementName = "";
    public string description = "";

    private bool _complete;

    public event OnCompleteTask? OnComplete;

    public event OnCompleteTask? OnUnComplete;

    public string id => achievementName;

    public void Complete()
    {
        if (_complete)
            return;

        _complete = true;
        OnComplete?.Invoke();
    }

    public void UnComplete()
    {
        if (!_complete)
            return;

        _complete = false;
        OnUnComplete?.Invoke();
    }

    public bool IsComplete() => _complete;
}

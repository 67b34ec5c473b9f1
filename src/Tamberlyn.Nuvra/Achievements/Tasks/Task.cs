using Tamberlyn.NuvraSave;

namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>A flag with a save file of its own, read on first use and written on every change.</summary>
public class Task : DataAsset, ITask, INuvraSaveAsset
{
    public required string id;
    public string achievementName = "";
    public string description = "";

    private TaskSave _taskSave;

    public event OnCompleteTask? OnComplete;

    public event OnCompleteTask? OnUnComplete;

    public TaskSave taskSave => _taskSave;

    public bool completed => _taskSave._completed;

    public bool hasLoaded { get; private set; }

    public string ISaveID => id;

    public string ISubFolder => "Tasks";

    private INuvraSaveAsset saveAsset => this;

    public virtual void Complete()
    {
        Store(true);
        OnComplete?.Invoke();
    }

    public virtual void UnComplete()
    {
        var wasCompleted = completed;
        Store(false);
        if (wasCompleted)
            OnUnComplete?.Invoke();
    }

    public virtual bool IsComplete()
    {
        if (!hasLoaded)
            LoadTask();

        return completed;
    }

    /// <summary>Reads the file again.</summary>
    public void ResetLoad()
    {
        hasLoaded = false;
        LoadTask();
    }

    public object IGetAttributes() => _taskSave;

    public void ISetAttributes(object attributes) => _taskSave = (TaskSave)attributes;

    protected virtual void LoadTask()
    {
        if (!saveAsset.Load<TaskSave>().loadSuccess)
            _taskSave = default;

        hasLoaded = true;
    }

    // Written before it is announced: a listener's question may be what reads the file for the first time.
    private void Store(bool flag)
    {
        _taskSave._completed = flag;
        saveAsset.Save();
    }
}

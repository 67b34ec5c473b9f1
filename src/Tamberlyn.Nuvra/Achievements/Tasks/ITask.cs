namespace Tamberlyn.NuvraTaskAchievements.Tasks;

public delegate void OnCompleteTask();

/// <summary>Anything that can be completed and un-completed, and announces both.</summary>
public interface ITask
{
    event OnCompleteTask? OnComplete;

    event OnCompleteTask? OnUnComplete;

    void Complete();

    void UnComplete();

    bool IsComplete();
}

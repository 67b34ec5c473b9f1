namespace Tamberlyn.NuvraTools.DecisionTree.Level;

/// <summary>A level's data and how far the player has got with it.</summary>
public abstract class LevelInfo<T>
{
    public T data = default!;

    public abstract bool isCompleted { get; }

    public abstract bool isUnlocked { get; }
}

using Tamberlyn.Engine.Graphs;

namespace Tamberlyn.NuvraTools.DecisionTree.Level;

/// <summary>A level of a <see cref="LevelGraph"/>.</summary>
public abstract class LevelNodeBase : Node
{
    public bool requireAllInputNodesCompleteToUnlock;

    protected LevelNodeBase()
    {
        input = AddInput(nameof(input));
        output = AddOutput(nameof(output));
    }

    public Port input { get; }

    public Port output { get; }

    public abstract LevelInfo<T>? GetLevelInfo<T>();

    public abstract void InitLevel();

    /// <summary>Called each time the unlock test passes.</summary>
    public abstract void LevelUnlocked();

    /// <summary>Unlocks this level if enough of those before it are completed. A level with none before it never passes.</summary>
    public bool CheckAndTryLevelUnlock<T>()
    {
        var completed = input.Connections.Count(port => ((LevelNodeBase)port.Node).GetLevelInfo<T>() is { isCompleted: true });
        if (completed == 0 || (requireAllInputNodesCompleteToUnlock && completed < input.Connections.Count))
            return false;

        LevelUnlocked();
        return true;
    }
}

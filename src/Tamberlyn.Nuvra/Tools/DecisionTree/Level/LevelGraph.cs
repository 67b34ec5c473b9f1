using Tamberlyn.Engine.Graphs;

namespace Tamberlyn.NuvraTools.DecisionTree.Level;

/// <summary>A graph of levels, each of which unlocks when those connected to its input are completed.</summary>
public class LevelGraph : NodeGraph
{
    public string[] namespaces = [];
    public int levelGraphID;
}

/*
 * Gives each quiz step its two ports and the means to pass control on. Completing a node triggers
 * those connected to its output, and each then reports itself to the graph as current. The graph's
 * restart clears and sets the start and end marks.
 */
using Tamberlyn.Engine.Graphs;

namespace Tamberlyn.NuvraTools.DecisionTree.Quiz;

/// <summary>A step of a <see cref="DecisionGraph"/>.</summary>
public abstract class DecisionBaseNode : Node
{
    public NodeBehaviour nodeBehaviour;

    protected DecisionBaseNode()
    {
        input = AddInput(nameof(input));
        output = AddOutput(nameof(output));
    }

    public Port input { get; }

    public Port output { get; }

    public bool isStartNode { get; private set; }

    public bool isEndNode { get; private set; }

    public void IsStartNode() => isStartNode = true;

    public void IsEndNode() => isEndNode = true;

    public virtual void Reset()
    {
        isStartNode = false;
        isEndNode = false;
    }

    /// <summary>Moves on through the plain output.</summary>
    public virtual void CompleteNode() => TriggerConnected(output);

    public abstract void Complete();

    /// <summary>Makes this the graph's current node.</summary>
    public virtual void Trigger() => ((DecisionGraph)Graph).NodeTriggered(this);

    protected static void TriggerConnected(Port port)
    {
        // With several connections, each node is triggered in turn, so the last becomes current.
        // Other node types are skipped.
        foreach (var other in port.Connections)
            (other.Node as DecisionBaseNode)?.Trigger();
    }
}

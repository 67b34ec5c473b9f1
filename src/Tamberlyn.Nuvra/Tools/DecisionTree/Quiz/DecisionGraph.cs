using Tamberlyn.Engine.Graphs;

namespace Tamberlyn.NuvraTools.DecisionTree.Quiz;

/// <summary>A quiz: walks from a start node through questions, following the output of each answer given.</summary>
public class DecisionGraph : NodeGraph
{
    public string[] namespaces = [];

    public delegate void NodeTriggeredEvent(DecisionBaseNode node);

    public event NodeTriggeredEvent? onNodeTriggered;

    public DecisionBaseNode? current { get; private set; }

    /// <summary>Goes back to the first node that nothing leads to, and marks the nodes that lead nowhere as ends.</summary>
    public void Restart()
    {
        current = null;
        foreach (var node in Nodes.OfType<DecisionBaseNode>())
        {
            node.Reset();
            if (current is null && !node.Inputs.Any(port => port.IsConnected))
            {
                current = node;
                node.IsStartNode();
            }

            if (!node.Outputs.Any(port => port.IsConnected))
                node.IsEndNode();
        }
    }

    public void Start() => (current as Start)?.Complete();

    /// <summary>Answers the current question, and returns it.</summary>
    public Question AnswerQuestion(int i)
    {
        var question = current as Question ?? throw new InvalidCastException("The current node is not a question.");
        question.AnswerQuestion(i);
        return question;
    }

    public void NodeTriggered(DecisionBaseNode node)
    {
        current = node;
        onNodeTriggered?.Invoke(node);
    }

    /// <summary>A quiz keeps no history, so it stays where it is.</summary>
    public void JumpToPreviousNode()
    {
    }
}

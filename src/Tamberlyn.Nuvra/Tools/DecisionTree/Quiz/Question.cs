using Tamberlyn.Engine.Graphs;

namespace Tamberlyn.NuvraTools.DecisionTree.Quiz;

/// <summary>A question with an output for each answer. Without answers it leads on through the plain output.</summary>
public class Question : DecisionBaseNode
{
    public string text = "";

    private readonly List<Answer> _answers = [];

    public IReadOnlyList<Answer> answers => _answers;

    /// <summary>Adds an answer, and returns the output that it leads through.</summary>
    public Port AddAnswer(string answer)
    {
        _answers.Add(new Answer(answer));
        return AddOutput(PortName(_answers.Count - 1));
    }

    /// <summary>Follows an answer. An index that is not one does nothing.</summary>
    public void AnswerQuestion(int index) => Complete(_answers.Count == 0 ? output : FindPort(PortName(index)));

    public override void Complete() => AnswerQuestion(0);

    public void Complete(Port? port)
    {
        if (port is not null)
            TriggerConnected(port);
    }

    private static string PortName(int index) => FormattableString.Invariant($"answers {index}");

    public sealed record Answer(string answer);
}

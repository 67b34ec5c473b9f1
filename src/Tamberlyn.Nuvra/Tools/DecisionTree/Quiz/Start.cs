namespace Tamberlyn.NuvraTools.DecisionTree.Quiz;

/// <summary>Where a quiz begins.</summary>
public class Start : DecisionBaseNode
{
    public override void Complete() => CompleteNode();
}

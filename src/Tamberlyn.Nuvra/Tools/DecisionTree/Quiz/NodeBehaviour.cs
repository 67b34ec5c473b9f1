namespace Tamberlyn.NuvraTools.DecisionTree.Quiz;

/// <summary>Hints for whatever presents a quiz node. The graph only carries them.</summary>
public readonly record struct NodeBehaviour(bool autoSkipToNode, int skipToNodeDelay, bool continuePlayingDuringSkip, bool loop);

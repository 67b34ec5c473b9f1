namespace Tamberlyn.Engine.Graphs;

/// <summary>A data asset made of nodes joined port to port.</summary>
public class NodeGraph : DataAsset
{
    private readonly List<Node> nodes = [];

    /// <summary>The nodes, in the order they were added.</summary>
    public IReadOnlyList<Node> Nodes => nodes;

    public T Add<T>(T node)
        where T : Node
    {
        node.Graph = this;
        nodes.Add(node);
        return node;
    }
}

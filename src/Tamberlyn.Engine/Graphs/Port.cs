namespace Tamberlyn.Engine.Graphs;

/// <summary>Where connections reach or leave a <see cref="Graphs.Node"/>.</summary>
public sealed class Port
{
    private readonly List<Port> connections = [];

    internal Port(Node node, string name, bool isInput)
    {
        Node = node;
        Name = name;
        IsInput = isInput;
    }

    public Node Node { get; }

    public string Name { get; }

    public bool IsInput { get; }

    /// <summary>The ports at the other ends, in the order they were connected.</summary>
    public IReadOnlyList<Port> Connections => connections;

    public bool IsConnected => connections.Count > 0;

    public void Connect(Port other)
    {
        if (other.IsInput == IsInput)
            throw new ArgumentException("A connection joins an output to an input.", nameof(other));

        if (connections.Contains(other))
            return;

        connections.Add(other);
        other.connections.Add(this);
    }
}

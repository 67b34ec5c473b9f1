namespace Tamberlyn.Engine.Graphs;

/// <summary>A node of a <see cref="NodeGraph"/>, with named input and output ports.</summary>
public abstract class Node : DataAsset
{
    private readonly List<Port> ports = [];

    /// <summary>The graph this node was added to.</summary>
    public NodeGraph Graph { get; internal set; } = null!;

    public IEnumerable<Port> Inputs => ports.Where(port => port.IsInput);

    public IEnumerable<Port> Outputs => ports.Where(port => !port.IsInput);

    public Port? FindPort(string name) => ports.Find(port => port.Name == name);

    /// <summary>What this node puts out through a port. Nodes that only carry flow put out nothing.</summary>
    public virtual object? GetValue(Port port) => null;

    protected Port AddInput(string name) => AddPort(name, isInput: true);

    protected Port AddOutput(string name) => AddPort(name, isInput: false);

    private Port AddPort(string name, bool isInput)
    {
        var port = new Port(this, name, isInput);
        ports.Add(port);
        return port;
    }
}

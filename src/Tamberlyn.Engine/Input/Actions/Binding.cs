namespace Tamberlyn.Engine.Input;

/// <summary>Ties controls to an action.</summary>
/// <param name="Groups">The control schemes that the binding belongs to; empty for all of them.</param>
public abstract record Binding(IReadOnlyList<string> Groups)
{
    public abstract IEnumerable<ControlPath> Paths { get; }
}

/// <summary>A binding whose controls give the action their own value.</summary>
public sealed record ControlBinding(ControlPath Path, IReadOnlyList<string> Groups) : Binding(Groups)
{
    public override IEnumerable<ControlPath> Paths => [Path];
}

/// <summary>A binding that makes one direction out of four sets of buttons.</summary>
/// <param name="Directions">The controls for up, down, left and right, in that order.</param>
/// <param name="FourWay">Gives only the strongest direction (of keys, the latest) instead of adding them up to a diagonal.</param>
public sealed record CompositeBinding(string Name, IReadOnlyList<ControlPath[]> Directions, bool FourWay, IReadOnlyList<string> Groups)
    : Binding(Groups)
{
    public override IEnumerable<ControlPath> Paths => Directions.SelectMany(paths => paths);
}

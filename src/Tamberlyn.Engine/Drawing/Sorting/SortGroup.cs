namespace Tamberlyn.Engine.Drawing;

/// <summary>Makes the views on and under its object sort as one: nothing from outside the group comes between them.</summary>
public sealed class SortGroup : SortedComponent
{
    /// <summary>Takes its own place in the world's order, whatever groups it lies in. Set it before the group is enabled.</summary>
    public bool SortsAtRoot { get; init; }

    internal SortRun Members { get; } = new();
}

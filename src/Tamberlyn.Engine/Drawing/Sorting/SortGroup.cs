namespace Tamberlyn.Engine.Drawing;

/// <summary>Makes the views on and under its object sort as one: nothing from outside the group comes between them.</summary>
public sealed class SortGroup : SortedComponent
{
    internal SortRun Members { get; } = new();
}

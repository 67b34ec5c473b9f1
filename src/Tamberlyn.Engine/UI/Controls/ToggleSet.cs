namespace Tamberlyn.Engine.UI;

/// <summary>Toggles of which at most one is on: switching one on switches the other off first.</summary>
public sealed class ToggleSet
{
    /// <summary>Lets the user switch off the one that is on. Code always can.</summary>
    public bool AllowsNone { get; init; }

    public ToggleButton? Current => Members.Find(static member => member.IsOn);

    internal List<ToggleButton> Members { get; } = [];
}

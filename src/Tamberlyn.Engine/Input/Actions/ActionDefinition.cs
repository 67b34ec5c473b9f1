namespace Tamberlyn.Engine.Input;

/// <summary>When an action is performed.</summary>
public enum ActionKind
{
    /// <summary>Once for each press.</summary>
    Button,

    /// <summary>Whenever the value of its strongest binding changes to something other than rest.</summary>
    Value,

    /// <summary>Whenever any of its controls changes, to rest too. It is never started or cancelled.</summary>
    PassThrough,
}

/// <summary>A way of pressing that takes the place of an action's usual rule.</summary>
public enum Interaction
{
    None,

    /// <summary>Performed when a control is pressed. On a pass-through action every control counts, whatever else is held.</summary>
    Press,

    /// <summary>Started by the press and performed by the release.</summary>
    Release,

    /// <summary>Started by the press, performed by a quick release, and cancelled when held for longer.</summary>
    Tap,
}

/// <summary>The unchanging part of an action, which its copies share.</summary>
public sealed record ActionDefinition(string Name, ActionKind Kind, IReadOnlyList<Binding> Bindings)
{
    /// <summary>A second name to find the action by, which survives renaming.</summary>
    public string? Id { get; init; }

    /// <summary>The kind of value that listeners will read, as a note to whoever edits the bindings.</summary>
    public string? Expects { get; init; }

    public Interaction Interaction { get; init; }

    /// <summary>Whether controls that are already held count when the action is enabled.</summary>
    public bool ChecksInitialState { get; init; }
}

namespace Tamberlyn.Engine.Input;

/// <summary>
/// Something the player can ask for, such as "undo", whichever control they ask with. It is silent until enabled.
/// The actions of an <see cref="ActionSet"/> are shared, so a component that switches one on and off works on a <see cref="Copy"/>.
/// </summary>
public sealed partial class PlayerAction
{
    private InputRouter? _router;
    private Source[] _sources = [];

    /// <summary>An action that belongs to no set, with one plain binding for each path.</summary>
    public PlayerAction(string name, ActionKind kind, params string[] paths)
        : this(new ActionDefinition(name, kind, [.. paths.Select(path => new ControlBinding(new ControlPath(path), []))]), null)
    {
    }

    internal PlayerAction(ActionDefinition definition, ActionSet? set)
    {
        Definition = definition;
        Set = set;
    }

    /// <summary>A control has left its rest.</summary>
    public event Action<ActionEvent>? Started;

    /// <summary>The action has happened; <see cref="ActionKind"/> and <see cref="Interaction"/> say when that is.</summary>
    public event Action<ActionEvent>? Performed;

    /// <summary>The controls are back at rest, or the action was disabled while in progress.</summary>
    public event Action<ActionEvent>? Cancelled;

    public ActionDefinition Definition { get; }

    public string Name => Definition.Name;

    public bool IsEnabled => _router is not null;

    /// <summary>Started, and not yet over.</summary>
    public bool IsInProgress { get; private set; }

    public bool WasPerformedThisStep { get; private set; }

    /// <summary>The current value; zero while disabled. A button's is in X.</summary>
    public Vector2 Vector { get; private set; }

    public float Amount => Vector.Length();

    private ActionSet? Set { get; }

    /// <summary>A disabled action with the same bindings and no listeners.</summary>
    public PlayerAction Copy() => new(Definition, Set);

    public void Enable()
    {
        if (IsEnabled)
            return;

        _router = World.Current.Input;
        _router.Register(this);
        _sources = ResolveSources();
        foreach (var source in _sources)
            source.IsStale = source.IsPressed;
        _awaitsInitialCheck = Definition.ChecksInitialState;
    }

    public void Disable()
    {
        if (_router is null)
            return;

        _router.Unregister(this);
        _router = null;
        _sources = [];
        WasPerformedThisStep = false;
        Cancel();
    }

    /// <summary>
    /// Whether one of the action's controls is down, even while the action is disabled.
    /// Too slow to ask every step for ever.
    /// </summary>
    public bool IsAnyControlHeld() => Array.Exists(IsEnabled ? _sources : ResolveSources(), source => source.IsPressed);

    /// <summary>Whether a control is one of those that this action reads.</summary>
    public bool IsBoundTo(DeviceControl control) => Array.Exists(IsEnabled ? _sources : ResolveSources(), source => source.Uses(control));

    public override string ToString() => Name;

    /// <summary>Finds the controls again after the devices, or the set's filters, have changed.</summary>
    internal void Rebind()
    {
        if (!IsEnabled)
            return;

        var previous = _sources;
        _sources = ResolveSources();
        foreach (var source in _sources)
            source.IsStale = source.IsPressed && !Array.Exists(previous, old => !old.IsStale && old.Uses(source.Control));

        if (Strongest() is null && IsInProgress)
            Cancel();
    }

    private Source[] ResolveSources()
    {
        var devices = (_router ?? World.Current.Input).Devices.Where(device => Set?.Devices?.Contains(device) ?? true).ToArray();
        return
        [
            .. Definition.Bindings
                .Where(binding => Set?.BindingMask?.Matches(binding) ?? true)
                .SelectMany(binding => Source.Resolve(binding, devices))
                .DistinctBy(source => source.Identity),
        ];
    }
}

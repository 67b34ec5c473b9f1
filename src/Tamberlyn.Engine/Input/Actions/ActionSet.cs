namespace Tamberlyn.Engine.Input;

/// <summary>Maps of actions with their bindings and control schemes, read from JSON. docs/input.md describes the format.</summary>
public sealed class ActionSet : DataAsset
{
    private readonly List<ActionGroup> _groups = [];

    internal ActionSet(IReadOnlyList<ControlScheme> schemes) => Schemes = schemes;

    public IReadOnlyList<ActionGroup> Groups => _groups;

    public IReadOnlyList<ControlScheme> Schemes { get; }

    public IEnumerable<PlayerAction> Actions => _groups.SelectMany(group => group.Actions);

    public IEnumerable<Binding> Bindings => Actions.SelectMany(action => action.Definition.Bindings);

    /// <summary>When set, only the bindings that match take part.</summary>
    public BindingFilter? BindingMask
    {
        get;
        set
        {
            field = value;
            World.Current.Input.RebindActions();
        }
    }

    /// <summary>When set, only these devices take part.</summary>
    public IReadOnlyList<Device>? Devices
    {
        get;
        set
        {
            field = value;
            World.Current.Input.RebindActions();
        }
    }

    /// <exception cref="KeyNotFoundException">There is no such map.</exception>
    public ActionGroup this[string name] => FindGroup(name) ?? throw new KeyNotFoundException($"'{Name}' has no map '{name}'.");

    /// <exception cref="FormatException">The description is faulty.</exception>
    public static ActionSet FromJson(string json) => ActionSetReader.Read(json);

    public ActionGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    /// <summary>Finds an action by its name, by "map/name" or by its id.</summary>
    public PlayerAction? FindAction(string nameOrId) => nameOrId.Split('/', 2) is [var map, var name]
        ? FindGroup(map)?.Find(name)
        : _groups.Select(group => group.Find(nameOrId)).FirstOrDefault(action => action is not null);

    /// <summary>The first binding that matches, and the action that it feeds.</summary>
    public Binding? FindBinding(BindingFilter filter, out PlayerAction? action)
    {
        action = Actions.FirstOrDefault(candidate => candidate.Definition.Bindings.Any(filter.Matches));
        return action?.Definition.Bindings.First(filter.Matches);
    }

    public void Enable() => _groups.ForEach(group => group.Enable());

    public void Disable() => _groups.ForEach(group => group.Disable());

    internal void AddGroup(string name, IEnumerable<ActionDefinition> actions) =>
        _groups.Add(new ActionGroup(name, [.. actions.Select(definition => new PlayerAction(definition, this))]));
}

namespace Tamberlyn.Engine.Input;

/// <summary>A named map of actions that belong together, such as those of the menus.</summary>
public sealed class ActionGroup
{
    internal ActionGroup(string name, IReadOnlyList<PlayerAction> actions)
    {
        Name = name;
        Actions = actions;
    }

    public string Name { get; }

    public IReadOnlyList<PlayerAction> Actions { get; }

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool IsEnabled => Actions.Any(action => action.IsEnabled);

    /// <exception cref="KeyNotFoundException">There is no such action.</exception>
    public PlayerAction this[string name] => Find(name) ?? throw new KeyNotFoundException($"The map '{Name}' has no action '{name}'.");

    public PlayerAction? Find(string nameOrId) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Definition.Id == nameOrId);

    public void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions)
            action.Disable();
    }
}

using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Typed access to one map, and a way to hook an object with one method for each of its actions.</summary>
public abstract class MapHandle<TCallbacks>(ActionGroup map)
    where TCallbacks : class
{
    private readonly List<TCallbacks> _registered = [];

    public bool enabled => map.IsEnabled;

    public static implicit operator ActionGroup(MapHandle<TCallbacks> handle) => handle.Get();

    public ActionGroup Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TCallbacks? instance)
    {
        if (instance is null || _registered.Contains(instance))
            return;

        _registered.Add(instance);
        foreach (var (action, callback) in Hooks(instance))
        {
            action.Started += callback;
            action.Performed += callback;
            action.Cancelled += callback;
        }
    }

    public void RemoveCallbacks(TCallbacks? instance)
    {
        if (instance is null || !_registered.Remove(instance))
            return;

        foreach (var (action, callback) in Hooks(instance))
        {
            action.Started -= callback;
            action.Performed -= callback;
            action.Cancelled -= callback;
        }
    }

    /// <summary>Makes the instance the only one that is hooked.</summary>
    public void SetCallbacks(TCallbacks? instance)
    {
        foreach (var registered in _registered.ToArray())
            RemoveCallbacks(registered);
        AddCallbacks(instance);
    }

    /// <summary>Pairs each action with the instance's method for it.</summary>
    protected abstract (PlayerAction, Action<ActionEvent>)[] Hooks(TCallbacks instance);
}

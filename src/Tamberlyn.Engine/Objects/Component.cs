using System.Runtime.CompilerServices;

namespace Tamberlyn.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. docs/architecture.md gives the order of its callbacks.</summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public List<T> GetAll<T>() where T : class => Owner.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParent<T>() where T : class => Owner.GetInParent<T>();

    /// <summary>Runs a routine up to its first wait, and from there on step by step until it ends or this component is disabled.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body)
    {
        var routine = new Routine(this, body);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            Log.Warning($"{this} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routine kept in a field, if any, and keeps a new one there.</summary>
    public void RestartRoutine(ref Routine? routine, IEnumerator<Wait> body)
    {
        routine?.Stop();
        routine = StartRoutine(body);
    }

    public void StopAllRoutines()
    {
        if (RunningRoutines > 0)
            World.Current.Routines.StopAll(this);
    }

    /// <summary>Calls a method after a delay in scaled time, even if the component is disabled by then. Calls stack.</summary>
    /// <param name="name">What <see cref="CancelCalls(string)"/> knows the call by; the method's name unless given.</param>
    public void CallLater(Action method, float seconds, [CallerArgumentExpression(nameof(method))] string name = "") =>
        World.Current.DelayedCalls.Add(this, name, method, seconds);

    public void CancelCalls(string name) => World.Current.DelayedCalls.Cancel(this, name);

    public void CancelCalls() => World.Current.DelayedCalls.Cancel(this, null);

    /// <summary>Removes this component, but not its object, at the end of the step.</summary>
    public void DestroyComponent() => World.Current.Lifecycle.DestroyLater(this, 0f);

    public override string ToString() => $"{GetType().Name} on '{_owner}'";

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first step in which the component is enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Once for every <see cref="Clock.StepSeconds"/> of scaled time, so not at all while time stands still.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every step, after routines, animation and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, after the last <see cref="OnDisable"/>, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>Before the world is torn down, while everything still exists.</summary>
    protected virtual void OnApplicationQuit() { }
}

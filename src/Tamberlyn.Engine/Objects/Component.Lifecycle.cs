/*
 * Drives a component through create, enable, disable and destroy, and runs its callbacks with
 * exceptions contained. Reconcile compares what has been run with what the enabled flag, the
 * owner's activity and _dying call for, then runs what is owed. Destruction goes through the same
 * path: NotifyDestroyed sets _dying, so Reconcile disables the component before OnDestroy runs.
 */
namespace Tamberlyn.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Overrides are fixed for a type, so the reflection is done once per type and shared by its
    /// instances.
    /// </summary>
    [OutlivesWorld]
    private static readonly Dictionary<Type, Callback> StepsByType = [];

    private bool _created;
    private bool _creating;
    private bool _dying;

    internal bool HasStarted { get; private set; }

    internal int RunningRoutines { get; set; }

    /// <summary>The per-step callbacks that the class overrides; the world does not visit it for the others.</summary>
    internal Callback Steps
    {
        get
        {
            if (!StepsByType.TryGetValue(GetType(), out Callback steps))
            {
                steps = IfOverridden(OnFixedStep, Callback.FixedStep)
                    | IfOverridden(OnFrame, Callback.Frame)
                    | IfOverridden(OnLateFrame, Callback.LateFrame);
                StepsByType[GetType()] = steps;
            }

            return steps;
        }
    }

    /// <summary>The per-step lists that the component stands in now.</summary>
    internal Callback Listed { get; set; }

    private bool ShouldBeEnabled => Enabled && !_dying && Owner.ActiveInHierarchy;

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");

        _owner = owner;
    }

    /// <summary>Runs whichever of create, enable and disable is owed. Each may change the answer for the next.</summary>
    internal void Reconcile()
    {
        if (_owner is null || _creating || IsDestroyed)
            return;

        // An inactive object delays creation, but a disabled component is still created.
        if (!_created && !_dying && _owner.ActiveInHierarchy)
        {
            // _creating makes a nested Reconcile return, so enabling waits until OnCreate has
            // finished. Run swallows exceptions, so the flag is cleared even if OnCreate throws.
            _created = _creating = true;
            Run(Callback.Create);
            _creating = false;
        }

        if (!_created)
            return;

        if (ShouldBeEnabled && !IsActiveAndEnabled)
        {
            // Set before the callback, so a Reconcile from inside OnEnable does not enable it
            // twice.
            IsActiveAndEnabled = true;
            World.Current.Lifecycle.Enlist(this);
            Run(Callback.Enable);
        }
        else if (!ShouldBeEnabled && IsActiveAndEnabled)
        {
            IsActiveAndEnabled = false;
            StopAllRoutines();
            Run(Callback.Disable);
        }
        else if (!_owner.ActiveInHierarchy)
        {
            // Catches routines started while the component was already disabled; they may not
            // outlast the owner's activity.
            StopAllRoutines();
        }
    }

    internal void DestroyNow()
    {
        // The order matters: callbacks still have an owner to use, and Reconcile would return
        // early if IsDestroyed were already set.
        NotifyDestroyed();
        Owner.Detach(this);
        MarkDestroyed();
    }

    internal void NotifyDestroyed()
    {
        if (_dying)
            return;

        // Set before Reconcile, which then disables an enabled component and cannot create one
        // that never was. It also makes a repeated call do nothing.
        _dying = true;
        Reconcile();
        if (_created)
            Run(Callback.Destroy);

        // Clears up routines that OnDisable or OnDestroy may have started.
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Runs one callback. An exception ends only that callback.</summary>
    internal void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.LateFrame:
                    OnLateFrame();
                    break;
                case Callback.FixedStep:
                    OnFixedStep();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    // Set first, so an OnStart that throws still counts as started.
                    HasStarted = true;
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                // A component that was never created hears nothing of focus or quit.
                case Callback.Focus when _created:
                    OnApplicationFocus(App.HasFocus);
                    break;
                case Callback.Quit when _created:
                    OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>
    /// A delegate made from a virtual method points at the override that would run, so an override
    /// inherited from a class in between counts too.
    /// </summary>
    private static Callback IfOverridden(Action method, Callback callback) =>
        method.Method.DeclaringType == typeof(Component) ? Callback.None : callback;
}

namespace Tamberlyn.NuvraTools.Utils;

public delegate void NuvraEvent();

/// <summary>Runs routines for objects that cannot run their own, such as inactive ones. They end with the active scene.</summary>
public sealed class NuvraEventManager : Component
{
    private static NuvraEventManager? _instance;

    private static NuvraEventManager Runner =>
        _instance.IfExists() ?? SceneObject.Spawn(new SceneObject("Nuvra Action Manager").Add<NuvraEventManager>());

    /// <summary>Raises the event after a delay in game time, unless the target is destroyed by then.</summary>
    public static void InvokeAfterDelay(SceneObject target, float delay, NuvraEvent? nuvraEvent) =>
        Runner.StartRoutine(InvokeAfter(Wait.Seconds(delay), target, nuvraEvent));

    /// <summary>Raises the event at the end of this frame, unless the target is destroyed by then.</summary>
    public static void InvokeAfterEndOfFrame(SceneObject target, NuvraEvent? nuvraEvent) =>
        Runner.StartRoutine(InvokeAfter(Wait.EndOfFrame, target, nuvraEvent));

    public static void StartInactiveRoutine(Func<IEnumerator<Wait>> routine) => Runner.StartRoutine(routine());

    protected override void OnCreate()
    {
        if (_instance.Exists())
            Owner.Destroy();
        else
            _instance = this;
    }

    private static IEnumerator<Wait> InvokeAfter(Wait wait, SceneObject target, NuvraEvent? nuvraEvent)
    {
        yield return wait;

        if (target.Exists())
            nuvraEvent?.Invoke();
    }
}

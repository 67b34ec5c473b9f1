/*
 * Queues components for their start and per-step callbacks, and targets for destruction. Enlist
 * fills the component lists, and each Run method walks one list, dropping entries that no longer
 * apply. A component's Listed flags mirror its membership of the three per-step lists, so flag and
 * list must change together.
 */
namespace Tamberlyn.Engine;

/// <summary>Runs the components' start and per-step callbacks, in the order they were enabled, and deferred destruction.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _starting = [];
    private readonly List<Component> _fixedStep = [];
    private readonly List<Component> _frame = [];
    private readonly List<Component> _lateFrame = [];
    private readonly List<(IDestroyable Target, double Due)> _doomed = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Add(component);

        // A component disabled and enabled again before the next walk still has its bit set, so it
        // keeps its old place and is not listed twice.
        Callback missing = component.Steps & ~component.Listed;
        component.Listed |= missing;
        if ((missing & Callback.FixedStep) != 0)
            _fixedStep.Add(component);

        if ((missing & Callback.Frame) != 0)
            _frame.Add(component);

        if ((missing & Callback.LateFrame) != 0)
            _lateFrame.Add(component);
    }

    public void DestroyLater(IDestroyable target, float seconds) => _doomed.Add((target, Clock.After(seconds)));

    public void RunStarts()
    {
        // The list may grow meanwhile: what a start step spawns is started in the same pass.
        for (int i = 0; i < _starting.Count; i++)
        {
            // A component enlisted twice before starting is skipped the second time by the
            // HasStarted test.
            if (_starting[i] is { IsActiveAndEnabled: true, HasStarted: false } component)
                component.Run(Callback.Start);
        }

        _starting.Clear();
    }

    public void RunFixedSteps() => Run(_fixedStep, Callback.FixedStep);

    public void RunFrames() => Run(_frame, Callback.Frame);

    public void RunLateFrames() => Run(_lateFrame, Callback.LateFrame);

    public void RunDestruction()
    {
        int kept = 0;
        for (int i = 0; i < _doomed.Count; i++)
        {
            (IDestroyable target, double due) = _doomed[i];
            // A target may be queued twice, or die earlier with its parent; its entry is then
            // dropped.
            if (target.IsDestroyed)
                continue;

            if (!Clock.HasReached(due))
                _doomed[kept++] = _doomed[i];
            else if (target is Component component)
                component.DestroyNow();
            else
                ((SceneObject)target).DestroyNow();
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    // Disabled components leave a list as it is walked, which keeps disabling cheap and safe from inside a callback.
    private static void Run(List<Component> components, Callback callback)
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~callback;
                continue;
            }

            // Survivors close the gaps in order: if the second of three is disabled, the third
            // moves to index 1 and the tail of one is cut.
            if (kept != i)
                components[kept] = component;

            kept++;
            // One enlisted after this step's starts keeps its place but is not called until it has
            // started.
            if (component.HasStarted)
                component.Run(callback);
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}

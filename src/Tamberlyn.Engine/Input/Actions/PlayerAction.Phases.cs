/*
 * Runs the action's state machine. BeginStep clears the per-step flag, times out long taps and
 * makes the initial check; Notice refreshes the sources that use a changed control and hands real
 * changes to React, which picks the pass-through, value or button rule. The rules share
 * IsInProgress, Vector, the followed control and the start time, and announce through Raise.
 * BeginStep has to come before a step's Notice calls, or it would wipe the flag they set.
 */
namespace Tamberlyn.Engine.Input;

// How changes of the controls become started, performed and cancelled.
public sealed partial class PlayerAction
{
    private const float LongestTapSeconds = 0.2f;

    private DeviceControl? _control;
    private float _startTime;
    private bool _awaitsInitialCheck;

    internal void BeginStep()
    {
        WasPerformedThisStep = false;

        // Pressed at 1.0 s and still held at 1.25 s, a tap is cancelled here; the later release
        // then finds nothing in progress and performs nothing.
        if (IsInProgress && Definition.Interaction == Interaction.Tap && Clock.UnscaledTime - _startTime > LongestTapSeconds)
            Cancel();

        if (!_awaitsInitialCheck)
            return;

        _awaitsInitialCheck = false;
        foreach (var source in _sources)
            source.IsStale = false;
        // Controls held since before now count, and passing wasPressed as false makes a held
        // button look newly pressed, so a button action starts.
        if (!IsInProgress && Strongest() is { } held)
            React(held, wasPressed: false);
    }

    internal void Notice(DeviceControl control)
    {
        var sources = _sources;
        foreach (var source in sources)
        {
            // A listener may have disabled the action.
            if (_sources != sources)
                return;
            if (!source.Uses(control))
                continue;

            // Taken before Refresh overwrites them; an unchanged value is then ignored.
            var (value, wasPressed) = (source.Value, source.IsPressed);
            source.Refresh();
            if (source.Value == value)
                continue;

            // On a button action a stale source stays ignored until it is let go; for the other
            // kinds its first change makes it count.
            source.IsStale &= source.IsPressed && Definition.Kind == ActionKind.Button;
            React(source, wasPressed, control.WasCancelledThisStep);
        }
    }

    /// <param name="cut">The change let go of a press that was cancelled rather than released.</param>
    private void React(Source changed, bool wasPressed, bool cut = false)
    {
        bool justPressed = changed.IsPressed && !wasPressed;

        // Positions are passed on whatever the action's kind, so they neither start nor cancel it.
        if (changed.Control.Kind == ControlKind.Position)
            PassOn(changed);
        else if (Definition.Kind == ActionKind.PassThrough)
            ReactAsPassThrough(changed, justPressed);
        else if (Definition is { Kind: ActionKind.Value, Interaction: Interaction.None })
            ReactAsValue();
        else
            ReactAsButton(changed, justPressed, cut);
    }

    private void ReactAsPassThrough(Source changed, bool justPressed)
    {
        if (justPressed || Definition.Interaction != Interaction.Press)
            PassOn(changed);
        else
            Vector = changed.Value;
    }

    private void ReactAsValue()
    {
        if (Strongest() is not { } strongest)
        {
            Cancel();
            return;
        }

        // A change in a weaker source ends here: with a stick at (1, 0), another moving to (0.3,
        // 0) performs nothing.
        if (IsInProgress && strongest.Value == Vector)
            return;

        // Must precede Start, so that the started event already carries the new control and value.
        Follow(strongest);
        if (!IsInProgress)
            Start();
        Perform();
    }

    private void ReactAsButton(Source changed, bool justPressed, bool cut)
    {
        bool performsOnRelease = Definition.Interaction is Interaction.Release or Interaction.Tap;

        // Only the first press starts the action. With two bound keys, A down starts it, B down
        // and A up do nothing, and B up ends it.
        if (justPressed && !IsInProgress)
        {
            Follow(changed);
            Start();
            if (!performsOnRelease)
                Perform();
        }
        else if (IsInProgress && !Array.Exists(_sources, static source => source is { IsPressed: true, IsStale: false }))
        {
            // A press cut short was never let go, so what waits for its release does not happen.
            if (performsOnRelease && !cut)
                PerformAndFinish();
            else
                Cancel();
        }
    }

    /// <summary>The source that is furthest from rest; of equals, the one pressed last.</summary>
    private Source? Strongest()
    {
        Source? best = null;
        foreach (var source in _sources)
        {
            if (source.Amount > 0 && !source.IsStale && (best is null || Rank(source).CompareTo(Rank(best)) > 0))
                best = source;
        }

        return best;

        // Amount is compared first, then press order: (1, 7) beats (1, 5), while (0.5, 9) loses to
        // both.
        static (float, long) Rank(Source source) => (source.Amount, source.Control.PressOrder);
    }

    private void Follow(Source source) => (_control, Vector) = (source.Control, source.Value);

    private void PassOn(Source source)
    {
        Follow(source);
        if (!IsInProgress)
            _startTime = Clock.UnscaledTime;
        Perform();
    }

    private void Start()
    {
        IsInProgress = true;
        _startTime = Clock.UnscaledTime;
        Raise(Started, ActionPhase.Started);
    }

    private void Perform()
    {
        // A listener to Started may have disabled the action just before this.
        if (!IsEnabled)
            return;

        WasPerformedThisStep = true;
        Raise(Performed, ActionPhase.Performed);
    }

    private void PerformAndFinish()
    {
        // State is cleared before the event goes out, so listeners to a release see an idle action
        // and a zero Vector, though the control and start time are still those of the press.
        IsInProgress = false;
        Vector = Vector2.Zero;
        Perform();
    }

    private void Cancel()
    {
        // The value returns to rest even when nothing is in progress and so no event is raised.
        Vector = Vector2.Zero;
        if (!IsInProgress)
            return;

        IsInProgress = false;
        Raise(Cancelled, ActionPhase.Cancelled);
    }

    private void Raise(Action<ActionEvent>? listeners, ActionPhase phase) =>
        Guard.Raise(listeners, new ActionEvent(this, phase, _control!, Vector, _startTime));
}

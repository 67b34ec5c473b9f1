/*
 * Steps a multiplier through its phases, one phase at most per UpdateTime, which NuvraTime calls
 * each frame until the request is Done and can be dropped. Progress is worked out afresh from
 * startTime on each call, so no elapsed time is accumulated. ResetToNormal restarts that clock for
 * the way back, whether the hold has run out or a caller cuts in early.
 */
namespace Tamberlyn.NuvraTools.NurvaTime;

/// <summary>One request for a different time scale: ease to a target, hold, ease back to 1. Runs on unscaled time.</summary>
public sealed class TimeBehaviour
{
    private float targetMultiplier;
    private float startMultiplier;
    private float transitionDuration;
    private float transitionDurationBack;
    private float timeSpan;
    private float startTime;
    private bool manualReset;

    public enum Phase
    {
        ToTarget,
        Holding,
        ToNormal,
        Done,
    }

    public Guid id { get; private set; }

    public Phase state { get; private set; }

    public float currentMultiplier { get; private set; } = 1;

    public void NewTimeBehaviour(Guid id, float timeMultiplier, float transitionDuration, float transitionDurationBack, float timeSpan)
    {
        targetMultiplier = timeMultiplier;
        this.transitionDuration = transitionDuration;
        this.transitionDurationBack = transitionDurationBack;
        this.timeSpan = timeSpan;
        SetTimeBehaviour(id);
    }

    public void SetTimeBehaviour(Guid id)
    {
        this.id = id;
        startTime = Clock.UnscaledTime;
        manualReset = timeSpan <= 0;
        // A hold shorter than the transition in is stretched to match it: 0.5 with a transition of
        // 2 becomes 2, so the target is reached before the way back begins.
        timeSpan = manualReset ? 0 : MathF.Max(timeSpan, transitionDuration);
        state = Phase.ToTarget;
        currentMultiplier = 1;
        startMultiplier = 1;
    }

    public void UpdateTime()
    {
        switch (state)
        {
            case Phase.ToTarget:
                TransitionToTarget();
                break;
            case Phase.Holding:
                Waiting();
                break;
            case Phase.ToNormal:
                TransitionToNormal();
                break;
        }
    }

    /// <summary>Eases back to 1 from wherever the request has got to.</summary>
    public void ResetToNormal()
    {
        startTime = Clock.UnscaledTime;
        targetMultiplier = 1;
        // Starting from the current value avoids a jump: a reset at 0.5, halfway to 0, climbs from
        // 0.5.
        startMultiplier = currentMultiplier;
        state = Phase.ToNormal;
    }

    private void TransitionToTarget() => Transition(transitionDuration, then: Phase.Holding);

    // The hold is measured from the start of the request, so it includes the transition in.
    private void Waiting()
    {
        if (!manualReset && Progress(timeSpan) >= 1)
            ResetToNormal();
    }

    private void TransitionToNormal() => Transition(transitionDurationBack, then: Phase.Done);

    private void Transition(float duration, Phase then)
    {
        var progress = Progress(duration);
        currentMultiplier = Maths.Lerp(startMultiplier, targetMultiplier, progress);
        if (progress >= 1)
            state = then;
    }

    /// <summary>
    /// Half a second into a duration of 2 gives 0.25. A duration of zero or less counts as
    /// finished, which also avoids dividing by zero.
    /// </summary>
    private float Progress(float duration) => duration > 0 ? Maths.Clamp01((Clock.UnscaledTime - startTime) / duration) : 1;
}

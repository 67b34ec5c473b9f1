/*
 * Runs a meter as a timer by moving fillValue, which GetExternalInfluence hands out as the meter's
 * influence. StartTimer sets the starting end and the direction, OnFrame advances, and
 * TimerComplete stops and notifies. Set reverseDirection before starting, because direction is
 * fixed there.
 */
namespace Tamberlyn.NuvraTools.NuvraMeter;

public delegate void TimerComplete();

/// <summary>A meter that fills, or drains, over a duration. Give it a range of 0 to 1 and a base level of 0.</summary>
public class BasicFillTimer : MeterBase
{
    public float fillValue;
    public float timerDuration;
    public bool updateTimer;
    public EventList onTimerCompleteEvent = [];
    public bool reverseDirection;

    private int direction = 1;

    public event TimerComplete? onTimerComplete;

    public override float GetExternalInfluence() => fillValue;

    public void StartTimer() => StartTimer(timerDuration);

    public void StartTimer(float duration)
    {
        updateTimer = true;
        direction = reverseDirection ? -1 : 1;
        fillValue = reverseDirection ? 1 : 0;
        timerDuration = duration;
        ResetPosition();
    }

    public void StopTimer() => updateTimer = false;

    public virtual void TimerComplete()
    {
        // Cleared before the listeners run, so that one of them can start the timer again.
        updateTimer = false;
        onTimerComplete?.Invoke();
        onTimerCompleteEvent.Invoke();
    }

    protected override void OnFrame()
    {
        if (!updateTimer)
            return;

        base.OnFrame();
        // A duration of 4 adds 0.005 in a frame of 0.02 seconds; zero or less covers the whole
        // range in one frame.
        fillValue += (timerDuration > 0 ? meterUI.FrameTime / timerDuration : 1) * direction;

        if (reverseDirection ? scaledVal <= 0 : scaledVal >= 1)
            TimerComplete();
    }
}

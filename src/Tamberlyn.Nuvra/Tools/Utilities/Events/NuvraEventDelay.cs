namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A delay in an event chain, in game time. Calls stack.</summary>
public sealed class NuvraEventDelay : Component
{
    public bool invokeOnStart;
    public bool invokeOnlyOnce;
    public float eventDelay;
    public EventList delayedEvent = [];

    private bool hasInvokedEvent;

    public void InvokeDelayedEvent()
    {
        if (invokeOnlyOnce && hasInvokedEvent)
            return;

        CallLater(DelayedEvent, eventDelay);
        hasInvokedEvent = true;
    }

    public void CancelInvokedDelayedEvent() => CancelCalls(nameof(DelayedEvent));

    /// <summary>Lets a once-only delay run again.</summary>
    public void ResetDelayedEventSettings() => hasInvokedEvent = false;

    protected override void OnStart()
    {
        if (invokeOnStart)
            InvokeDelayedEvent();
    }

    private void DelayedEvent() => delayedEvent.Invoke();
}

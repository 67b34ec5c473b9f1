namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>Destroys its object a while after being told to.</summary>
public class DestroyDelay : Component
{
    /// <summary>Seconds.</summary>
    public int destroyDelay = 1;

    /// <summary>Starts the countdown, or starts it again.</summary>
    public void Destroy()
    {
        CancelCalls(nameof(DelayedSelfDestruction));
        CallLater(DelayedSelfDestruction, destroyDelay);
    }

    public void DelayedSelfDestruction() => Owner.Destroy();
}

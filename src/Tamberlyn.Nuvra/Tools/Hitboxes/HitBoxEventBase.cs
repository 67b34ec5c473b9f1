/*
 * Connects the enter and exit events of NuvraHitbox to the reactions of a subclass. OnEnable
 * subscribes OnEnter and OnExit as the two flags ask, and each handler passes its own gate before
 * it calls NuvraHBEnter or NuvraHBExit. A rest closes a gate until CallLater opens it again.
 */
namespace Tamberlyn.NuvraTools.NuvraHitbox;

/// <summary>A hit box that reacts to entering and leaving by itself, and can rest between reactions.</summary>
public abstract class HitBoxEventBase : NuvraHitbox
{
    /// <summary>Seconds. Entering and leaving each have their own rest.</summary>
    public int delayBeforeNextTrigger;

    public bool triggerEnter = true;
    public bool triggerExit;

    private bool canTriggerEnter = true;
    private bool canTriggerExit = true;
    private bool hasEntered;

    public void AllowTriggerEnter() => canTriggerEnter = true;

    public void AllowTriggerExit() => canTriggerExit = true;

    protected override void OnEnable()
    {
        if (triggerExit)
            onHBExit += OnExit;
        if (triggerEnter)
            onHBEnter += OnEnter;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Removing a handler that was not added does nothing, so the flags may have changed since
        // OnEnable.
        onHBExit -= OnExit;
        onHBEnter -= OnEnter;

        // With the handlers gone no exit can arrive, so an enter still open gets its exit reaction
        // here.
        if (triggerExit && hasEntered)
        {
            hasEntered = false;
            NuvraHBExit();
        }
    }

    protected abstract void NuvraHBEnter();

    /// <summary>The same reaction as for entering, unless overridden.</summary>
    protected virtual void NuvraHBExit() => NuvraHBEnter();

    private void OnEnter(Transform own, Transform other, string id)
    {
        if (!Enabled || !canTriggerEnter)
            return;

        // Events during the rest are dropped, not queued: with 3, a second enter after 2 seconds
        // has no reaction.
        if (delayBeforeNextTrigger > 0)
        {
            canTriggerEnter = false;
            CallLater(AllowTriggerEnter, delayBeforeNextTrigger);
        }

        hasEntered = true;
        NuvraHBEnter();
    }

    private void OnExit(Transform own, Transform other, string id)
    {
        if (!Enabled || !canTriggerExit)
            return;

        if (delayBeforeNextTrigger > 0)
        {
            canTriggerExit = false;
            CallLater(AllowTriggerExit, delayBeforeNextTrigger);
        }

        hasEntered = false;
        NuvraHBExit();
    }
}

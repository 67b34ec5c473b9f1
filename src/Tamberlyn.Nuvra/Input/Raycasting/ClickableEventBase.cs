/*
 * Begin finds the shape, draws an id and, after startDelay, calls StartEvent, which registers the
 * object with GameRaycasting. The hub then calls PointerIsDown and PointerIsUp when a press or a
 * release hits the shape. A press also subscribes OnRelease to InputManager, so "up" comes
 * wherever the pointer is let go, while a click needs the release to reach PointerIsUp. The hub
 * subscribed to the release earlier than the pressed object did, which is why the click comes
 * before "up".
 */
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraTools.Raycasting.Events;

/// <summary>
/// An object with a shape that turns a press and a release on itself into down, click and up, in that order.
/// By default it works once and then stops.
/// </summary>
public abstract class ClickableEventBase : Component, IRaycastObject
{
    public bool priorityHit = true;
    public bool autoStart = true;
    public float startDelay;
    public bool oneTimeClick = true;

    /// <summary>The object's own shape unless set.</summary>
    public Shape? collider;

    public readonly ClickableEvent onStartEvent = [];
    public readonly ClickableEvent onStopEvent = [];
    public readonly ClickableEvent onPointerDownEvent = [];
    public readonly ClickableEvent onPointerUpEvent = [];
    public readonly ClickableEvent onPointerClickEvent = [];
    public readonly ClickableEvent onPointerEnterEvent = [];
    public readonly ClickableEvent onPointerExitEvent = [];

    private Guid _objectID;
    private InputMeta _inputMeta;

    public bool started { get; private set; }

    public int clicks { get; private set; }

    public bool pointerIsDown { get; private set; }

    public bool isHighlighted { get; private set; }

    public virtual string tag => Owner.Tag;

    public virtual Guid objectID => _objectID;

    public virtual bool iPriorityHit => priorityHit;

    public virtual void PointerIsDown(InputMeta inputMeta)
    {
        if (!started || !Enabled)
            return;

        _inputMeta = inputMeta;
        TriggerPointerDown();
    }

    public virtual void PointerIsUp(InputMeta inputMeta)
    {
        // A touch press can be clicked only by its own finger: after a press by touch 1, a release
        // of touch 2 over the shape is ignored. The press flag is still set here because
        // OnRelease, which clears it, runs after the hub's call.
        if (!started || !Enabled || !pointerIsDown || (_inputMeta.isTouch && _inputMeta.touchID != inputMeta.touchID))
            return;

        onPointerClickEvent.Invoke(this);
        CompleteEvent();
    }

    public virtual void StartEvent()
    {
        collider?.Enabled = true;
        GameRaycasting.AddRayCastObjectTap(this);
        started = true;
        onStartEvent.Invoke(this);
    }

    public void StopEvent()
    {
        GameRaycasting.RemoveRayCastObjectTap(this);
        collider?.Enabled = false;
        started = false;
        onStopEvent.Invoke(this);
    }

    public void PointerEnter()
    {
        if (!started || isHighlighted)
            return;

        isHighlighted = true;
        onPointerEnterEvent.Invoke(this);
    }

    public void PointerExit()
    {
        if (!started || !isHighlighted)
            return;

        isHighlighted = false;
        onPointerExitEvent.Invoke(this);
    }

    protected virtual void TriggerPointerDown()
    {
        pointerIsDown = true;
        onPointerDownEvent.Invoke(this);

        // A second press can come before the first is released. Unsubscribing first keeps
        // OnRelease from being added twice.
        StopListeningForRelease();
        if (_inputMeta.isTouch)
            InputManager.onTouchEnd += OnRelease;
        else
            InputManager.onTapUp += OnRelease;
    }

    protected virtual void CompleteEvent()
    {
        clicks++;
        // StopEvent clears started but not pointerIsDown, so the "up" of this same release still
        // follows a one-time click.
        if (oneTimeClick)
            StopEvent();
    }

    protected override void OnStart() => StartRoutine(Begin());

    /// <summary>
    /// A release noticed here gives "up" without a click. Passing the stored press back makes the
    /// touch ids in OnRelease match.
    /// </summary>
    protected override void OnFrame()
    {
        // The hub keeps quiet about a release that happens while input is blocked.
        if (pointerIsDown && !_inputMeta.isTouch && !InputManager.IsTappedDown)
            OnRelease(_inputMeta);
    }

    protected override void OnDisable()
    {
        // The press is dropped without an "up". The object stays registered with the hub, but
        // PointerIsDown turns presses away while it is disabled.
        pointerIsDown = false;
        StopListeningForRelease();
    }

    protected override void OnDestroy() => GameRaycasting.RemoveRayCastObjectTap(this);

    private static Guid DrawId()
    {
        Span<byte> bytes = stackalloc byte[16];
        Dice.Fill(bytes);
        return new Guid(bytes);
    }

    private IEnumerator<Wait> Begin()
    {
        // The shape and the id are set before autoStart is tested, because a StartEvent called by
        // hand later needs both: the hub recognises registered objects by objectID.
        collider ??= Get<Shape>();
        _objectID = DrawId();
        if (!autoStart)
            yield break;

        yield return Wait.Seconds(startDelay);
        StartEvent();
    }

    private void OnRelease(InputMeta inputMeta)
    {
        if (!pointerIsDown || inputMeta.touchID != _inputMeta.touchID)
            return;

        pointerIsDown = false;
        onPointerUpEvent.Invoke(this);
        StopListeningForRelease();
    }

    private void StopListeningForRelease()
    {
        InputManager.onTouchEnd -= OnRelease;
        InputManager.onTapUp -= OnRelease;
    }

    /// <summary>An event list that passes the clickable itself.</summary>
    public sealed class ClickableEvent : EventList<ClickableEventBase>;
}

/*
 * Listens to either the touch events or the tap events of InputManager, depending on the current
 * device, and casts each press, position and release into the scene. Presses and releases pass
 * through Reached, which picks the registered objects to tell, while positions go only to the
 * overridable hooks. Objects register through static methods that act on Instance, so that hub
 * must be created before they start. Subscriptions are made in OnStart, renewed by a later
 * OnEnable or a change of device, and dropped in OnDisable.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraTools.Raycasting;

/// <summary>Casts the pointer's presses, positions and releases into the scene, and hands the hits to the registered objects.</summary>
public partial class GameRaycasting : Component
{
    public bool canRaycast = true;
    public bool is2D;
    /// <summary>
    /// This flag and the three below are read only while subscribing, so a change made while the
    /// hub is listening waits until it next subscribes.
    /// </summary>
    public bool useOnPosition = true;
    public bool useOnStartTap = true;
    public bool useOnStartTapPosition = true;
    public bool useOnRelease = true;

    /// <summary>What presses and releases can hit.</summary>
    public LayerSet interactableLayer;

    /// <summary>What a pointer that is not pressed can hit.</summary>
    public LayerSet hoverInteraction;

    /// <summary>Only the hub with this set is <see cref="Instance"/> and tells registered objects.</summary>
    public bool isInstance = true;

    private readonly List<IRaycastObject> IRaycastObjects = [];
    /// <summary>
    /// Set for the rest of a press and cleared in InputManager_onTapUp, which is heard only when
    /// useOnRelease was on at subscribing.
    /// </summary>
    private bool _cancelRaycastForCurrentInputDown;
    /// <summary>
    /// At most one of this and the next flag is true, and it tells which set of events is
    /// subscribed. Both are false while the hub is not listening.
    /// </summary>
    private bool tapEventsEnabled;
    private bool multiTouchEventsEnabled;
    private bool _started;

    /// <summary>A press has hit these solid shapes, nearest first.</summary>
    public static event Action<Hit[]>? onRayCastHitStart;

    /// <summary>A press has hit these flat shapes, nearest first.</summary>
    public static event Action<Hit[]>? onRayCastHit2DStart;

    public static GameRaycasting? Instance { get; private set; }

    private bool IsCasting => canRaycast && !_cancelRaycastForCurrentInputDown;

    /// <summary>
    /// With no Instance the call does nothing, and the object is not kept for a hub created later.
    /// </summary>
    public static void AddRayCastObjectTap(IRaycastObject clickableEvents) => Instance?.IRaycastObjects.Add(clickableEvents);

    public static void RemoveRayCastObjectTap(IRaycastObject clickableEvents) => Instance?.IRaycastObjects.Remove(clickableEvents);

    /// <summary>Casts nothing more up to and including the next release.</summary>
    public static void CancelRaycastForCurrentInputDown() => Instance?._cancelRaycastForCurrentInputDown = true;

    protected override void OnCreate()
    {
        // A hub created later with isInstance set takes over as Instance. Registrations stay in
        // the list of the hub that received them.
        if (isInstance)
            Instance = this;
    }

    protected override void OnStart()
    {
        _started = true;
        uiLayer = Layers.IndexOf("UI");
        // The device must be known before Subscribe chooses between touch and tap events.
        InputManager.EnsureCurrentInputDetected();
        Subscribe(InputManager.CurrentDeviceType);
    }

    protected override void OnEnable()
    {
        InputManager.onInputTypeChanged += OnInputTypeChanged;
        // The first enabling leaves subscribing to OnStart, where the device is detected. Later
        // ones must do it here, because OnDisable removed the handlers.
        if (_started)
            Subscribe(InputManager.CurrentDeviceType);
    }

    protected override void OnDisable()
    {
        InputManager.onInputTypeChanged -= OnInputTypeChanged;
        Unsubscribe();
    }

    protected virtual void InputManager_onPosition(InputMeta inputMeta)
    {
        // While casting is off, not even the hook for no hits is called, so a subclass hears
        // nothing about hovering.
        if (!IsCasting)
            return;

        var hits = PointerHits(hoverInteraction, inputMeta);
        if (hits.Length == 0)
            OnPosition_NoRayCastHits();
        else if (is2D)
            OnPosition_RayCastHits2D(hits);
        else
            OnPosition_RayCastHits(hits);
    }

    protected virtual void OnPosition_NoRayCastHits() { }

    protected virtual void OnPosition_RayCastHits2D(Hit[] hits) { }

    protected virtual void OnPosition_RayCastHits(Hit[] hits) { }

    /// <summary>
    /// Runs for finger moves as well as for tap positions. The hits go to the hooks and not to
    /// registered objects, and a cast without hits ends silently.
    /// </summary>
    protected virtual void InputManager_onStartTapPosition(InputMeta inputMeta)
    {
        if (!IsCasting || PointerHits(interactableLayer, inputMeta) is not { Length: > 0 } hits)
            return;

        if (is2D)
            OnStartTapPosition_RayCastHits2D(hits);
        else
            OnStartTapPosition_RayCastHits(hits);
    }

    protected virtual void OnStartTapPosition_RayCastHits2D(Hit[] hits) { }

    protected virtual void OnStartTapPosition_RayCastHits(Hit[] hits) { }

    protected virtual void InputManager_onStartTap(InputMeta inputMeta)
    {
        if (!IsCasting || PointerHits(interactableLayer, inputMeta) is not { Length: > 0 } hits)
            return;

        (is2D ? onRayCastHit2DStart : onRayCastHitStart)?.Invoke(hits);
        // IsCasting was read before the cast, so a listener above that cancels the press does not
        // keep it from these objects. The cancel does stop the release from being cast, and a
        // pressed clickable then gets "up" without a click.
        foreach (var target in Reached(hits))
            target.PointerIsDown(inputMeta);

        if (is2D)
            OnStartTap_RayCastHits2D(hits);
        else
            OnStartTap_RayCastHits(hits);
    }

    protected virtual void OnStartTap_RayCastHits2D(Hit[] hits) { }

    protected virtual void OnStartTap_RayCastHits(Hit[] hits) { }

    private void InputManager_onTapUp(InputMeta inputMeta)
    {
        // Read before the flag is cleared, so the release that ends a cancelled press is not cast,
        // but the next press is. A release marked as cancelled also clears the flag and reaches no
        // object.
        bool wasCasting = IsCasting;
        _cancelRaycastForCurrentInputDown = false;
        if (!wasCasting || inputMeta.cancelled)
            return;

        foreach (var target in Reached(PointerHits(interactableLayer, inputMeta)))
            target.PointerIsUp(inputMeta);
    }

    /// <summary>
    /// The 3D cast gives null when there is no ray. Turning that into an empty array lets callers
    /// test the length alone.
    /// </summary>
    private Hit[] PointerHits(LayerSet layers, InputMeta inputMeta) =>
        is2D ? GetRayCastColliders2D(layers, inputMeta.screenPos) : GetRayCastColliders(layers, inputMeta.screenPos, useSphere: true) ?? [];

    /// <summary>The registered objects among the hits, from the front up to the first that has priority.</summary>
    private IEnumerable<IRaycastObject> Reached(Hit[] hits)
    {
        // A hub that is not the instance still raises the static hit events and calls its own
        // hooks.
        if (!isInstance)
            yield break;

        foreach (var (shape, _, _) in hits)
        {
            // A shape that fails these tests is skipped and does not block what lies behind it.
            // With hits A (unregistered), B (no priority), C (priority) and D, the result is B and
            // C.
            if (shape.Get<IRaycastObject>() is not { } target
                || !IRaycastObjects.Exists(registered => registered.tag == shape.Tag)
                || !IRaycastObjects.Exists(registered => registered.objectID == target.objectID))
            {
                continue;
            }

            // Both searches of the list have ended before the target is handed out, so a clickable
            // that unregisters itself during the call disturbs no running loop.
            yield return target;
            if (target.iPriorityHit)
                yield break;
        }
    }

    private void OnInputTypeChanged(DeviceType deviceType, ControlType controlType, Device? device) => Subscribe(deviceType);

    private void Subscribe(DeviceType deviceType)
    {
        // Subscribing afresh would put this hub behind a pressed clickable, which would then hear "up" before its click.
        bool touch = InputTools.HasFlag(deviceType, DeviceType.Touch);
        // A change between two devices that both lack the Touch flag, or both have it, therefore
        // leaves the handlers and their order alone.
        if (touch ? multiTouchEventsEnabled : tapEventsEnabled)
            return;

        Unsubscribe();
        if (touch)
            SubscribeToFingers();
        else
            SubscribeToTaps();
    }

    /// <summary>
    /// Hovering has no part in this mode: useOnPosition is not consulted, and finger moves go to
    /// the handler for pressed positions.
    /// </summary>
    private void SubscribeToFingers()
    {
        if (useOnStartTap)
            InputManager.onTouchStart += InputManager_onStartTap;
        if (useOnStartTapPosition)
            InputManager.onTouchMove += InputManager_onStartTapPosition;
        if (useOnRelease)
            InputManager.onTouchEnd += InputManager_onTapUp;
        multiTouchEventsEnabled = true;
    }

    private void SubscribeToTaps()
    {
        if (useOnStartTap)
            InputManager.onStartTap += InputManager_onStartTap;
        if (useOnStartTapPosition)
            InputManager.onStartTapPosition += InputManager_onStartTapPosition;
        if (useOnRelease)
            InputManager.onTapUp += InputManager_onTapUp;
        if (useOnPosition)
            InputManager.onPosition += InputManager_onPosition;
        tapEventsEnabled = true;
    }

    /// <summary>
    /// Removes both sets, whichever is active and whatever the use flags say by now. Removing a
    /// handler that was not added has no effect.
    /// </summary>
    private void Unsubscribe()
    {
        InputManager.onTouchStart -= InputManager_onStartTap;
        InputManager.onTouchMove -= InputManager_onStartTapPosition;
        InputManager.onTouchEnd -= InputManager_onTapUp;
        InputManager.onStartTap -= InputManager_onStartTap;
        InputManager.onStartTapPosition -= InputManager_onStartTapPosition;
        InputManager.onTapUp -= InputManager_onTapUp;
        InputManager.onPosition -= InputManager_onPosition;
        multiTouchEventsEnabled = tapEventsEnabled = false;
    }
}

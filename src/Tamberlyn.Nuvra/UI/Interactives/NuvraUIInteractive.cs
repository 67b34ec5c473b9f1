/*
 * Pointer events add states to a list and take them out again, and PlayTop plays the last one on
 * the interaction elements that Initiate collected. For example, enter and press give Default,
 * OnPointerEnter, OnPointerDown; the release uncovers the hover, and the exit uncovers Default.
 * Click does not enter the list, and states played through PlayTweenUIInteractionTween are dropped
 * while the element is hidden or not interactable. The public events are raised alongside, for
 * code outside the element.
 */
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

public delegate void OnInteraction(NuvraUIInteractive sender);

/// <summary>
/// Sits beside a control and turns what the pointer does into a stack of states. The top one is played on every
/// <see cref="NuvraInteractionBase"/> under it.
/// </summary>
public abstract class NuvraUIInteractive
    : NuvraUIProperties, UISelectable, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IPointerClick, ISelect, IDeselect
{
    /// <summary>The alpha for whoever shows the element faded through <see cref="CG"/>.</summary>
    public float fadeAlphaValue = 0.5f;

    public bool _allowNavModification = true;
    public bool selectObjectOnInteractableDisabled;
    public Control? newSelectableOnInteractableDisabled;
    public bool showOnAwake = true;
    public Navigation _navigation;

    /// <summary>
    /// The last entry is the state on show. ResetStack puts Default back at the bottom whenever it
    /// clears the list.
    /// </summary>
    private readonly List<UIInteractions> uIInteractions = [UIInteractions.Default];
    private NuvraInteractionBase[] GenericButtonElements = [];
    private FadeGroup? cg;
    private bool isInteractable = true;
    private bool showUI = true;
    /// <summary>
    /// Set by Initiate, so that InitiateOnce does nothing once the elements have been collected.
    /// </summary>
    private bool instantiated;

    public event OnInteraction? onInteractiveUIClicked;

    public event OnInteraction? onInteractiveUIHoverEnter;

    public event OnInteraction? onInteractiveUIHoverExit;

    public event OnInteraction? onPointerDown;

    public event OnInteraction? onPointerUp;

    public event OnInteraction? onSelect;

    public event OnInteraction? onDeselect;

    /// <summary>
    /// Looks for a FadeGroup on first use and adds one if there is none. It does so again if the
    /// one it holds no longer exists.
    /// </summary>
    public FadeGroup CG => cg.Exists() ? cg : cg = Get<FadeGroup>() ?? Owner.Add<FadeGroup>();

    public bool isHovering { get; private set; }

    public SceneObject sceneObjectUI => Owner;

    public Transform transformUI => Transform;

    public Navigation navigation
    {
        get => _navigation;
        set => _navigation = value;
    }

    public abstract Control? Selectable { get; }

    public bool allowNavModification => _allowNavModification;

    /// <summary>Reads false while the element is hidden, whatever was written.</summary>
    public virtual bool IsInteractable
    {
        get => isInteractable && ShowUI;
        set
        {
            // No release or exit is played from here on, so a press or hover has to end now or it would stick.
            if (!value && uIInteractions.Count > 1)
                RemoveLastInteraction();

            // Written only after the stack was emptied: PlayTop checks IsInteractable, so with the
            // flag already false Default would not be played.
            isInteractable = value;
            // This runs on each write of false, not only on a change from true, and throws when no
            // control is set to take the selection.
            if (!value && selectObjectOnInteractableDisabled)
                (newSelectableOnInteractableDisabled ?? throw new InvalidOperationException($"{this} has nothing to select.")).Select();

            foreach (var element in GenericButtonElements)
                element.IsInteractable = value;
        }
    }

    public virtual bool ShowUI
    {
        get => showUI;
        set
        {
            showUI = value;
            // The new showUI already counts here. On hiding, the stack is emptied but Default is
            // not played; on showing, Default is played if the stored flag allows it.
            RemoveLastInteraction();

            foreach (var element in GenericButtonElements)
                element.ShowUI = value;
        }
    }

    /// <summary>
    /// Reaches the control only: the stored navigation record stays as it was, and without a
    /// control nothing happens.
    /// </summary>
    public virtual void SetNavigation(Navigation navigation) => Selectable?.Navigation = navigation;

    /// <summary>
    /// The elements are collected first because the ShowUI setter walks them. Interaction elements
    /// added below this object later are not driven until this runs again.
    /// </summary>
    public virtual void Initiate()
    {
        GenericButtonElements = [.. GetAllInChildren<NuvraInteractionBase>()];
        instantiated = true;
        ShowUI = showOnAwake;

        foreach (var element in GenericButtonElements)
            element.ShowOnAwake(showOnAwake);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        uIInteractions.Add(UIInteractions.OnPointerDown);
        PlayTop();
        onPointerDown?.Invoke(this);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        // The release takes out the press wherever it lies in the list, so a hover that began
        // during the press stays on top.
        RemoveInteraction(UIInteractions.OnPointerDown);
        onPointerUp?.Invoke(this);
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (IsInteractable)
            OnHoverOn();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (IsInteractable)
            OnHoverOff(removeAll: false);

        // Cleared even when the element is not interactable, since the pointer has left in either
        // case.
        isHovering = false;
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        // Played without being added to the list, because a click has no matching event that would
        // take it out again.
        CallElements(UIInteractions.Click);
        onInteractiveUIClicked?.Invoke(this);
    }

    public virtual void OnSelect() => onSelect?.Invoke(this);

    public virtual void OnDeselect() => onDeselect?.Invoke(this);

    /// <summary>
    /// Adds the hover and raises the event without checking IsInteractable; only the playing of the
    /// state depends on it. OnPointerEnter makes that check for pointer input.
    /// </summary>
    public void OnHoverOn()
    {
        isHovering = true;
        uIInteractions.Add(UIInteractions.OnPointerEnter);
        PlayTop();
        onInteractiveUIHoverEnter?.Invoke(this);
    }

    /// <summary>
    /// Calling OnHoverOn twice leaves two hover entries. With removeAll false one of them goes and
    /// the hover stays on show; with true both go, and Default is played if nothing else is left.
    /// </summary>
    public void OnHoverOff(bool removeAll)
    {
        onInteractiveUIHoverExit?.Invoke(this);

        if (removeAll)
            uIInteractions.RemoveAll(static state => state == UIInteractions.OnPointerEnter);

        // After RemoveAll there is no entry left to take out, but the call is still needed to play
        // the new top state.
        RemoveInteraction(UIInteractions.OnPointerEnter);
    }

    public void PlayTweenUIInteractionTween(UIInteractions state)
    {
        if (IsInteractable)
            CallElements(state);
    }

    public void RemoveInteraction(UIInteractions state)
    {
        // Takes out the oldest matching entry only, and nothing if there is none. The top state is
        // played again in either case.
        uIInteractions.Remove(state);
        PlayTop();
    }

    /// <summary>Empties the stack down to the default state, and plays that.</summary>
    public void RemoveLastInteraction()
    {
        ResetStack();
        PlayTop();
    }

    protected override void OnCreate() => InitiateOnce();

    /// <summary>
    /// Drops a press or hover still in the list without playing anything, so that the element is
    /// enabled again with Default alone.
    /// </summary>
    protected override void OnDisable() => ResetStack();

    protected void InitiateOnce()
    {
        if (!instantiated)
            Initiate();
    }

    /// <summary>Plays a state whether or not the element is interactable, and leaves the stack alone.</summary>
    protected void CallElements(UIInteractions state)
    {
        foreach (var element in GenericButtonElements)
            element.InteractionCall(state);
    }

    /// <summary>
    /// The fallback covers an empty list, which RemoveInteraction leaves behind if it is asked to
    /// take out the only Default.
    /// </summary>
    private void PlayTop() => PlayTweenUIInteractionTween(uIInteractions.Count > 0 ? uIInteractions[^1] : UIInteractions.Default);

    private void ResetStack()
    {
        uIInteractions.Clear();
        uIInteractions.Add(UIInteractions.Default);
    }
}

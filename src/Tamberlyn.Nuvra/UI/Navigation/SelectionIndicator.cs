/*
 * Follows the selected option of a list by comparing the focused object with the remembered option
 * each frame, then laying its own rectangle over it. With no option remembered, a frame takes the
 * snapping path, which also resets the glide; afterwards frames only move the rectangle and leave
 * the glide running. The press handler travels with the remembered option, so pressing that option
 * fires the animator's trigger.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Behaviours.Movement;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraUI;

/// <summary>Keeps its own rectangle on whichever option of a list is selected. It shares its parent's space with the options.</summary>
public sealed class SelectionIndicator : Component
{
    /// <summary>Takes the bools "show" and "indicatorActive" and the trigger "Selected".</summary>
    public GraphPlayer _animator = null!;

    /// <summary>Its immediate children are the options.</summary>
    public Transform listedOptionsParent = null!;

    /// <summary>An <see cref="INuvraMove"/> that glides the highlight after this rectangle.</summary>
    public object? _movementObj;

    public bool visibiltyAutoManaged;
    public bool _show;
    public bool _indicatorActive;
    public Vector2 offset;
    /// <summary>
    /// Measured from the option's middle: a fraction of (1, 0.5) on a 100 by 40 option gives (50,
    /// 0), and (0.5, 0.5) gives no shift.
    /// </summary>
    public Anchor alignment;

    private static readonly AnimId Active = new("indicatorActive");

    private AnchoredRect? indicatorRect;
    /// <summary>
    /// The option being followed. OnOptionPressed is attached to it for as long as it is held here.
    /// </summary>
    private NuvraUIInteractive? _interactive;

    public bool Show
    {
        get => _show;
        set => _animator.SetBool(NuvraAnimator.Show, _show = value);
    }

    /// <summary>Whether the selection is in this indicator's list.</summary>
    public bool IndicatorActive
    {
        get => _indicatorActive;
        set => _animator.SetBool(Active, _indicatorActive = value);
    }

    private INuvraMove? _movement => (INuvraMove?)_movementObj;

    /// <summary>
    /// Null when nothing is selected and also when the selection lies elsewhere, even deeper inside
    /// an option.
    /// </summary>
    private SceneObject? SelectedOption =>
        Focus.Selected is { } selected && selected.Transform.IsImmediateChildOf(listedOptionsParent) ? selected : null;

    public void Select() => _animator.SetTrigger(NuvraAnimator.Selected);

    /// <summary>Jumps to the selection without gliding.</summary>
    public void SnaptToFirstSelectable()
    {
        if (SelectedOption is not { } option)
        {
            Forget();
        }
        else if (option.Get<NuvraUIInteractive>() is { } interactive)
        {
            SetInteractable(interactive);
            PlaceObject(interactive.UIRect);
            _movement?.ResetCurrentPosition();
        }
    }

    public void SetInteractable(NuvraUIInteractive interactive)
    {
        // Detaching first keeps one handler per option, even when the same option is passed twice;
        // otherwise one press would fire the trigger twice.
        _interactive?.onPointerDown -= OnOptionPressed;
        IndicatorActive = true;
        _interactive = interactive;
        interactive.onPointerDown += OnOptionPressed;
    }

    public void PlaceObject(AnchoredRect? target)
    {
        // The indicator's rectangle is fetched in OnStart, so a call before that only logs.
        if (!target.Exists() || !indicatorRect.Exists())
        {
            Log.Error("Target RectTransform or Object to Place is not assigned.");
            return;
        }

        var size = target.Size;
        var shift = offset + GetPositionAlignment(size.X, size.Y) - (size * (new Vector2(0.5f) - target.Pivot));
        indicatorRect.Transform.LocalPosition = target.Transform.LocalPosition + shift.WithZ(0);
    }

    /// <summary>From the middle of a rectangle of this size to its <see cref="alignment"/>.</summary>
    public Vector2 GetPositionAlignment(float width, float height) =>
        (alignment.Fraction() - new Vector2(0.5f)) * new Vector2(width, height);

    protected override void OnEnable()
    {
        // The fields keep the state, and going through the setters hands it to the animator again
        // on each enable.
        Show = _show;
        IndicatorActive = _indicatorActive;
    }

    protected override void OnStart()
    {
        indicatorRect = Get<AnchoredRect>();
        StartRoutine(SnapOnceLaidOut());
    }

    protected override void OnFrame()
    {
        if (!_interactive.Exists())
        {
            SnaptToFirstSelectable();
            return;
        }

        if (SelectedOption is not { } option)
        {
            Forget();
            return;
        }

        // Show set to false lasts only until the next frame while the same option stays selected.
        if (option != _interactive.Owner)
            SetInteractable(option.Require<NuvraUIInteractive>());
        else if (!Show)
            Show = true;

        PlaceObject(_interactive.UIRect);
    }

    protected override void OnDestroy() => _interactive?.onPointerDown -= OnOptionPressed;

    private IEnumerator<Wait> SnapOnceLaidOut()
    {
        yield return Wait.EndOfFrame;

        if (Focus.Selected is not null)
            SnaptToFirstSelectable();

        if (visibiltyAutoManaged)
            Show = true;
    }

    /// <summary>
    /// Leaves Show and the rectangle's position as they are.
    /// </summary>
    private void Forget()
    {
        _interactive?.onPointerDown -= OnOptionPressed;
        _interactive = null;
        IndicatorActive = false;
    }

    private void OnOptionPressed(NuvraUIInteractive option) => Select();
}

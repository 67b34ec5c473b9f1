using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Scrolls a view with a move action while a gamepad or a keyboard is in use.</summary>
public sealed class ScrollRectGamepadInput : Component
{
    public ScrollView? scrollRect;
    public UIScrollBar? uiScrollBar;
    public PlayerAction? moveActionRef;

    /// <summary>Whole lengths of the view a second.</summary>
    public float scrollSpeed = 1;

    public bool invertY;
    public bool smoothScroll = true;
    public float smoothTime = 0.1f;

    private PlayerAction? moveAction;
    private float targetScrollPosition = 1;
    private float currentVelocity;
    private bool userDragging;

    protected override void OnStart()
    {
        moveAction = moveActionRef?.Copy();
        moveAction?.Enable();
        scrollRect?.Owner.Add(new DragWatcher(this));
    }

    protected override void OnEnable() => moveAction?.Enable();

    protected override void OnDisable() => moveAction?.Disable();

    protected override void OnFrame()
    {
        if (scrollRect is null || moveAction is null)
            return;

        bool dragging = userDragging || uiScrollBar is { isDragging: true };
        if (dragging || !InputManager.CurrentControlType.HasAny(ControlType.AllControllers | ControlType.Keyboard))
        {
            // Following the wheel too means that the next key carries on from where the view is.
            targetScrollPosition = scrollRect.VerticalPosition;
            return;
        }

        float push = invertY ? -moveAction.Vector.Y : moveAction.Vector.Y;
        targetScrollPosition = Maths.Clamp01(targetScrollPosition + push * scrollSpeed * Clock.UnscaledDelta);
        scrollRect.VerticalPosition = smoothScroll
            ? Smoothing.Damp(scrollRect.VerticalPosition, targetScrollPosition, ref currentVelocity, smoothTime, Clock.Delta)
            : targetScrollPosition;
    }

    /// <summary>Sits on the view's object, where the drags arrive.</summary>
    private sealed class DragWatcher(ScrollRectGamepadInput scroller) : Component, IDragBegin, IDragEnd
    {
        public void OnBeginDrag(PointerEvent pointer) => scroller.userDragging = true;

        public void OnEndDrag(PointerEvent pointer) => scroller.userDragging = false;
    }
}

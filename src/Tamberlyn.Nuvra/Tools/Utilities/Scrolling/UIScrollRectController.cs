/*
 * Does two jobs from OnFrame: at intervals it marks each entry as visible or not, and, if
 * updateScrollPositionForSelection is set, it eases the view towards the selected entry.
 * UpdateScrollFocus first gives way to the user, then lets AimAt set targetPosition for a new
 * selection, and moves a little closer each frame until shouldScroll clears. Drags on the bar
 * reach the same handlers as drags on the view.
 */
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Keeps a scroll view's selected entry in view unless the user is scrolling, and tells entries whether they show.</summary>
public class UIScrollRectController : Component, IDragBegin, IDragEnd
{
    private const float CloseEnough = 0.001f;

    public ScrollView _scrollRect = null!;
    public List<IScrollRectElement> elementsToCheck = [];

    /// <summary>Seconds between visibility checks.</summary>
    public float checkCooldown = 0.1f;

    public bool updateScrollPositionForSelection;
    public float smoothSpeed = 10;

    /// <summary>Collect the entries under the view at start.</summary>
    public bool autoRefreshUIList;

    /// <summary>Above this speed the view counts as moving under the user's hand, until it has been slower for the delay.</summary>
    public float scrollStopThreshold = 50;

    public float settleDelay = 0.2f;

    private float nextCheckTime;
    private float targetPosition;
    private bool userDragging;
    private bool userScrolling;
    private float settleTimer;
    private bool shouldScroll;
    private SceneObject? lastSelected;

    public static bool IsFullyVisible(AnchoredRect target, AnchoredRect viewport, Rect viewportRect)
    {
        var bounds = target.BoundsIn(viewport.Transform);
        return viewportRect.Contains(bounds.Min) && viewportRect.Contains(bounds.Max);
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => userDragging = true;

    public virtual void OnEndDrag(PointerEvent pointer) => userDragging = false;

    public void RefreshElements(List<IScrollRectElement> elements)
    {
        // Copies the list, so later changes to the caller's list have no effect until this is
        // called again.
        elementsToCheck = [.. elements];
        CheckVisibility();
    }

    public void CheckVisibility()
    {
        var viewport = _scrollRect.Viewport;
        foreach (var element in elementsToCheck)
            element.IsVisible = IsFullyVisible(element.elementRectTransform, viewport, viewport.Rect);
    }

    public void ForceScrollRectRefresh() => _scrollRect.Content.Refresh();

    public void UpdateScrollFocus()
    {
        WatchUserScrolling();
        if (userDragging || userScrolling)
            return;

        // Each new selection is aimed at once, so the user can scroll away from it without being
        // pulled back.
        if (Focus.Selected is { } selected && selected != lastSelected && selected.IsWithin(_scrollRect.Content.Owner))
            AimAt(selected);

        if (!shouldScroll)
            return;

        // Covers a share of the remaining distance: with a speed of 10 and a frame of 0.02
        // seconds, 0.2 of it, so 0.5 moves to 0.6 on the way to 1.
        _scrollRect.VerticalPosition = Maths.Lerp(_scrollRect.VerticalPosition, targetPosition, Clock.UnscaledDelta * smoothSpeed);
        shouldScroll = Math.Abs(_scrollRect.VerticalPosition - targetPosition) > CloseEnough;
    }

    /// <summary>The nearest position of the view at which the item shows whole.</summary>
    public float CalculateNormalizedPosition(AnchoredRect item)
    {
        var content = _scrollRect.Content;
        var entry = item.BoundsIn(content.Transform);
        var view = _scrollRect.Viewport.BoundsIn(content.Transform);
        var range = content.Size.Y - view.Height;
        var position = _scrollRect.VerticalPosition;
        // Content no taller than the view has nowhere to scroll, and the divisions below need a
        // range above zero.
        if (range <= 0)
            return position;

        // Position grows upwards. With content 1000 high and a view of 200, the range is 800, so
        // an entry 80 above the view adds 0.1.
        if (entry.Max.Y > view.Max.Y)
            return Maths.Clamp01(position + ((entry.Max.Y - view.Max.Y) / range));

        return entry.Min.Y < view.Min.Y ? Maths.Clamp01(position - ((view.Min.Y - entry.Min.Y) / range)) : position;
    }

    protected override void OnStart()
    {
        // The bar is optional; without one that has a UIScrollBar, only drags on this object
        // count.
        if (_scrollRect.Bar?.Get<UIScrollBar>() is { } bar)
        {
            bar.onBeginDrag += OnBeginDrag;
            bar.onEndDrag += OnEndDrag;
        }

        if (autoRefreshUIList)
            RefreshElements(_scrollRect.GetAllInChildren<IScrollRectElement>());
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= nextCheckTime)
        {
            nextCheckTime = Clock.Time + checkCooldown;
            CheckVisibility();
        }

        if (updateScrollPositionForSelection)
            UpdateScrollFocus();
    }

    private void WatchUserScrolling()
    {
        if (Math.Abs(_scrollRect.Velocity) > scrollStopThreshold)
        {
            settleTimer = 0;
            userScrolling = true;
        }
        else if (userScrolling)
        {
            // With a delay of 0.2 and frames of 0.06 seconds, the fourth slow frame in a row ends
            // the scrolling; a fast one starts the count again.
            settleTimer += Clock.UnscaledDelta;
            userScrolling = settleTimer < settleDelay;
        }
    }

    private void AimAt(SceneObject selected)
    {
        // Recorded even if the object proves to be no entry, so it is not examined again every
        // frame.
        lastSelected = selected;
        if (selected.Get<IScrollRectElement>() is not { } entry)
            return;

        var position = CalculateNormalizedPosition(entry.elementRectTransform);
        if (Maths.Approximately(position, targetPosition))
            return;

        targetPosition = position;
        shouldScroll = true;
    }
}

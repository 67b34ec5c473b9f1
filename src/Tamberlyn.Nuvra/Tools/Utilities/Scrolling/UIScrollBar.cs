/*
 * Turns drag callbacks into events, which UIScrollRectController listens to so that dragging the
 * bar counts as dragging the view.
 */
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Reports when the <see cref="ScrollBar"/> beside it is being dragged.</summary>
public sealed class UIScrollBar : Component, IDragBegin, IDragEnd
{
    public delegate void UIScrollBarDrag(PointerEvent pointer);

    public event UIScrollBarDrag? onBeginDrag;

    public event UIScrollBarDrag? onEndDrag;

    public bool isDragging { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Set before the event, so handlers that read it see the new state.
        isDragging = true;
        onBeginDrag?.Invoke(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        onEndDrag?.Invoke(pointer);
    }
}

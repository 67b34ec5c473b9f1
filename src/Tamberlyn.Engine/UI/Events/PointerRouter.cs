/*
 * Each step finds the object under the current pointer device and turns what has changed into
 * handler calls. Once a press left behind by another device is cancelled, Step updates the hover
 * list, chooses at most one of Press, Cancel, Release and Drag, and passes on the wheel last.
 * Press fixes who will receive the up, click and drag, so they are still reached after the pointer
 * has moved off them. Cancel ends through Release, which clears that state for the next press.
 */
using Tamberlyn.Engine.Input;

namespace Tamberlyn.Engine.UI;

/// <summary>Turns the mouse, or the first finger, into enters, presses, clicks and drags on whatever it is over.</summary>
internal sealed class PointerRouter(InterfaceRunner owner)
{
    private const float DragThreshold = 8;

    private readonly List<SceneObject> _hovered = [];
    private Vector2 _position;
    private Vector2 _pressedAt;
    private bool _hasBeenUsed;
    private PointerDevice? _pressedBy;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private bool _dragging;

    /// <summary>Asks afresh, because input callbacks run before this router's own step.</summary>
    public bool IsOverInterface => Devices.Pointer is { } device && owner.Pick(device.Position) is not null;

    public void Step()
    {
        // A press whose device is no longer the pointer, gone or taken over by another, was never let go on the game.
        if (_pressedBy is not null && _pressedBy != Devices.Pointer)
            Cancel(new PointerEvent(_position));

        if (Devices.Pointer is not { } device)
        {
            Hover(new PointerEvent(_position));
            Release(new PointerEvent(_position));
            return;
        }

        var press = device.Press;
        var delta = device.Position - _position;
        _position = device.Position;
        _hasBeenUsed |= delta != Vector2.Zero || press.IsPressed;

        // A mouse picks nothing until it has moved or been pressed. A finger counts only while it
        // is down and in the step it lifts, since Release needs a target then to find the click.
        var isPresent = device is Mouse ? _hasBeenUsed : press.IsPressed || press.WasReleasedThisStep;
        var wheel = (device as Mouse)?.Scroll.Value ?? default;
        var pointer = new PointerEvent(_position, delta, wheel, isPresent ? owner.Pick(_position) : null);

        Hover(pointer);

        if (press.WasPressedThisStep)
            Press(pointer, device);
        else if (press.WasCancelledThisStep)
            Cancel(pointer);
        else if (!press.IsPressed)
            Release(pointer);
        else if (delta != Vector2.Zero)
            Drag(pointer);

        if (wheel != Vector2.Zero)
            Tell<IPointerWheel>(Handlers.Nearest<IPointerWheel>(pointer.Target), pointer, static (h, p) => h.OnPointerWheel(p));
    }

    private static void Tell<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Handlers.Tell(target, pointer, call);

    private void Hover(PointerEvent pointer)
    {
        // Runs backwards so that RemoveAt does not make the loop skip an entry.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (pointer.Target?.IsWithin(left) == true)
                continue;

            _hovered.RemoveAt(i);
            Tell<IPointerExit>(left, pointer, static (h, p) => h.OnPointerExit(p));
        }

        // Going from one button to its neighbour in the same panel enters only the new button,
        // because the panel is still in the list.
        for (var node = pointer.Target; node is not null; node = node.Parent)
        {
            if (_hovered.Contains(node))
                continue;

            _hovered.Add(node);
            Tell<IPointerEnter>(node, pointer, static (h, p) => h.OnPointerEnter(p));
        }

        // Needs real movement, so a control that slides under a resting pointer is not told.
        if (pointer.Delta != Vector2.Zero && _pressed is null)
            pointer.Target?.GetInParent<Control>()?.PointerMovedOver();
    }

    private void Press(PointerEvent pointer, PointerDevice device)
    {
        _pressedBy = device;
        _pressedAt = pointer.Position;
        _clickable = Handlers.Nearest<IPointerClick>(pointer.Target);
        _draggable = Handlers.Nearest<IDrag>(pointer.Target);
        // Falls back to the click handler, so that a press on something with no down handler still
        // counts as held.
        _pressed = Handlers.Nearest<IPointerDown>(pointer.Target) ?? _clickable;
        Tell<IPointerDown>(_pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    private void Drag(PointerEvent pointer)
    {
        if (_draggable is null)
            return;

        // Measured from where the press began, not from the last step: 5 across and 5 up is about
        // 7.1 and waits, 6 and 6 is about 8.5 and starts the drag.
        if (!_dragging)
        {
            if (Vector2.Distance(pointer.Position, _pressedAt) < DragThreshold)
                return;

            _dragging = true;
            _clickable = null;
            // A pressed object that is not the dragged one gets its up now. If they are the same,
            // the up waits for Release.
            if (_pressed != _draggable)
                EndPress(pointer);

            // Begins at the place of the press. The OnDrag that follows in the same step carries
            // the current position.
            Tell<IDragBegin>(_draggable, pointer with { Position = _pressedAt }, static (h, p) => h.OnBeginDrag(p));
        }

        Tell<IDrag>(_draggable, pointer, static (h, p) => h.OnDrag(p));
    }

    private void Release(PointerEvent pointer)
    {
        EndPress(pointer);

        // Compares handlers, not the objects hit, so pressing a button's label and letting go over
        // its icon still clicks the button.
        if (_clickable is not null && _clickable == Handlers.Nearest<IPointerClick>(pointer.Target))
            Tell<IPointerClick>(_clickable, pointer, static (h, p) => h.OnPointerClick(p));

        if (_dragging)
            Tell<IDragEnd>(_draggable, pointer, static (h, p) => h.OnEndDrag(p));

        _clickable = _draggable = null;
        _pressedBy = null;
        _dragging = false;
    }

    /// <summary>A press cut short ends as a release does, but clicks nothing.</summary>
    private void Cancel(PointerEvent pointer)
    {
        _clickable = null;
        Release(pointer);
    }

    private void EndPress(PointerEvent pointer)
    {
        Tell<IPointerUp>(_pressed, pointer, static (h, p) => h.OnPointerUp(p));
        _pressed = null;
    }
}

/*
 * Keeps a position and a press control for each finger, and mirrors one primary finger onto the
 * inherited pointer controls. Apply checks a report against the finger's slot, writes the slot,
 * then updates the pointer if that finger is the primary one.
 */
namespace Tamberlyn.Engine.Input;

/// <summary>A touch screen. As a pointer it follows the finger that landed while it was not pressed.</summary>
public sealed class Touchscreen : PointerDevice
{
    public const int MaxFingers = 10;

    private const int NoFinger = -1;

    private readonly (DeviceControl Point, DeviceControl Press)[] _slots = new (DeviceControl, DeviceControl)[MaxFingers];
    private readonly DeviceControl _primaryTouch;
    private int _primary = NoFinger;

    public Touchscreen()
        : base("Touchscreen")
    {
        _primaryTouch = Add("primaryTouch", ControlKind.Position);
        for (int i = 0; i < MaxFingers; i++)
            _slots[i] = (Add($"touch{i}/position", ControlKind.Position), Add($"touch{i}/press", ControlKind.Button));
    }

    internal DeviceControl PressOf(int finger) => _slots[finger].Press;

    internal Vector2 PositionOf(int finger) => _slots[finger].Point.Value;

    internal override bool HasLayout(string layout) => layout == "Touchscreen" || base.HasLayout(layout);

    /// <summary>Returns false, and changes nothing, for a finger that lands twice, or moves or lifts without having landed.</summary>
    internal bool Apply(Finger finger, FingerPhase phase, ControlWriter writer)
    {
        // InputQueue.Touch has already limited the index to 0 through 9.
        var slot = _slots[finger.Index];
        // A landing needs a free slot; moving, lifting and cancelling need a pressed one.
        if (slot.Press.IsPressed == (phase == FingerPhase.Down))
            return false;

        bool down = phase is FingerPhase.Down or FingerPhase.Moved;
        writer.Write(slot.Point, finger.Position);
        writer.Write(slot.Press, down);

        // A second finger does not take over, even after the first lifts: the pointer stays
        // released until another finger lands.
        if (phase == FingerPhase.Down && _primary == NoFinger)
            _primary = finger.Index;

        if (_primary == finger.Index)
        {
            writer.Write(Point, finger.Position);
            writer.Write(_primaryTouch, finger.Position);
            writer.Write(Press, down);
            if (!down)
                _primary = NoFinger;
        }

        return true;
    }
}

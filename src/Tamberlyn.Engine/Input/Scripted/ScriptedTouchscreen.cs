namespace Tamberlyn.Engine.Input;

/// <summary>A touch screen for the headless host. Points are in pixels from the bottom left corner of the screen.</summary>
public sealed class ScriptedTouchscreen(World world) : ScriptedDevice<Touchscreen>(world, new Touchscreen())
{
    public void Hold(Vector2 point, int finger = 0) => Touch(finger, point, FingerPhase.Down);

    public void MoveTo(Vector2 point, int finger = 0) => Touch(finger, point, FingerPhase.Moved);

    public void Release(int finger = 0) => Touch(finger, Device.PositionOf(finger), FingerPhase.Up);

    public void Tap(Vector2 point)
    {
        Hold(point);
        Release();
    }

    public void Swipe(Vector2 from, Vector2 to)
    {
        Hold(from);
        MoveTo(to);
        Release();
    }

    private void Touch(int finger, Vector2 point, FingerPhase phase)
    {
        Queue.Touch(Device, new Finger(finger, point), phase);
        Deliver();
    }
}

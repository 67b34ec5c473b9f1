namespace Tamberlyn.Engine.Input;

/// <summary>The headless host's mouse. Points are in pixels from the bottom left corner of the screen.</summary>
public sealed class ScriptedMouse(World world) : ScriptedDevice<Mouse>(world, new Mouse())
{
    public void MoveTo(Vector2 point) => Set(Device.Point, point);

    public void Hold() => Set(Device.LeftButton, true);

    public void Release() => Set(Device.LeftButton, false);

    public void Click(Vector2 point) => Drag(point, point);

    public void RightClick(Vector2 point)
    {
        MoveTo(point);
        Set(Device.RightButton, true);
        Set(Device.RightButton, false);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Hold();
        if (to != from)
            MoveTo(to);
        Release();
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => Set(Device.Scroll, new Vector2(0, notches));
}

namespace Tamberlyn.Engine.Input;

/// <summary>A device that points at the screen and presses on it.</summary>
public abstract class PointerDevice : Device
{
    private protected PointerDevice(string name)
        : base(name)
    {
        Point = Add("position", ControlKind.Position);
        Press = Add("press", ControlKind.Button);
    }

    /// <summary>In pixels from the bottom left corner of the screen.</summary>
    public Vector2 Position => Point.Value;

    /// <summary>The control behind <see cref="Position"/>.</summary>
    public DeviceControl Point { get; }

    /// <summary>The left button of a mouse, or the first finger on a screen.</summary>
    public DeviceControl Press { get; }

    internal override bool HasLayout(string layout) => layout == "Pointer";

    internal override string? UsageOf(DeviceControl control) => control == Point ? "Point" : null;
}

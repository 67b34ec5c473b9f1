namespace Tamberlyn.Engine.Input;

/// <summary>A mouse with three buttons and a wheel.</summary>
public sealed class Mouse : PointerDevice
{
    public Mouse()
        : base("Mouse")
    {
        LeftButton = Add("leftButton", ControlKind.Button);
        RightButton = Add("rightButton", ControlKind.Button);
        MiddleButton = Add("middleButton", ControlKind.Button);
        Scroll = Add("scroll", ControlKind.Delta);
    }

    public DeviceControl LeftButton { get; }

    public DeviceControl RightButton { get; }

    public DeviceControl MiddleButton { get; }

    /// <summary>Notches turned in this step; positive Y is away from the player.</summary>
    public DeviceControl Scroll { get; }

    internal override bool HasLayout(string layout) => layout == "Mouse" || base.HasLayout(layout);

    internal override void Apply(DeviceControl control, Vector2 value, ControlWriter writer)
    {
        writer.Write(control, control == Scroll ? Scroll.Value + value : value);
        if (control == LeftButton)
            writer.Write(Press, value);
    }
}

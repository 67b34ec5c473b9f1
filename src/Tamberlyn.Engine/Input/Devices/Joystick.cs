namespace Tamberlyn.Engine.Input;

/// <summary>A game controller whose layout is unknown, of which only the first stick and the first button are read.</summary>
public sealed class Joystick : Device
{
    private readonly Stick _stick;

    public Joystick(string name = "Joystick")
        : base(name)
    {
        _stick = new Stick("stick", ControlKind.Axis, Add);
        Trigger = Add("trigger", ControlKind.Button);
    }

    public DeviceControl Stick => _stick.Whole;

    public DeviceControl Trigger { get; }

    internal override bool HasLayout(string layout) => layout == "Joystick";

    internal override string? UsageOf(DeviceControl control) => control == Trigger ? "Submit" : null;

    internal override void Apply(DeviceControl control, Vector2 value, ControlWriter writer)
    {
        if (control == Stick)
            _stick.Tilt(value, writer);
        else
            writer.Write(control, value);
    }
}

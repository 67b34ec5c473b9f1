namespace Tamberlyn.Engine.Input;

/// <summary>A gamepad with two sticks, a d-pad and two rumble motors. Its names tell which family it belongs to.</summary>
public sealed class Gamepad : Device
{
    private readonly Stick _leftStick;
    private readonly Stick _rightStick;
    private readonly Stick _dpad;

    // In the order of PadButton.
    private readonly DeviceControl[] _buttons;

    public Gamepad(string name = "Gamepad")
        : base(name)
    {
        _leftStick = new Stick("leftStick", ControlKind.Axis, Add);
        _rightStick = new Stick("rightStick", ControlKind.Axis, Add);
        _dpad = new Stick("dpad", ControlKind.Button, Add);
        _buttons =
        [
            Add("buttonSouth", ControlKind.Button),
            Add("buttonEast", ControlKind.Button),
            Add("buttonWest", ControlKind.Button),
            Add("buttonNorth", ControlKind.Button),
            Add("leftShoulder", ControlKind.Button),
            Add("rightShoulder", ControlKind.Button),
            Add("leftTrigger", ControlKind.Axis),
            Add("rightTrigger", ControlKind.Axis),
            Add("select", ControlKind.Button),
            Add("start", ControlKind.Button),
            Add("leftStickPress", ControlKind.Button),
            Add("rightStickPress", ControlKind.Button),
            _dpad.Up,
            _dpad.Down,
            _dpad.Left,
            _dpad.Right,
        ];
    }

    /// <summary>Set for pads whose players expect the east button to confirm and the south button to go back.</summary>
    public bool ConfirmsWithEast { get; init; }

    public DeviceControl LeftStick => _leftStick.Whole;

    public DeviceControl RightStick => _rightStick.Whole;

    public DeviceControl Dpad => _dpad.Whole;

    /// <summary>The speeds, from 0 to 1, at which the host keeps the motors running.</summary>
    public (float Low, float High) Motors { get; private set; }

    public DeviceControl this[PadButton button] => _buttons[(int)button];

    /// <summary>Runs the motors until told otherwise, or until the pad is unplugged or the game loses focus.</summary>
    public void Rumble(float low, float high) =>
        Motors = IsConnected && App.HasFocus ? (Maths.Clamp01(low), Maths.Clamp01(high)) : default;

    internal override bool HasLayout(string layout) => layout == "Gamepad";

    internal override string? UsageOf(DeviceControl control)
    {
        if (control == this[PadButton.South])
            return ConfirmsWithEast ? "Cancel" : "Submit";
        if (control == this[PadButton.East])
            return ConfirmsWithEast ? "Submit" : "Cancel";
        return null;
    }

    internal override void Apply(DeviceControl control, Vector2 value, ControlWriter writer)
    {
        if (control == LeftStick)
        {
            _leftStick.Tilt(value, writer);
        }
        else if (control == RightStick)
        {
            _rightStick.Tilt(value, writer);
        }
        else
        {
            writer.Write(control, value);
            _dpad.FollowHalves(writer);
        }
    }

    internal override void Rest(ControlWriter writer)
    {
        base.Rest(writer);
        Motors = default;
    }
}

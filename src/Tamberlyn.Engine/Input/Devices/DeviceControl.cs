namespace Tamberlyn.Engine.Input;

/// <summary>What a control measures.</summary>
public enum ControlKind
{
    /// <summary>Down or up.</summary>
    Button,

    /// <summary>From 0 to 1, like a trigger or one direction of a stick.</summary>
    Axis,

    /// <summary>A direction that rests at zero, like a stick.</summary>
    Vector,

    /// <summary>A place on the screen. It has no rest, so it is never pressed.</summary>
    Position,

    /// <summary>Movement that adds up during a step and is zero again in the next, like a wheel.</summary>
    Delta,
}

/// <summary>One key, button, stick or position of a <see cref="Input.Device"/>.</summary>
public sealed class DeviceControl
{
    // The gap between the two keeps a trembling trigger from pressing again and again.
    private const float PressPoint = 0.5f;
    private const float ReleasePoint = 0.375f;

    internal DeviceControl(Device device, string name, ControlKind kind)
    {
        Device = device;
        Name = name;
        Kind = kind;
    }

    public Device Device { get; }

    /// <summary>The name that bindings use, such as "buttonSouth" or "leftStick/up".</summary>
    public string Name { get; }

    public ControlKind Kind { get; }

    /// <summary>The role that the control plays on any kind of device, such as "Submit".</summary>
    public string? Usage => Device.UsageOf(this);

    /// <summary>The reading. Buttons and axes keep theirs in X.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>How far the control is from rest.</summary>
    public float Amount => Kind == ControlKind.Position ? 0 : Value.Length();

    public bool IsPressed { get; private set; }

    public bool WasPressedThisStep { get; private set; }

    public bool WasReleasedThisStep { get; private set; }

    /// <summary>
    /// Let go in this step without a release: the device went away, or the game lost the focus, while the player held it. Such a
    /// press is cancelled and does nothing that a release would have done. <see cref="WasReleasedThisStep"/> is set as well.
    /// </summary>
    public bool WasCancelledThisStep { get; private set; }

    /// <summary>Of two held controls, the one pressed later has the greater number.</summary>
    internal long PressOrder { get; private set; }

    internal bool FlippedThisStep => WasPressedThisStep || WasReleasedThisStep;

    public override string ToString() => $"{Device.Name}/{Name}";

    internal void Write(Vector2 value, long order, bool cancels)
    {
        Value = value;

        bool pressed = Amount >= (IsPressed ? ReleasePoint : PressPoint);
        if (pressed == IsPressed)
            return;

        IsPressed = pressed;
        WasPressedThisStep |= pressed;
        WasReleasedThisStep |= !pressed;
        WasCancelledThisStep |= !pressed && cancels;
        if (pressed)
            PressOrder = order;
    }

    internal void ForgetStep() => WasPressedThisStep = WasReleasedThisStep = WasCancelledThisStep = false;
}

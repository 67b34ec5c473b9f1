namespace Tamberlyn.Engine.Input;

/// <summary>What happened to a device.</summary>
public enum DeviceChange
{
    Added,
    Removed,
}

/// <summary>The current world's devices. Each property gives the one of its kind that was used or connected last, if any.</summary>
public static class Devices
{
    /// <inheritdoc cref="InputRouter.DeviceChanged"/>
    public static event Action<Device, DeviceChange> Changed
    {
        add => Router.DeviceChanged += value;
        remove => Router.DeviceChanged -= value;
    }

    /// <inheritdoc cref="InputRouter.Touched"/>
    public static event Action<Finger, FingerPhase> Touched
    {
        add => Router.Touched += value;
        remove => Router.Touched -= value;
    }

    public static IReadOnlyList<Device> All => Router.Devices;

    public static Keyboard? Keyboard => Router.Latest<Keyboard>();

    public static Mouse? Mouse => Router.Latest<Mouse>();

    public static Touchscreen? Touchscreen => Router.Latest<Touchscreen>();

    /// <summary>The mouse or the touch screen.</summary>
    public static PointerDevice? Pointer => Router.Latest<PointerDevice>();

    public static Gamepad? Gamepad => Router.Latest<Gamepad>();

    public static Joystick? Joystick => Router.Latest<Joystick>();

    public static Gyroscope? Gyroscope => Router.Latest<Gyroscope>();

    public static SystemCursor Cursor => Router.Cursor;

    public static IVibrator? Vibrator => Router.Vibrator;

    private static InputRouter Router => World.Current.Input;
}

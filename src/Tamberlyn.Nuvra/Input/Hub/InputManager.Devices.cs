using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

// Which device is current.
public sealed partial class InputManager
{
    /// <summary>Counts every device as a custom gamepad, for cabinets with their own controls.</summary>
    public bool forceCustomGamepadIconSet;

    private DeviceType _currentDeviceType = DeviceType.All;
    private Device? _currentDevice;
    private ControlType _currentControlType;
    private bool hasDetectedCurrentInput;

    public delegate void InputTypeEventEvent(DeviceType deviceType, ControlType controlType, Device? device);

    /// <summary>The class or the family of the current device has changed.</summary>
    public static event InputTypeEventEvent? onInputTypeChanged;

    /// <summary>The current gamepad, keyboard or joystick was unplugged. It stays current until another device is used.</summary>
    public static event InputTypeEventEvent? onInputTypeRemoved;

    public static DeviceType CurrentDeviceType => Hub?._currentDeviceType ?? DeviceType.All;

    public static ControlType CurrentControlType => Hub?._currentControlType ?? ControlType.None;

    public static Device? CurrentDevice => Hub?._currentDevice;

    public static void EnsureCurrentInputDetected() => Hub?.EnsureCurrentInputDetectedInternal();

    public void EnsureCurrentInputDetectedInternal()
    {
        if (!hasDetectedCurrentInput)
            Detect();
    }

    private void Detect()
    {
        foreach (var (device, type) in Candidates())
        {
            if (device is not null)
            {
                (_currentDevice, _currentDeviceType) = (device, type);
                break;
            }
        }

        _currentDevice ??= Devices.All is [var first, ..] ? first : null;
        _currentControlType = FamilyOf(_currentDevice);
        hasDetectedCurrentInput = true;
    }

    /// <summary>The devices that a player of this platform is likely to be holding, the likeliest first.</summary>
    private (Device?, DeviceType)[] Candidates()
    {
        (Device?, DeviceType) touch = (Devices.Touchscreen, DeviceType.Touch);
        (Device?, DeviceType) gamepad = (Devices.Gamepad, DeviceType.Controller);
        (Device?, DeviceType) mouse = (Devices.Mouse, DeviceType.MouseAndKeyboard);

        if (App.Platform is Platform.Android or Platform.IOS)
            return [touch, gamepad, mouse];
        if (App.DeviceClass is DeviceClass.Console or DeviceClass.Handheld)
            return [gamepad, touch, mouse];
        if (forceCustomGamepadIconSet)
            return [(Devices.Joystick, DeviceType.Joystick)];
        return [mouse, gamepad, touch];
    }

    private ControlType FamilyOf(Device? device) => forceCustomGamepadIconSet ? ControlType.CustomGamepad : DeviceFamilies.Of(device);

    private void SwitchTo(DeviceType type, Device device)
    {
        var before = (_currentDeviceType, _currentControlType);

        // A second pad of the same family changes no icon, but it is now the one to rumble and to miss when unplugged.
        _currentDevice = device;
        _currentDeviceType = type;
        _currentControlType = FamilyOf(device);
        AnnounceIfChanged(before);
    }

    private void OnDeviceChange(Device device, DeviceChange change)
    {
        if (change == DeviceChange.Added)
        {
            var before = (_currentDeviceType, _currentControlType);
            Detect();
            AnnounceIfChanged(before);
        }
        else if (device == _currentDevice && IsMissedWhenRemoved(device))
        {
            onInputTypeRemoved?.Invoke(_currentDeviceType, _currentControlType, device);
        }
    }

    private bool IsMissedWhenRemoved(Device device) => (device, _currentDeviceType)
        is (Gamepad, DeviceType.Controller) or (Keyboard, DeviceType.MouseAndKeyboard) or (Joystick, DeviceType.Joystick);

    private void AnnounceIfChanged((DeviceType, ControlType) before)
    {
        if (before != (_currentDeviceType, _currentControlType))
            onInputTypeChanged?.Invoke(_currentDeviceType, _currentControlType, _currentDevice);
    }
}

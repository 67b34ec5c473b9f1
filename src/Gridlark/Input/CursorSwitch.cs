/*
 * Derives the pointer's visibility and lock from the current control type. Lifecycle calls, input
 * events and late frames all end in Apply, which reads the type afresh and keeps no state, so
 * repeated calls do no harm.
 */
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Hides and locks the system's pointer while certain controller families are in use.</summary>
public sealed class CursorSwitch : Component
{
    /// <summary>
    /// The control types that hide the pointer; sharing one of them with the current type is
    /// enough.
    /// </summary>
    public ControlType cursorSwitchOff;

    protected override void OnStart() => Apply();

    protected override void OnEnable()
    {
        InputManager.onInputTypeChanged += OnInputTypeChanged;
        Devices.Changed += OnDeviceChange;
        Apply();
    }

    protected override void OnLateFrame() => Apply();

    protected override void OnApplicationFocus(bool hasFocus) => Apply();

    protected override void OnDisable()
    {
        InputManager.onInputTypeChanged -= OnInputTypeChanged;
        Devices.Changed -= OnDeviceChange;
    }

    private void OnInputTypeChanged(DeviceType deviceType, ControlType controlType, Device? device) => Apply();

    private void OnDeviceChange(Device device, DeviceChange change)
    {
        // Changes to other devices, such as a keyboard, are left to the next late frame.
        if (device is Gamepad or Joystick)
            Apply();
    }

    private void Apply()
    {
        bool hide = InputManager.CurrentControlType.HasAny(cursorSwitchOff);
        Devices.Cursor.Visible = !hide;
        Devices.Cursor.Locked = hide;
    }
}

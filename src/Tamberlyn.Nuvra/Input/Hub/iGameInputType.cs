using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>A component that filters itself by the device in use.</summary>
public interface iGameInputType
{
    DeviceType SpecifiedDeviceType { get; }

    ControlType SpecifiedControlType { get; }

    bool hasCorrectInputType
    {
        get
        {
            if (SpecifiedDeviceType == DeviceType.All)
                return true;

            var current = InputManager.CurrentDeviceType;
            return current == DeviceType.None || (current & SpecifiedDeviceType) != 0;
        }
    }

    /// <summary>Only the class of device filters: every family passes.</summary>
    bool hasCorrectControlType => true;

    void InputDeviceHasChanged(DeviceType deviceType, ControlType controlType, Device? device);

    void Subscribe() => InputManager.onInputTypeChanged += InputDeviceHasChanged;

    void UnSubscribe() => InputManager.onInputTypeChanged -= InputDeviceHasChanged;
}

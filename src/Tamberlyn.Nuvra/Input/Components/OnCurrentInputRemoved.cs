using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Invokes an event list when the device in use is unplugged.</summary>
public sealed class OnCurrentInputRemoved : Component
{
    public readonly EventList onCurrentDeviceRemoved = [];

    protected override void OnEnable() => InputManager.onInputTypeRemoved += OnRemoved;

    protected override void OnDisable() => InputManager.onInputTypeRemoved -= OnRemoved;

    private void OnRemoved(DeviceType deviceType, ControlType controlType, Device? device) => onCurrentDeviceRemoved.Invoke();
}

using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>A component that reacts to whether the device in use is one that the designer allowed.</summary>
public abstract class InputFilter : Component, iGameInputType
{
    public DeviceType allowedDeviceType;
    public ControlType allowedControlType;

    public DeviceType SpecifiedDeviceType => allowedDeviceType;

    public ControlType SpecifiedControlType => allowedControlType;

    /// <summary>This component, seen through the interface that holds the tests.</summary>
    protected iGameInputType input => this;

    public void InputDeviceHasChanged(DeviceType deviceType, ControlType controlType, Device? device) => Evaluate();

    protected void Evaluate()
    {
        InputManager.EnsureCurrentInputDetected();
        Apply(input.hasCorrectInputType && input.hasCorrectControlType);
    }

    protected abstract void Apply(bool allowed);

    protected override void OnDestroy() => input.UnSubscribe();
}

using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Shows the icon of one action, and keeps it up to date as the player changes device.</summary>
public abstract class InputPrompt : Component
{
    public PlayerAction? actionReference;

    public abstract void Show(int index);

    public abstract void Hide();

    public void SetActionName(PlayerAction? action)
    {
        actionReference = action;
        UpdatePrompt();
    }

    public void UpdatePrompt() => InputManagerOnonInputTypeChanged(InputManager.CurrentDeviceType, InputManager.CurrentControlType, null);

    protected override void OnStart()
    {
        // The hub's first look at the devices raises no event, and it may not have started yet.
        InputManager.EnsureCurrentInputDetected();
        UpdatePrompt();
    }

    protected override void OnEnable()
    {
        InputManager.onInputTypeChanged += InputManagerOnonInputTypeChanged;
        UpdatePrompt();
    }

    protected override void OnDisable() => InputManager.onInputTypeChanged -= InputManagerOnonInputTypeChanged;

    protected abstract void InputManagerOnonInputTypeChanged(DeviceType devicetype, ControlType controltype, Device? device);
}

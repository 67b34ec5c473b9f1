using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>A prompt on a canvas. Its image is off while the action has no icon, and that alone decides whether it shows.</summary>
public class UIImageInputPrompt : InputPrompt
{
    public ImageView icon = null!;

    public override void Show(int index) { }

    public override void Hide() { }

    protected override void InputManagerOnonInputTypeChanged(DeviceType devicetype, ControlType controltype, Device? device)
    {
        icon.Enabled = InputManager.TryGetIcon(actionReference, out var sprite);
        icon.Sprite = sprite ?? icon.Sprite;
    }
}

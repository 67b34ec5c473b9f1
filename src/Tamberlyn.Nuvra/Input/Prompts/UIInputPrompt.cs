using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>A prompt in the scene. It always shows, and keeps its last sprite while the action has no icon.</summary>
public class UIInputPrompt : InputPrompt
{
    public SpriteView icon = null!;

    public override void Show(int index) { }

    public override void Hide() { }

    protected override void InputManagerOnonInputTypeChanged(DeviceType devicetype, ControlType controltype, Device? device) =>
        TryShowIcon();

    protected bool TryShowIcon()
    {
        if (!InputManager.TryGetIcon(actionReference, out var sprite))
            return false;

        icon.Sprite = sprite;
        return true;
    }
}

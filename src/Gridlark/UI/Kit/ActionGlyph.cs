using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.UI;

/// <summary>
/// Shows the control for an action on the device in use: its icon or, where the icon sets have none, a key cap with its name.
/// </summary>
public sealed class ActionGlyph : UIImageInputPrompt
{
    public required SceneObject keyCap;
    public required TextLabel keyName;

    protected override void InputManagerOnonInputTypeChanged(DeviceType devicetype, ControlType controltype, Device? device)
    {
        base.InputManagerOnonInputTypeChanged(devicetype, controltype, device);

        var name = icon.Enabled ? null : NameOn(devicetype);
        keyName.Text = name ?? "";
        keyCap.SetActive(name is not null);
        icon.Owner.SetActive(icon.Enabled);

        // Icons share a height, but some keys are wider than others.
        if (icon.Sprite is { Size: var size } && icon.Get<AnchoredRect>() is { } rect)
            rect.SizeDelta = size * (rect.SizeDelta.Y / size.Y);
    }

    private string? NameOn(DeviceType type)
    {
        Device? device = type switch
        {
            DeviceType.Touch => null,
            DeviceType.Controller => Devices.Gamepad,
            _ => Devices.Keyboard,
        };

        if (device is null || actionReference is null)
            return null;

        var controls = actionReference.Definition.Bindings.SelectMany(binding => binding.Paths).SelectMany(path => path.ControlsOn(device));
        return controls.FirstOrDefault()?.Name switch
        {
            "escape" => "esc",
            "pageUp" => "pg up",
            "pageDown" => "pg dn",
            var name => name,
        };
    }
}

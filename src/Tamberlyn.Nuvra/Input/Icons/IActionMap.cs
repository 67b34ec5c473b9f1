using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>A game's choice of which picture of which icon set shows each of its actions.</summary>
public interface IActionMap
{
    void Init();

    Sprite? GetIcon(
        ref Dictionary<ControlType, IIconSet> iconMap, ControlType controlType, DeviceType currentDeviceType, PlayerAction? action);
}

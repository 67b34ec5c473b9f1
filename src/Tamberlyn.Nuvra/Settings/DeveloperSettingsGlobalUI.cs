using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.NuvraSettings;

/// <summary>The developer overlay's menu. <see cref="DeveloperSettings"/> wires its controls once its scene is open.</summary>
public sealed class DeveloperSettingsGlobalUI : MenuBase
{
    public NuvraUIButton restartGameBtn = null!;
    public NuvraUIButton quitGameBtn = null!;
    public NuvraUIButton saveGameBtn = null!;
    public NuvraUIButton deleteSaveGameBtn = null!;
    public NuvraUISlider gameSpeedSlider = null!;
    public TextLabel gameSpeedValueTxt = null!;
    public TextLabel versionTxt = null!;
    public DropDown graphicsDropdown = null!;
}

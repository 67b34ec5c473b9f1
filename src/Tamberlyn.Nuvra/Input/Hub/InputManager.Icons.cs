using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

// Pictures of the controls, for the current device.
public sealed partial class InputManager
{
    public IActionMap? _actionMap;

    /// <summary>At most one set for each family.</summary>
    public List<IIconSet> controlIcons = [];

    private Dictionary<ControlType, IIconSet> iconMap = [];

    [GeneratedRegex(@"\{action_([a-zA-Z0-9_]+)\}")]
    private static partial Regex Placeholder { get; }

    public static bool TryGetIcon(PlayerAction? action, [NotNullWhen(true)] out Sprite? sprite)
    {
        var hub = Hub;
        sprite = hub?._actionMap?.GetIcon(ref hub.iconMap, hub._currentControlType, hub._currentDeviceType, action);
        return sprite is not null;
    }

    /// <summary>
    /// Turns placeholders such as "{action_undo}" into sprite tags, and drops those that have no icon.
    /// Returns whether any became a tag.
    /// </summary>
    public static bool TryProcessActions(string rawText, out string processedText)
    {
        var icons = Hub?.iconMap.GetValueOrDefault(CurrentControlType)?.richTextInputIcons;
        bool replaced = false;

        processedText = Placeholder.Replace(rawText, match =>
        {
            if (icons?.GetValueOrDefault(match.Groups[1].Value) is not { } spriteName)
                return "";

            replaced = true;
            return $"<sprite name={spriteName}>";
        });
        return replaced;
    }

    private void BuildIconMap()
    {
        iconMap = new Dictionary<ControlType, IIconSet>(controlIcons.Count);
        _actionMap?.Init();
        foreach (var set in controlIcons)
        {
            set.Init();
            iconMap.Add(set.controlType, set);
        }
    }
}

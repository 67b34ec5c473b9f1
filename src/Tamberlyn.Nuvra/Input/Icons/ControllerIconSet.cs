/*
 * Holds one gamepad family's sprites and turns its list of text icons into a lookup from action
 * name to sprite name. The lookup starts empty; the hub's BuildIconMap calls Init to fill it, then
 * files the set under controlType.
 */
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>The pictures of one gamepad family's controls.</summary>
public sealed class ControllerIconSet : DataAsset, IIconSet
{
    /// <summary>
    /// Must differ between the hub's sets, because BuildIconMap adds each under this key and a
    /// duplicate throws.
    /// </summary>
    public ControlType _gamepadType;
    public Sprite? buttonNorth;
    public Sprite? buttonEast;
    public Sprite? buttonSouth;
    public Sprite? buttonWest;
    public Sprite? leftJoystick;
    public Sprite? rightJoystick;
    public Sprite? dPad;
    public Sprite? dPadUp;
    public Sprite? dPadRight;
    public Sprite? dPadDown;
    public Sprite? dPadLeft;
    public Sprite? leftTrigger;
    public Sprite? rightTrigger;
    public Sprite? leftBumper;
    public Sprite? rightBumper;
    public Sprite? select;
    public Sprite? start;

    /// <summary>Keyed by the name of each entry's action, which must not repeat.</summary>
    public List<RichTextInputIcon> _richTextInputIcons = [];

    public ControlType controlType => _gamepadType;

    public IReadOnlyDictionary<string, string> richTextInputIcons { get; set; } = new Dictionary<string, string>();

    /// <summary>
    /// Takes the key from the referenced action, not from the entry's actionName as KeyboardIconSet
    /// does. A repeated name makes ToDictionary throw.
    /// </summary>
    public void Init() =>
        richTextInputIcons = _richTextInputIcons.ToDictionary(icon => icon.actionReference.Name, icon => icon.richTextIconName);
}

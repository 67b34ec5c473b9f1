/*
 * Answers GetIcon by taking the icon set registered under the control type, building a short table
 * that pairs actions with its pictures, and searching that by action name. GamepadIcons, KeyIcons,
 * GestureIcons and ShortcutIcons supply the rows, and mouse players get gesture and keyboard rows
 * together. No table is kept between calls. The answer is null when the action, the set or the
 * picture is missing.
 */
using Gridlark.Input;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>
/// Decides which picture of which icon set shows each of the game's actions.
/// Actions are told apart by name, so copies match.
/// </summary>
public sealed class ActionMap : DataAsset, IActionMap
{
    public PlayerAction? selectAction;
    public PlayerAction? sceneAction;
    public PlayerAction? openZine;
    public PlayerAction? moveAction;
    public PlayerAction? undoAction;
    public PlayerAction? backAction;
    public PlayerAction? resetAction;
    public PlayerAction? tabLeftAction;
    public PlayerAction? tabRightAction;

    /// <summary>
    /// True for exactly one controller family: a power of two has a single bit set, so a value of 4
    /// can pass, while 6, two flags joined, cannot.
    /// </summary>
    public static bool IsSupportedGamepad(ControlType controlType) =>
        controlType.HasAny(ControlType.AllControllers) && ushort.IsPow2((ushort)controlType);

    public void Init()
    {
        // Nothing to prepare: each answer is worked out when it is asked for.
    }

    public Sprite? GetIcon(
        ref Dictionary<ControlType, IIconSet> iconMap, ControlType controlType, DeviceType currentDeviceType, PlayerAction? action)
    {
        if (action is null)
            return null;

        // Mouse players need two sets: the one for their control type gives the gestures, and this
        // one the shortcut keys.
        var keyboard = iconMap.GetValueOrDefault(ControlType.Keyboard) as KeyboardIconSet;
        var set = iconMap.GetValueOrDefault(controlType);
        var table = set switch
        {
            null => [],
            _ when IsSupportedGamepad(controlType) => set is ControllerIconSet pad ? GamepadIcons(pad, controlType) : [],
            _ when controlType.HasAny(ControlType.Keyboard) => set is KeyboardIconSet keys ? KeyIcons(keys) : [],
            _ when controlType.HasAny(ControlType.Pointer_Mouse) && InputTools.HasFlag(currentDeviceType, DeviceType.MouseAndKeyboard) =>
                keyboard is null ? [] : [.. GestureIcons(set as GridlarkPointerIconSet), .. ShortcutIcons(keyboard)],
            GridlarkPointerIconSet touch
                when controlType.HasAny(ControlType.Pointer_Touch) && InputTools.HasFlag(currentDeviceType, DeviceType.Touch) =>
                [.. GestureIcons(touch), new(sceneAction, touch.selectIcon)],
            _ => Array.Empty<Icon>(),
        };

        // Array.Find returns a default Icon when no name matches, and its Sprite is null. The
        // first row with the name wins, even if it has no picture.
        return Array.Find(table, icon => icon.Action?.Name == action.Name).Sprite;
    }

    private Icon[] GamepadIcons(ControllerIconSet pad, ControlType family)
    {
        // Confirm and back trade places on the Switch: undo shows buttonSouth there and buttonEast
        // on other pads.
        var (confirm, back) = family == ControlType.NintendoSwitchController
            ? (pad.buttonEast, pad.buttonSouth)
            : (pad.buttonSouth, pad.buttonEast);

        return
        [
            new(selectAction, confirm),
            new(moveAction, pad.dPad),
            new(undoAction, back),
            new(backAction, back),
            new(resetAction, pad.buttonNorth),
            new(sceneAction, pad.buttonNorth),
            new(tabLeftAction, pad.leftBumper),
            new(tabRightAction, pad.rightBumper),
            new(openZine, pad.buttonWest),
        ];
    }

    /// <summary>
    /// Undo and openZine both show Z in this table; the search goes by action name, so each still
    /// finds its own row.
    /// </summary>
    private Icon[] KeyIcons(KeyboardIconSet keys) =>
    [
        new(selectAction, keys, Key.E),
        new(moveAction, keys, Key.UpArrow),
        new(undoAction, keys, Key.Z),
        new(backAction, keys, Key.Backspace),
        .. ShortcutIcons(keys),
    ];

    /// <summary>The actions that have no gesture, for which a player with a mouse reaches for the keys.</summary>
    private Icon[] ShortcutIcons(KeyboardIconSet keys) =>
        [new(resetAction, keys, Key.R), new(sceneAction, keys, Key.Q), new(openZine, keys, Key.Z)];

    /// <summary>
    /// A null pointer set still gives four rows, each without a picture.
    /// </summary>
    private Icon[] GestureIcons(GridlarkPointerIconSet? pointer) =>
    [
        new(selectAction, pointer?.selectIcon),
        new(moveAction, pointer?.moveIcon),
        new(undoAction, pointer?.undoIcon),
        new(backAction, pointer?.backIcon),
    ];

    private readonly record struct Icon(PlayerAction? Action, Sprite? Sprite)
    {
        /// <summary>
        /// A key absent from keyCodeIcons gives a row without a picture instead of an exception.
        /// </summary>
        public Icon(PlayerAction? action, KeyboardIconSet keys, Key key)
            : this(action, keys.keyCodeIcons.GetValueOrDefault(key))
        {
        }
    }
}

/*
 * Ties the actions of the input set to the pictures that stand for them on each kind of device.
 * InputHub.Build takes the cursor, the action table and the icon sets from here when it makes the
 * input manager. Sprites are all looked up by path under "icons/", and the sets are put together
 * by one helper per kind of device: keyboard, pointer and gamepad. Keyboard and gamepad sets also
 * carry entries for text, which pair an action with a sprite's name. The choices repeat by hand
 * what the bindings in Actions say, so the two must change together.
 */
using Gridlark.Input;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Content.Input;

/// <summary>The pictures of keys, buttons and gestures. In text they go by their sprite ids, so any label can show them.</summary>
public static class Icons
{
    /// <summary>
    /// InputHub.Build gives this to the device cursor before it creates the hub.
    /// </summary>
    public static Sprite Cursor => Sprites.Get("icons/cursor/arrow");

    /// <summary>
    /// Built once and kept, so every reader gets the same map. The first read also loads the action
    /// set, since each property of Actions goes through Actions.Set. Pause and Skip are not entered
    /// here; their pictures come from the text entries of the keyboard and gamepad sets.
    /// </summary>
    public static ActionMap Table => field ??= new ActionMap
    {
        selectAction = Actions.Select,
        sceneAction = Actions.Scene,
        openZine = Actions.OpenZine,
        moveAction = Actions.Move,
        undoAction = Actions.Undo,
        backAction = Actions.Back,
        resetAction = Actions.Reset,
        tabLeftAction = Actions.TabLeft,
        tabRightAction = Actions.TabRight,
    };

    /// <summary>One set for every controller family.</summary>
    public static List<IIconSet> Sets =>
    [
        Keyboard,
        Gestures(ControlType.Pointer_Mouse, move: "mouse-drag", undo: "mouse-right", select: "mouse-left", back: "mouse-right"),
        Gestures(ControlType.Pointer_Touch, move: "touch-swipe", undo: "touch-double-tap", select: "touch-tap", back: "touch-back"),
        Pad(ControlType.XboxController, "pad-xbox"),
        Pad(ControlType.PlayStationController, "pad-playstation"),
        Pad(ControlType.NintendoSwitchController, "pad-nintendo", confirm: "east", back: "south"),
        Pad(ControlType.SteamdeckController, "pad-steam"),
        Pad(ControlType.GenericGamepad, "pad-generic"),
        Pad(ControlType.CustomGamepad, "pad-generic"),
    ];

    /// <summary>
    /// Two separate lists: the first finds a picture by physical key, the second by action. Where
    /// an action has several keys the second list settles on one: Select and Skip are both bound to
    /// E and to space, yet Select shows E and Skip shows space. Undo and OpenZine share the Z
    /// picture because both are bound to Z, in different maps.
    /// </summary>
    private static KeyboardIconSet Keyboard => new()
    {
        _keyCodeIcons =
        [
            Cap(Key.E, "e"),
            Cap(Key.Q, "q"),
            Cap(Key.R, "r"),
            Cap(Key.Z, "z"),
            Cap(Key.Backspace, "backspace"),
            Cap(Key.Escape, "escape"),

            // The up arrow stands for moving, so it shows all four.
            Cap(Key.UpArrow, "arrows"),
        ],
        _richTextInputIcons =
        [
            InText(Actions.Select, "keys/e"),
            InText(Actions.Move, "keys/arrows"),
            InText(Actions.Undo, "keys/z"),
            InText(Actions.Back, "keys/backspace"),
            InText(Actions.Reset, "keys/r"),
            InText(Actions.Scene, "keys/q"),
            InText(Actions.OpenZine, "keys/z"),
            InText(Actions.TabLeft, "keys/page-up"),
            InText(Actions.TabRight, "keys/page-down"),
            InText(Actions.Pause, "keys/escape"),
            InText(Actions.Skip, "keys/space"),
        ],
    };

    /// <summary>A picture from content/art/icons, such as "keys/escape" or "pad-xbox/start".</summary>
    public static Sprite Get(string icon) => Sprites.Get($"icons/{icon}");

    /// <summary>
    /// The cap is a bare name in the keys folder, so "e" becomes "icons/keys/e". InText differs:
    /// its icon must include the folder, as in "keys/e".
    /// </summary>
    private static KeyboardIconSet.KeyCodeIcons Cap(Key key, string cap) => new(key, Get($"keys/{cap}"));

    /// <summary>
    /// Stores the sprite's own Name, not the path passed in, because text refers to pictures by
    /// sprite id. The action's name, such as "undo", is the one its placeholder uses.
    /// </summary>
    private static RichTextInputIcon InText(PlayerAction action, string icon) => new(action.Name, action, Get(icon).Name);

    /// <summary>
    /// The four names are files in the pointer folder. The mouse passes "mouse-right" for both undo
    /// and back, in line with the right button being bound to both actions.
    /// </summary>
    private static GridlarkPointerIconSet Gestures(ControlType family, string move, string undo, string select, string back) => new()
    {
        _pointerType = family,
        moveIcon = Get($"pointer/{move}"),
        undoIcon = Get($"pointer/{undo}"),
        selectIcon = Get($"pointer/{select}"),
        backIcon = Get($"pointer/{back}"),
    };

    /// <summary>
    /// Face buttons are named by position, so buttonSouth is the south picture in every family.
    /// Only the text entries follow confirm and back: by default Select shows south and Back shows
    /// east, while the Nintendo set swaps them, giving "pad-nintendo/east" for Select. Undo follows
    /// back as well, since both actions are bound to the pad's {Cancel}. Sticks and the d-pad come
    /// from the shared "pad" folder, so a new sheet needs only the buttons, triggers, bumpers,
    /// select and start.
    /// </summary>
    private static ControllerIconSet Pad(ControlType family, string sheet, string confirm = "south", string back = "east") => new()
    {
        _gamepadType = family,
        buttonNorth = Get($"{sheet}/north"),
        buttonEast = Get($"{sheet}/east"),
        buttonSouth = Get($"{sheet}/south"),
        buttonWest = Get($"{sheet}/west"),
        leftJoystick = Get("pad/left-stick"),
        rightJoystick = Get("pad/right-stick"),
        dPad = Get("pad/dpad"),
        dPadUp = Get("pad/dpad-up"),
        dPadRight = Get("pad/dpad-right"),
        dPadDown = Get("pad/dpad-down"),
        dPadLeft = Get("pad/dpad-left"),
        leftTrigger = Get($"{sheet}/left-trigger"),
        rightTrigger = Get($"{sheet}/right-trigger"),
        leftBumper = Get($"{sheet}/left-bumper"),
        rightBumper = Get($"{sheet}/right-bumper"),
        select = Get($"{sheet}/select"),
        start = Get($"{sheet}/start"),
        _richTextInputIcons =
        [
            InText(Actions.Select, $"{sheet}/{confirm}"),
            InText(Actions.Move, "pad/dpad"),
            InText(Actions.Undo, $"{sheet}/{back}"),
            InText(Actions.Back, $"{sheet}/{back}"),
            InText(Actions.Reset, $"{sheet}/north"),
            InText(Actions.Scene, $"{sheet}/north"),
            InText(Actions.OpenZine, $"{sheet}/west"),
            InText(Actions.TabLeft, $"{sheet}/left-bumper"),
            InText(Actions.TabRight, $"{sheet}/right-bumper"),
            InText(Actions.Pause, $"{sheet}/start"),
            InText(Actions.Skip, $"{sheet}/{confirm}"),
        ],
    };
}

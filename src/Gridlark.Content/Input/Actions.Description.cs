/*
 * Holds the game's input bindings as JSON text, which Actions.Set parses on first use and then
 * keeps. Each action lists the controls that raise it, as plain paths or as a FourWay composite
 * that makes a direction from four lists of controls. The properties of Actions look up Room,
 * Menus and Codes by name, while Tools and GridControls are reached through the set itself. The
 * pictures in Icons are picked by hand and not read from here, so moving undo off Z, for example,
 * needs a matching change in Icons.Keyboard.
 */
namespace Gridlark.Content.Input;

public static partial class Actions
{
    /// <summary>
    /// Names are looked up as exact strings: "undo" must match InRoom("undo") in Actions and the
    /// placeholder in text, and a slip compiles but shows up at run time. A name need be unique
    /// only within its map, as "move" is in both Room and GridControls. One control may serve
    /// several actions: the gamepad's start is in both pause and unpause, and Z is undo in Room but
    /// zine in Menus. Scroll binds the sticks outside its composite, which keeps their full range.
    /// Press(behavior=1) alone sets release and TapUp apart from click and TapPress, which bind the
    /// same press.
    /// </summary>
    private const string Description = """
        {
          "version": 1,
          "name": "Gridlark",
          "maps": [
            {
              // Read by the input hub. Any press on a device, and any movement of a pointer, makes it the current one.
              "name": "Tools",
              "actions": [
                { "name": "TapPress", "type": "Button", "bindings": ["<Pointer>/press"] },
                { "name": "TapPosition", "type": "PassThrough", "bindings": ["<Pointer>/position"] },
                { "name": "TapUp", "type": "Button", "interaction": "Press(behavior=1)", "bindings": ["<Pointer>/press"] },
                { "name": "Controller", "type": "PassThrough", "interaction": "Press", "bindings": ["<Gamepad>/*"] },
                { "name": "Touch", "type": "PassThrough", "interaction": "Press", "bindings": ["<Touchscreen>/*"] },
                { "name": "Mouse", "type": "PassThrough", "interaction": "Press", "bindings": ["<Mouse>/*"] },
                { "name": "Keyboard", "type": "PassThrough", "interaction": "Press", "bindings": ["<Keyboard>/*"] }
              ]
            },
            {
              "name": "Room",
              "actions": [
                {
                  "name": "move", "type": "Value", "expects": "Vector2",
                  "bindings": [
                    {
                      "name": "Directions", "composite": "FourWay",
                      "up": ["<Keyboard>/upArrow", "<Keyboard>/w", "<Gamepad>/dpad/up", "<Gamepad>/leftStick/up"],
                      "down": ["<Keyboard>/downArrow", "<Keyboard>/s", "<Gamepad>/dpad/down", "<Gamepad>/leftStick/down"],
                      "left": ["<Keyboard>/leftArrow", "<Keyboard>/a", "<Gamepad>/dpad/left", "<Gamepad>/leftStick/left"],
                      "right": ["<Keyboard>/rightArrow", "<Keyboard>/d", "<Gamepad>/dpad/right", "<Gamepad>/leftStick/right"]
                    }
                  ]
                },
                { "name": "undo", "type": "Button", "bindings": ["<Keyboard>/z", "<Gamepad>/{Cancel}", "<Mouse>/rightButton"] },
                { "name": "reset", "type": "Button", "bindings": ["<Keyboard>/r", "<Gamepad>/buttonNorth"] },
                { "name": "pause", "type": "Button", "bindings": ["<Keyboard>/escape", "<Gamepad>/start"] },
                { "name": "unpause", "type": "Button", "bindings": ["<Keyboard>/backspace", "<Gamepad>/start", "*/{Cancel}"] }
              ]
            },
            {
              "name": "Menus",
              "actions": [
                {
                  "name": "up", "type": "Button",
                  "bindings": ["<Keyboard>/upArrow", "<Keyboard>/w", "<Gamepad>/dpad/up", "<Gamepad>/leftStick/up"]
                },
                {
                  "name": "down", "type": "Button",
                  "bindings": ["<Keyboard>/downArrow", "<Keyboard>/s", "<Gamepad>/dpad/down", "<Gamepad>/leftStick/down"]
                },
                {
                  "name": "left", "type": "Button",
                  "bindings": ["<Keyboard>/leftArrow", "<Keyboard>/a", "<Gamepad>/dpad/left", "<Gamepad>/leftStick/left"]
                },
                {
                  "name": "right", "type": "Button",
                  "bindings": ["<Keyboard>/rightArrow", "<Keyboard>/d", "<Gamepad>/dpad/right", "<Gamepad>/leftStick/right"]
                },
                { "name": "select", "type": "Button", "bindings": ["<Keyboard>/e", "<Keyboard>/space", "*/{Submit}"] },
                { "name": "back", "type": "Button", "bindings": ["<Keyboard>/backspace", "*/{Cancel}", "<Mouse>/rightButton"] },
                { "name": "click", "type": "Button", "bindings": ["<Pointer>/press"] },
                { "name": "release", "type": "Button", "interaction": "Press(behavior=1)", "bindings": ["<Pointer>/press"] },
                {
                  "name": "scroll", "type": "Value", "expects": "Vector2",
                  "bindings": [
                    {
                      "name": "Directions", "composite": "FourWay",
                      "up": ["<Keyboard>/upArrow", "<Keyboard>/w", "<Gamepad>/dpad/up"],
                      "down": ["<Keyboard>/downArrow", "<Keyboard>/s", "<Gamepad>/dpad/down"]
                    },
                    "<Gamepad>/leftStick", "<Gamepad>/rightStick"
                  ]
                },
                { "name": "scene", "type": "Button", "bindings": ["<Keyboard>/q", "<Gamepad>/buttonNorth"] },
                { "name": "zine", "type": "Button", "bindings": ["<Keyboard>/z", "<Gamepad>/buttonWest"] },
                { "name": "tabLeft", "type": "Button", "bindings": ["<Keyboard>/pageUp", "<Gamepad>/leftShoulder"] },
                { "name": "tabRight", "type": "Button", "bindings": ["<Keyboard>/pageDown", "<Gamepad>/rightShoulder"] },
                { "name": "anyKey", "type": "Button", "bindings": ["<Keyboard>/*", "<Gamepad>/*", "<Pointer>/press"] },
                {
                  "name": "skip", "type": "Button",
                  "bindings": ["<Keyboard>/e", "<Keyboard>/space", "*/{Submit}", "*/{Cancel}", "<Gamepad>/start"]
                },
                { "name": "quit", "type": "Button", "bindings": ["<Keyboard>/escape"] }
              ]
            },
            {
              // The secrets booth. Its letters are keys too, so WASD cannot stand in for the arrows here.
              "name": "Codes",
              "actions": [
                { "name": "codeUp", "type": "Button", "bindings": ["<Keyboard>/upArrow", "<Gamepad>/dpad/up", "<Gamepad>/leftStick/up"] },
                {
                  "name": "codeDown", "type": "Button",
                  "bindings": ["<Keyboard>/downArrow", "<Gamepad>/dpad/down", "<Gamepad>/leftStick/down"]
                },
                {
                  "name": "codeLeft", "type": "Button",
                  "bindings": ["<Keyboard>/leftArrow", "<Gamepad>/dpad/left", "<Gamepad>/leftStick/left"]
                },
                {
                  "name": "codeRight", "type": "Button",
                  "bindings": ["<Keyboard>/rightArrow", "<Gamepad>/dpad/right", "<Gamepad>/leftStick/right"]
                },
                { "name": "codeB", "type": "Button", "bindings": ["<Keyboard>/b", "<Gamepad>/{Cancel}"] },
                { "name": "codeA", "type": "Button", "bindings": ["<Keyboard>/a", "<Gamepad>/{Submit}"] }
              ]
            },
            {
              // The gamepad cursor that points at cells.
              "name": "GridControls",
              "actions": [
                { "name": "move", "type": "Value", "expects": "Vector2", "bindings": ["<Gamepad>/leftStick"] },
                {
                  "name": "move-Dpad", "type": "Value", "expects": "Vector2",
                  "bindings": [
                    {
                      "name": "Directions", "composite": "FourWay",
                      "up": ["<Keyboard>/upArrow", "<Keyboard>/w", "<Gamepad>/dpad/up"],
                      "down": ["<Keyboard>/downArrow", "<Keyboard>/s", "<Gamepad>/dpad/down"],
                      "left": ["<Keyboard>/leftArrow", "<Keyboard>/a", "<Gamepad>/dpad/left"],
                      "right": ["<Keyboard>/rightArrow", "<Keyboard>/d", "<Gamepad>/dpad/right"]
                    }
                  ]
                },
                { "name": "select", "type": "Button", "bindings": ["<Keyboard>/e", "<Keyboard>/space", "*/{Submit}"] },
                { "name": "switchGrid", "type": "Button", "bindings": ["<Keyboard>/leftShift", "<Gamepad>/leftTrigger"] }
              ]
            }
          ]
        }
        """;
}

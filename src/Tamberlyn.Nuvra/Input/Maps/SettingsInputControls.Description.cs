/*
 * Supplies the JSON from which SettingsInputControls builds its action set. The constructor hands
 * the text to InputControlsBase, which places it unchanged in a larger document beside the
 * schemes, and then fetches the maps "UI" and "Tools" by name. The handles look up their actions
 * by the names written here, so adding or renaming an action also means changing the handle's
 * property, the callbacks interface and Hooks. The text is only parsed at run time, so the
 * compiler does not notice when they drift apart.
 */
namespace Tamberlyn.NuvraSettings;

public sealed partial class SettingsInputControls
{
    private const string Maps = """
        [
          {
            "name": "UI",
            "actions": [
              {
                "name": "Navigate", "type": "Value", "expects": "Vector2", "initialStateCheck": true,
                "bindings": [
                  {
                    "name": "Gamepad", "composite": "2DVector", "groups": ";Gamepad",
                    "up": ["<Gamepad>/leftStick/up", "<Gamepad>/rightStick/up"],
                    "down": ["<Gamepad>/leftStick/down", "<Gamepad>/rightStick/down"],
                    "left": ["<Gamepad>/leftStick/left", "<Gamepad>/rightStick/left"],
                    "right": ["<Gamepad>/leftStick/right", "<Gamepad>/rightStick/right"]
                  },
                  { "groups": ";Gamepad", "paths": ["<Gamepad>/dpad"] },
                  {
                    "name": "Joystick", "composite": "2DVector", "groups": "Joystick",
                    "up": ["<Joystick>/stick/up"],
                    "down": ["<Joystick>/stick/down"],
                    "left": ["<Joystick>/stick/left"],
                    "right": ["<Joystick>/stick/right"]
                  },
                  {
                    "name": "Keyboard", "composite": "2DVector", "groups": "Keyboard&Mouse",
                    "up": ["<Keyboard>/w", "<Keyboard>/upArrow"],
                    "down": ["<Keyboard>/s", "<Keyboard>/downArrow"],
                    "left": ["<Keyboard>/a", "<Keyboard>/leftArrow"],
                    "right": ["<Keyboard>/d", "<Keyboard>/rightArrow"]
                  }
                ]
              },
              { "name": "Submit", "type": "Button", "expects": "Button", "bindings": ["*/{Submit}"] },
              { "name": "Cancel", "type": "Button", "expects": "Button", "bindings": ["*/{Cancel}"] },
              {
                "name": "Point", "type": "PassThrough", "expects": "Vector2",
                "bindings": [
                  { "groups": "Keyboard&Mouse", "paths": ["<Mouse>/position", "<Pen>/position"] },
                  { "groups": "Touch", "paths": ["<Touchscreen>/touch*/position"] }
                ]
              },
              {
                "name": "Click", "type": "PassThrough", "expects": "Button",
                "bindings": [
                  { "groups": ";Keyboard&Mouse", "paths": ["<Mouse>/leftButton", "<Pen>/tip"] },
                  { "groups": "Touch", "paths": ["<Touchscreen>/touch*/press"] },
                  { "groups": "XR", "paths": ["<XRController>/trigger"] }
                ]
              },
              {
                "name": "ScrollWheel", "type": "PassThrough", "expects": "Vector2",
                "bindings": [{ "groups": ";Keyboard&Mouse", "paths": ["<Mouse>/scroll"] }]
              },
              {
                "name": "MiddleClick", "type": "PassThrough",
                "bindings": [{ "groups": ";Keyboard&Mouse", "paths": ["<Mouse>/middleButton"] }]
              },
              {
                "name": "RightClick", "type": "PassThrough",
                "bindings": [{ "groups": ";Keyboard&Mouse", "paths": ["<Mouse>/rightButton"] }]
              },
              {
                "name": "TrackedDevicePosition", "type": "PassThrough", "expects": "Vector3",
                "bindings": [{ "groups": "XR", "paths": ["<XRController>/devicePosition"] }]
              },
              {
                "name": "TrackedDeviceOrientation", "type": "PassThrough", "expects": "Quaternion",
                "bindings": [{ "groups": "XR", "paths": ["<XRController>/deviceRotation"] }]
              },
              { "name": "DeveloperOptions", "type": "Button", "bindings": ["<Keyboard>/f1", "<Gamepad>/start"] }
            ]
          },
          {
            "name": "Tools",
            "actions": [
              { "name": "TapPress", "type": "Button", "interaction": "Tap", "bindings": ["<Mouse>/press", "<Pointer>/press"] },
              { "name": "TapPosition", "type": "PassThrough", "bindings": ["<Mouse>/position", "<Touchscreen>/primaryTouch"] }
            ]
          }
        ]
        """;
}

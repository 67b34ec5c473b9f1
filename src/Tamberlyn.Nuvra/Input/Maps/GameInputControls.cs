/*
 * Describes the map "Tools" in JSON and wraps it in a typed handle. The constructor passes the
 * text to InputControlsBase, which builds the action set, and ToolsActions then looks up each
 * action by name. An object that implements IToolsActions is hooked to the actions with
 * Tools.AddCallbacks, which gets its pairs from Hooks. The names in the text, the lookups and the
 * hub's own Find calls have to agree.
 */
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>
/// The toolkit's starter description of the hub's map "Tools".
/// A game gives its hub a set of its own, grown from this one.
/// </summary>
public sealed class GameInputControls : InputControlsBase
{
    /// <summary>
    /// TapPress and TapUp listen to the same kind of press with different interactions: the hub
    /// takes the start of TapPress as the press going down and the performing of TapUp as its
    /// release. Mouse, Controller and Touch serve to notice which device is in use, so they bind
    /// many controls each.
    /// </summary>
    private const string Maps = """
        [
          {
            "name": "Tools",
            "actions": [
              { "name": "TapPress", "type": "Button", "expects": "Button", "interaction": "Tap", "bindings": ["<Pointer>/press"] },
              { "name": "TapPosition", "type": "PassThrough", "bindings": ["<Mouse>/position", "<Pointer>/position"] },
              {
                "name": "TapUp", "type": "Button", "expects": "Button", "interaction": "Press(behavior=1)", "initialStateCheck": true,
                "bindings": ["<Mouse>/press", "<Pointer>/press"]
              },
              {
                "name": "Mouse", "type": "Value", "expects": "Button", "initialStateCheck": true,
                "bindings": [
                  { "groups": "Keyboard&Mouse", "paths": ["<Mouse>/position", "<Mouse>/leftButton", "<Mouse>/rightButton", "*/{Point}"] }
                ]
              },
              {
                "name": "Controller", "type": "Value", "initialStateCheck": true,
                "bindings": [
                  {
                    "groups": "Gamepad",
                    "paths": [
                      "<Gamepad>/buttonEast", "<Gamepad>/buttonNorth", "<Gamepad>/buttonSouth", "<Gamepad>/buttonWest",
                      "<Gamepad>/leftStick", "<Gamepad>/rightStick", "<Gamepad>/leftTrigger", "<Gamepad>/rightTrigger",
                      "<Gamepad>/start", "<Gamepad>/dpad/down"
                    ]
                  }
                ]
              },
              {
                "name": "Touch", "type": "Value", "initialStateCheck": true,
                "bindings": [{ "groups": "Touch", "paths": ["<Touchscreen>/Press", "<Touchscreen>/primaryTouch"] }]
              }
            ]
          }
        ]
        """;

    /// <summary>
    /// The base constructor runs first, so asset is already built when the map is looked up.
    /// </summary>
    public GameInputControls()
        : base(nameof(GameInputControls), Maps) => Tools = new ToolsActions(asset["Tools"]);

    public ToolsActions Tools { get; }

    /// <summary>One method for each action of the map "Tools".</summary>
    public interface IToolsActions
    {
        /// <summary>
        /// Like the other methods here, hooked to the action's start, performing and cancelling
        /// alike, so a single press can call it more than once.
        /// </summary>
        void OnTapPress(ActionEvent context);

        void OnTapPosition(ActionEvent context);

        void OnTapUp(ActionEvent context);

        void OnMouse(ActionEvent context);

        void OnController(ActionEvent context);

        void OnTouch(ActionEvent context);
    }

    /// <summary>The map "Tools".</summary>
    public sealed class ToolsActions(ActionGroup map) : MapHandle<IToolsActions>(map)
    {
        /// <summary>
        /// Resolved once, at construction. These initialisers run before the base constructor,
        /// which is why they read the parameter and not Get().
        /// </summary>
        public PlayerAction TapPress { get; } = map["TapPress"];

        public PlayerAction TapPosition { get; } = map["TapPosition"];

        public PlayerAction TapUp { get; } = map["TapUp"];

        public PlayerAction Mouse { get; } = map["Mouse"];

        public PlayerAction Controller { get; } = map["Controller"];

        public PlayerAction Touch { get; } = map["Touch"];

        /// <summary>
        /// Called once to hook and again to unhook, with new delegates each time. Removal still
        /// works because delegates for the same method of the same object are equal. An action left
        /// out here would never reach its method.
        /// </summary>
        protected override (PlayerAction, Action<ActionEvent>)[] Hooks(IToolsActions instance) =>
        [
            (TapPress, instance.OnTapPress),
            (TapPosition, instance.OnTapPosition),
            (TapUp, instance.OnTapUp),
            (Mouse, instance.OnMouse),
            (Controller, instance.OnController),
            (Touch, instance.OnTouch),
        ];
    }
}

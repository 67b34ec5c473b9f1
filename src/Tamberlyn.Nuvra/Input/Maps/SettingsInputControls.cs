/*
 * Gives typed access to the two maps of the settings screens. The base constructor first parses
 * Maps into asset, then this constructor wraps "UI" and "Tools" in handles that find their actions
 * by name. A screen implements IUIActions or IToolsActions and passes itself to the handle's
 * AddCallbacks, which hooks the methods paired in Hooks. Actions can be switched on for the whole
 * set or for one handle.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraSettings;

/// <summary>The actions of the toolkit's own screens, such as the developer overlay.</summary>
public sealed partial class SettingsInputControls : InputControlsBase
{
    public SettingsInputControls()
        : base(nameof(SettingsInputControls), Maps)
    {
        // The names must match those in Maps, and asset is ready here because the base constructor
        // has finished.
        UI = new UIActions(asset["UI"]);
        Tools = new ToolsActions(asset["Tools"]);
    }

    public UIActions UI { get; }

    /// <summary>
    /// Uses the ToolsActions nested in this class, a different type from the one in
    /// GameInputControls, so callbacks for one do not fit the other.
    /// </summary>
    public ToolsActions Tools { get; }

    /// <summary>One method for each action of the map "UI".</summary>
    public interface IUIActions
    {
        /// <summary>
        /// AddCallbacks hooks each of these methods to the start, the performing and the cancelling
        /// of its action, so an implementation should expect several calls for one input.
        /// </summary>
        void OnNavigate(ActionEvent context);

        void OnSubmit(ActionEvent context);

        void OnCancel(ActionEvent context);

        void OnPoint(ActionEvent context);

        void OnClick(ActionEvent context);

        void OnScrollWheel(ActionEvent context);

        void OnMiddleClick(ActionEvent context);

        void OnRightClick(ActionEvent context);

        void OnTrackedDevicePosition(ActionEvent context);

        void OnTrackedDeviceOrientation(ActionEvent context);

        void OnDeveloperOptions(ActionEvent context);
    }

    /// <summary>The map "UI".</summary>
    public sealed class UIActions(ActionGroup map) : MapHandle<IUIActions>(map)
    {
        /// <summary>
        /// Looked up once, when the handle is made, and kept for its lifetime.
        /// </summary>
        public PlayerAction Navigate { get; } = map["Navigate"];

        public PlayerAction Submit { get; } = map["Submit"];

        public PlayerAction Cancel { get; } = map["Cancel"];

        public PlayerAction Point { get; } = map["Point"];

        public PlayerAction Click { get; } = map["Click"];

        public PlayerAction ScrollWheel { get; } = map["ScrollWheel"];

        public PlayerAction MiddleClick { get; } = map["MiddleClick"];

        public PlayerAction RightClick { get; } = map["RightClick"];

        public PlayerAction TrackedDevicePosition { get; } = map["TrackedDevicePosition"];

        public PlayerAction TrackedDeviceOrientation { get; } = map["TrackedDeviceOrientation"];

        public PlayerAction DeveloperOptions { get; } = map["DeveloperOptions"];

        /// <summary>
        /// Pairs must be the same on every call for an instance, because RemoveCallbacks calls this
        /// again to find what to unhook. The compiler checks that a method exists, but not that it
        /// is paired with the right action.
        /// </summary>
        protected override (PlayerAction, Action<ActionEvent>)[] Hooks(IUIActions instance) =>
        [
            (Navigate, instance.OnNavigate),
            (Submit, instance.OnSubmit),
            (Cancel, instance.OnCancel),
            (Point, instance.OnPoint),
            (Click, instance.OnClick),
            (ScrollWheel, instance.OnScrollWheel),
            (MiddleClick, instance.OnMiddleClick),
            (RightClick, instance.OnRightClick),
            (TrackedDevicePosition, instance.OnTrackedDevicePosition),
            (TrackedDeviceOrientation, instance.OnTrackedDeviceOrientation),
            (DeveloperOptions, instance.OnDeveloperOptions),
        ];
    }

    /// <summary>One method for each action of the map "Tools".</summary>
    public interface IToolsActions
    {
        void OnTapPress(ActionEvent context);

        void OnTapPosition(ActionEvent context);
    }

    /// <summary>The map "Tools".</summary>
    public sealed class ToolsActions(ActionGroup map) : MapHandle<IToolsActions>(map)
    {
        public PlayerAction TapPress { get; } = map["TapPress"];

        public PlayerAction TapPosition { get; } = map["TapPosition"];

        /// <summary>
        /// Covers both actions of this smaller map; a new one needs its pair here before
        /// AddCallbacks can hook it.
        /// </summary>
        protected override (PlayerAction, Action<ActionEvent>)[] Hooks(IToolsActions instance) =>
        [
            (TapPress, instance.OnTapPress),
            (TapPosition, instance.OnTapPosition),
        ];
    }
}

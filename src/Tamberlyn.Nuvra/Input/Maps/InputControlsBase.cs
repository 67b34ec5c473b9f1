/*
 * Joins a derived class's JSON maps with a shared list of control schemes, builds one ActionSet
 * from the result and forwards queries and settings to it. Derived constructors then fetch their
 * maps from asset by name. The constructor does not call Enable itself; that is left to the user
 * of the set, and Dispose switches the actions off again.
 */
using System.Collections;
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Owns an action set built from an embedded description, and gives typed access to its schemes.</summary>
public abstract class InputControlsBase : IEnumerable<PlayerAction>, IDisposable
{
    /// <summary>
    /// The names are used in two more places: the scheme properties below search for them, and the
    /// bindings in the derived classes' maps refer to them in "groups". A rename has to reach all
    /// three.
    /// </summary>
    private const string Schemes = """
        [
          { "name": "Keyboard&Mouse", "devices": ["<Keyboard>", "<Mouse>"] },
          { "name": "Gamepad", "devices": ["<Gamepad>"] },
          { "name": "Touch", "devices": ["<Touchscreen>"] },
          { "name": "Joystick", "devices": ["<Joystick>"] },
          { "name": "XR", "devices": ["<XRController>"] }
        ]
        """;

    /// <param name="maps">The description's JSON list of maps.</param>
    protected InputControlsBase(string name, string maps) =>
        asset = ActionSet.FromJson($$"""{ "version": 1, "name": "{{name}}", "maps": {{maps}}, "schemes": {{Schemes}} }""");

    public ActionSet asset { get; }

    public BindingFilter? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<Device>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;

    public IEnumerable<Binding> bindings => asset.Bindings;

    /// <summary>
    /// Searched for on the first read and kept in the backing field, as are the other schemes.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= Scheme("Keyboard&Mouse");

    public ControlScheme GamepadScheme => field ??= Scheme("Gamepad");

    public ControlScheme TouchScheme => field ??= Scheme("Touch");

    public ControlScheme JoystickScheme => field ??= Scheme("Joystick");

    public ControlScheme XRScheme => field ??= Scheme("XR");

    public bool Contains(PlayerAction action) => asset.Actions.Contains(action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// An unknown action gives null, or a KeyNotFoundException if the caller asked for one.
    /// </summary>
    public PlayerAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(actionNameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"'{asset.Name}' has no action '{actionNameOrId}'.") : null);

    public Binding? FindBinding(BindingFilter mask, out PlayerAction? action) => asset.FindBinding(mask, out action);

    public IEnumerator<PlayerAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Disables the actions, after which the world no longer holds on to them.</summary>
    public void Dispose()
    {
        Disable();
        // Matters only to a derived class that adds a finalizer, as this one has none.
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// First throws an InvalidOperationException when no scheme has exactly this name.
    /// </summary>
    private ControlScheme Scheme(string name) => asset.Schemes.First(scheme => scheme.Name == name);
}

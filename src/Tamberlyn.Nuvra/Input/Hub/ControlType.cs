/*
 * Gives each family its own bit, so that one value can name several and HasAny can test them
 * together. A new family needs an unused power of two.
 */
namespace Tamberlyn.NuvraTools.Input;

/// <summary>Controller families. Each has its own set of icons.</summary>
[Flags]
public enum ControlType : ushort
{
    None = 0,
    Pointer_Mouse = 1,
    Pointer_Touch = 2,
    Keyboard = 4,
    XboxController = 8,
    PlayStationController = 16,
    NintendoSwitchController = 32,
    SteamdeckController = 64,
    GenericGamepad = 128,
    CustomGamepad = 256,

    AllPointers = Pointer_Mouse | Pointer_Touch,
    AllControllers =
        XboxController | PlayStationController | NintendoSwitchController | SteamdeckController | GenericGamepad | CustomGamepad,
}

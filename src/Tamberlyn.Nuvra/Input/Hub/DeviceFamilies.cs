/*
 * Maps a device to one ControlType, first by its class and then, for a gamepad, by words in its
 * names. The name tests run in a fixed order and the first match wins. A gamepad that matches none
 * is GenericGamepad, and a null or unlisted device is None.
 */
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Tells a device's controller family from its kind and its names.</summary>
internal static class DeviceFamilies
{
    private static readonly string[] XboxWords = ["xbox", "gxdk"];
    private static readonly string[] PlayStationWords = ["sony", "dualshock", "dualsense", "ps4", "ps5"];

    public static ControlType Of(Device? device) => device switch
    {
        Gamepad pad => Of(pad),
        Keyboard => ControlType.Keyboard,
        Touchscreen => ControlType.Pointer_Touch,
        PointerDevice => ControlType.Pointer_Mouse,
        _ => ControlType.None,
    };

    private static ControlType Of(Gamepad pad)
    {
        // Any of the three names is enough, and this test comes first: a pad with "xbox" in Name
        // counts as Xbox even if its DisplayName holds "steam".
        if (Mentions(pad.Name, XboxWords) || Mentions(pad.DisplayName, XboxWords) || Mentions(pad.ProductName, XboxWords))
            return ControlType.XboxController;
        if (Mentions(pad.DisplayName, "nintendo"))
            return ControlType.NintendoSwitchController;
        if (Mentions(pad.DisplayName, "steam"))
            return ControlType.SteamdeckController;
        if (Mentions(pad.ProductName, PlayStationWords) || Mentions(pad.Name, PlayStationWords))
            return ControlType.PlayStationController;
        return ControlType.GenericGamepad;
    }

    private static bool Mentions(string? name, params ReadOnlySpan<string> words)
    {
        foreach (string word in words)
        {
            // A null name becomes an empty span, which contains none of the words.
            if (name.AsSpan().Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}

using Tamberlyn.Engine.Input;

namespace Tamberlyn.Engine.Hosting;

// A desktop starts with a keyboard and a mouse, and a phone with a touch screen. Any other device is plugged in by first using it.
public sealed partial class HeadlessHost
{
    public ScriptedKeyboard Keyboard => field ??= new ScriptedKeyboard(World);

    public ScriptedMouse Mouse => field ??= new ScriptedMouse(World);

    public ScriptedTouchscreen Touchscreen => field ??= new ScriptedTouchscreen(World);

    /// <summary>Plugs in a gamepad. The name decides its family: try "Xbox", "DualSense", "Nintendo" or "Steam".</summary>
    public ScriptedGamepad PlugInGamepad(string name = "Gamepad") => new(World, new Gamepad
    {
        DisplayName = name,
        ProductName = name,
        ConfirmsWithEast = name.Contains("Nintendo", StringComparison.OrdinalIgnoreCase),
    });

    private void ConnectBuiltInDevices()
    {
        if (DeviceClass == DeviceClass.Desktop)
            _ = (Keyboard, Mouse);
        else if (DeviceClass == DeviceClass.Handheld)
            _ = Touchscreen;
    }
}

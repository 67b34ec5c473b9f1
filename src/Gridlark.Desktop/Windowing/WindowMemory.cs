using Tamberlyn.Engine.Storage;

namespace Gridlark.Desktop.Windowing;

/// <summary>Opens the window as the player left it, long before the game has read its settings.</summary>
internal static class WindowMemory
{
    private const string WidthKey = "window_width";
    private const string HeightKey = "window_height";
    private const string ModeKey = "window_mode";

    /// <summary>On a first run: full screen, with no size of its own.</summary>
    public static (Resolution Resolution, ScreenMode Mode) Recall()
    {
        var mode = (ScreenMode)Preferences.GetInt(ModeKey, (int)ScreenMode.FullScreenWindow);
        var resolution = new Resolution(Preferences.GetInt(WidthKey, 0), Preferences.GetInt(HeightKey, 0));
        return (resolution, Enum.IsDefined(mode) ? mode : ScreenMode.FullScreenWindow);
    }

    public static void Keep(GameWindow window)
    {
        Preferences.SetInt(WidthKey, window.ChosenSize.X);
        Preferences.SetInt(HeightKey, window.ChosenSize.Y);
        Preferences.SetInt(ModeKey, (int)window.Mode);
        Preferences.Flush();
    }
}

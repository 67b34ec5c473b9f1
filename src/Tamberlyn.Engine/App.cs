using Tamberlyn.Engine.Hosting;

namespace Tamberlyn.Engine;

/// <summary>What the game may know and ask of the machine it runs on.</summary>
public static class App
{
    public static Platform Platform => Host.Platform;

    public static DeviceClass DeviceClass => Host.DeviceClass;

    /// <summary>The per-user folder for saves, preferences and logs. It may not exist yet.</summary>
    public static string DataFolder => Host.DataFolder;

    /// <summary>The folder of baked content, beside the executable.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static IDisplay Display => Host.Display;

    public static bool HasFocus => World.Current.HasFocus;

    private static IHost Host => World.Current.Host;

    /// <summary>Ends the game after this step.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>Opens a web address in the player's browser.</summary>
    public static void OpenAddress(string address) => Host.OpenAddress(address);
}

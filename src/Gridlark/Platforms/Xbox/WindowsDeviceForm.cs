namespace Gridlark.Platforms;

/// <summary>Whether the game runs on a handheld PC. The game does not ask the operating system, and takes it for a desktop.</summary>
public static class WindowsDeviceForm
{
    /// <summary>The operating system's number for that form of device.</summary>
    public const int GamingHandheldDeviceForm = 46;

    private static bool? _isGamingHandheld;

    public static bool IsGamingHandheld => _isGamingHandheld ??= QueryIsGamingHandheld();

    public static bool QueryIsGamingHandheld() => false;
}

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Whether the game is running in a phone's browser.</summary>
public static class WebGLMobileChecker
{
    public static bool IsWebGLMobile() => App.Platform == Platform.Web && App.DeviceClass == DeviceClass.Handheld;

    /// <summary>No host passes on a browser's user agent, so only the device class can tell.</summary>
    public static bool IsMobileUserAgent() => false;
}

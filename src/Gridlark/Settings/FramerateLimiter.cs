/*
 * Holds one surviving component behind static methods, so callers need no reference to it.
 * OnCreate either claims the instance or, when one is there already, makes that one read the
 * preferences again and destroys the newcomer. The setters and the preferences both go through
 * ApplyVsync and ApplyFrameRate, which keep the current values and the display in step. Without an
 * instance the setters only log a warning.
 */
using Tamberlyn.Engine.Storage;

namespace Gridlark.Settings;

/// <summary>Keeps vertical sync and the most frames a second in the preferences, and puts them on the display.</summary>
public sealed class FramerateLimiter : Component
{
    public const string PrefKeyTargetFPS = "Settings.TargetFPS";
    public const string PrefKeyVsync = "Settings.Vsync";

    private const string NoKeeper = "[FramerateLimiter] No instance in scene. Call ignored.";

    public int fallbackTargetFPS = 60;
    public int mobileFPS = 60;
    public int desktopFPS = 60;
    public int webGLFPS = 60;
    public int xboxFPS = 60;
    public int nintendoSwitchFPS = 60;
    public bool allowVsync = true;
    public bool defaultVsyncEnabled;
    public int minFPS = 30;
    public int maxFPS = 240;

    private int _currentTargetFPS;
    private bool _currentVsync;

    private static FramerateLimiter? _instance { get => field.IfExists(); set; }

    public static bool Vsync => _instance is { _currentVsync: true };

    /// <summary>
    /// With no instance the answer is -1, which ApplyFrameRate could store only if minFPS were
    /// negative.
    /// </summary>
    public static int TargetFPS => _instance?._currentTargetFPS ?? -1;

    public static bool CanUsePreferences => true;

    /// <summary>The rate a platform starts at when the player has chosen none.</summary>
    public int PlatformDefaultFPS => App.Platform switch
    {
        Platform.Linux or Platform.Windows or Platform.Mac => desktopFPS,
        Platform.Android or Platform.IOS => mobileFPS,
        Platform.Web => webGLFPS,
        _ => fallbackTargetFPS,
    };

    public static void SetVsync(bool vsync, bool save)
    {
        if (_instance is not { } keeper)
        {
            Log.Warning(NoKeeper);
            return;
        }

        // A false allowVsync overrules the request, and the overruled value is also the one saved,
        // so asking for true then stores 0.
        keeper.ApplyVsync(vsync && keeper.allowVsync);
        if (save)
        {
            Preferences.SetInt(PrefKeyVsync, keeper._currentVsync ? 1 : 0);
            Preferences.Flush();
        }

        Log.Info($"[FramerateLimiter] VSync set to {keeper._currentVsync} (save={save})");
    }

    public static void SetFrameRate(int fps, bool save)
    {
        if (_instance is not { } keeper)
        {
            Log.Warning(NoKeeper);
            return;
        }

        keeper.ApplyFrameRate(fps);
        if (save)
        {
            // The clamped rate is stored, not the requested one: with the default limits, a
            // request for 500 is saved as 240.
            Preferences.SetInt(PrefKeyTargetFPS, keeper._currentTargetFPS);
            Preferences.Flush();
        }

        Log.Info($"[FramerateLimiter] Target FPS set to {keeper._currentTargetFPS} (save={save})");
    }

    public static void Refresh() => _instance?.ApplyPreferences();

    protected override void OnCreate()
    {
        if (_instance is { } keeper)
        {
            // Another keeper comes with a fresh start of the game, which may follow the deletion of every preference.
            keeper.ApplyPreferences();
            Owner.DestroyNow();
            return;
        }

        _instance = this;
        Owner.SetParent(null);
        Owner.KeepAcrossScenes();
        ApplyPreferences();
    }

    private void ApplyPreferences()
    {
        // Only a stored 1 counts as on. The default is used when the key is absent, not when it
        // holds 0, so a player's choice of off survives a default of on.
        ApplyVsync(allowVsync && (Preferences.Has(PrefKeyVsync) ? Preferences.GetInt(PrefKeyVsync) == 1 : defaultVsyncEnabled));
        ApplyFrameRate(Preferences.GetInt(PrefKeyTargetFPS, PlatformDefaultFPS));
        Log.Info($"[FramerateLimiter] Initialised. VSync={_currentVsync}, TargetFPS={_currentTargetFPS}");
    }

    private void ApplyVsync(bool vsync)
    {
        _currentVsync = vsync;
        App.Display.VerticalSyncCount = vsync ? 1 : 0;
    }

    private void ApplyFrameRate(int fps)
    {
        // With the default limits 0 becomes 30 and 500 becomes 240, and platform defaults are held
        // to the same range. Math.Clamp throws when minFPS is greater than maxFPS, so the two must
        // stay in order.
        _currentTargetFPS = Math.Clamp(fps, minFPS, maxFPS);
        App.Display.TargetFrameRate = _currentTargetFPS;
    }
}

/*
 * Reduces the platform flags and an optional custom test to one yes or no, which it hands to the
 * subclass through PlatformDependent. Creation registers with the notifier, if there is one, and
 * then makes the first check; CheckPlatform repeats the check on demand. Destruction takes the
 * registration back. A subclass that overrides OnCreate or OnDestroy must call the base method to
 * keep this working.
 */
namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Acts on whether the game runs on one of the ticked platforms, at creation and whenever its notifier asks.</summary>
public abstract class PlatformDependantBase : Component
{
    /// <summary>Whether <see cref="customPlatformDependenceObj"/> must agree as well as the platform's flag.</summary>
    public bool includesCustomPlatform;
    /// <summary>
    /// Held as a plain object because it is cast to each of the two interfaces separately; it may
    /// implement the test without the notifier.
    /// </summary>
    public object? customPlatformDependenceObj;

    public bool activeOnIOS;
    public bool activeOnAndroid;
    public bool activeOnMac;
    public bool activeOnWindows;
    public bool activeOnLinux;
    public bool activeOnSteam;
    public bool activeOnSteamDeck;
    public bool activeOnNintendoSwitch;
    public bool activeOnXbox;
    public bool activeOnPlaystation;
    public bool activeOnWebGL;
    public bool activeOnWebGLMobile;

    /// <summary>While it reports a running store client, the store's flags stand in for the desktop's.</summary>
    public ISteamPlatformChecker? SteamPlatformChecker;

    public ICustomPlatformDependence? customPlatformDependence => customPlatformDependenceObj.IfExists() as ICustomPlatformDependence;

    public ICustomPlatformDependenceNotifier? customPlatformDependenceNotifier =>
        customPlatformDependenceObj.IfExists() as ICustomPlatformDependenceNotifier;

    /// <summary>
    /// The arms are tried in order, so mobile, console and web platforms are settled before the
    /// store client is asked. On Windows with the client initialised and no Steam Deck,
    /// activeOnSteam decides and activeOnWindows is not read. A platform that no arm names falls
    /// through to activeOnLinux.
    /// </summary>
    private bool IsPlatformTicked => App.Platform switch
    {
        Platform.Android => activeOnAndroid,
        Platform.IOS => activeOnIOS,
        Platform.NintendoSwitch => activeOnNintendoSwitch,
        Platform.Xbox => activeOnXbox,
        Platform.PlayStation => activeOnPlaystation,
        Platform.Web => WebGLMobileChecker.IsWebGLMobile() ? activeOnWebGLMobile : activeOnWebGL,
        _ when SteamPlatformChecker is { } steam && steam.IsSteamworksInitialized() =>
            steam.IsRunningOnSteamDeck() ? activeOnSteamDeck : activeOnSteam,
        Platform.Mac => activeOnMac,
        Platform.Windows => activeOnWindows,
        _ => activeOnLinux,
    };

    public void CheckPlatform() => PlatformDependent(IsCustomDependenceMet() && IsPlatformTicked);

    protected abstract void PlatformDependent(bool onCorrectPlatform);

    protected override void OnCreate()
    {
        if (includesCustomPlatform)
            customPlatformDependenceNotifier?.AddPlatformDependant(this);

        CheckPlatform();
    }

    protected override void OnDestroy()
    {
        if (includesCustomPlatform)
            customPlatformDependenceNotifier?.RemovePlatformDependant(this);
    }

    /// <summary>
    /// Without a custom test the platform flag alone decides. A test that is enabled but missing,
    /// or of the wrong type, counts as failed and logs a warning.
    /// </summary>
    private bool IsCustomDependenceMet()
    {
        if (!includesCustomPlatform)
            return true;

        if (customPlatformDependence is { } dependence)
            return dependence.CorrectPlatform();

        Log.Warning("A custom platform dependence is enabled on " + Owner.Name + ", but no valid ICustomPlatformDependence was assigned.");
        return false;
    }
}

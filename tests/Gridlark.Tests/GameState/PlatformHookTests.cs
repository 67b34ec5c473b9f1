/*
 * Checks how the game's platform parts behave where no platform service is present. One test boots
 * the game and looks at the hooks in the scene, the other spawns an object whose activation
 * depends on platform flags and reads whether it is active.
 */
using Gridlark.GameState;
using Gridlark.Platforms;
using Gridlark.Workshop.Driving;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Tests.GameState;

public sealed class PlatformHookTests : WorldTest
{
    [Fact]
    public void TheGameStartsWithEveryHookAndNoPlatformServices()
    {
        GameDriver.LaunchBare(Host);
        var xbox = Scenes.Find<XboxManager>()!;

        // This check would also pass on an empty list, so the count on the next line is what
        // proves that the hooks exist.
        Assert.All(Scenes.FindAll<PlatformHook>(), hook => Assert.Equal(GameManager.Instance.Owner, hook.Owner.Parent));
        Assert.Equal(6, Scenes.FindAll<PlatformHook>().Count);
        Assert.Null(xbox.signInMenu);
        Assert.Same(Scenes.Find<LoadingControl>(), xbox.loadingControl);
        Assert.False(WindowsDeviceForm.IsGamingHandheld || SteamOverlayWatcher.IsOverlayActive);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void OnlyThePlatformsOwnFlagDecides(bool activeHere, bool onXboxRuntime, bool active)
    {
        var checks = Spawn(new NoExternalLinks()).Owner;
        var dependence = onXboxRuntime ? checks.Add<GDKDependant>() : (object)checks.Get<NoExternalLinks>()!;
        // The Android flag is the opposite of the Linux one, so an answer taken from the wrong one
        // of the two fails. The custom dependence varies between rows but must not alter the
        // result.
        var link = SceneObject.Spawn(new SceneObject("Link").With(new PlatformDependantActivation
        {
            includesCustomPlatform = true,
            customPlatformDependenceObj = dependence,
            activeOnLinux = activeHere,
            activeOnAndroid = !activeHere,
        }));

        Assert.Equal(active, link.ActiveSelf);
    }
}

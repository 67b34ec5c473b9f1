/*
 * Counts how often the Steam Deck confirm listener fires for the same three taps on different
 * platforms and pads; only a Deck on Linux may fire it.
 */
using Gridlark.Content.Input;
using Gridlark.Platforms.Steam;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;

namespace Gridlark.Tests.Input;

public sealed class SteamDeckInputTests : WorldTest
{
    [Theory]
    [InlineData(Platform.Linux, "Steam Deck", 1)] // the second press comes too soon
    [InlineData(Platform.Linux, "Xbox", 0)]
    [InlineData(Platform.Android, "Steam Deck", 0)]
    public void OnlyADeckConfirms(Platform platform, string pad, int expected)
    {
        NewWorld(new HeadlessOptions { Platform = platform });
        SceneObject.Spawn(InputHub.Build());
        int confirms = 0;
        // The listener stays on after a confirm, so a count of 1 shows that the later press was
        // refused, not that nobody was listening.
        Spawn(new SteamDeckInput { autoRemoveListenerOnInputComplete = false, onInputStart = { () => confirms++ } }).ActivateListener();
        Step();

        Host.PlugInGamepad(pad).Tap(PadButton.East, PadButton.South, PadButton.South);

        Assert.Equal(expected, confirms);
    }
}

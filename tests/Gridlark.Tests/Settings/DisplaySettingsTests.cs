/*
 * Checks how stored settings reach the display, frame limiter, language and menu cyclers, and what
 * is written back. Most tests put files or preferences in place, launch the bare game, then
 * compare the host's display with the settings classes. The order matters, because stored values
 * are taken up at launch. SettingsGameManager and the older SettingsScreen each keep a display
 * record of their own, in different files, and follow different rules for the sizes they offer.
 */
using Gridlark.Desktop.Windowing;
using Gridlark.Settings;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Storage;

namespace Gridlark.Tests.Settings;

public sealed class DisplaySettingsTests : WorldTest
{
    /// <summary>
    /// Worked out on each read, so it follows the data folder of the world now running.
    /// </summary>
    private static string DisplayRecord => Path.Join(App.DataFolder, "NuvraSave", "GameSettings", "Display", SettingsGameManager.DisplaySettingsPlatformKey, "Settings.json");

    private static SettingsGameManager Manager => SettingsGameManager.Instance!;

    /// <summary>
    /// A size the display does not offer gives way to 1920 by 1080, and the stored mode is dropped
    /// with it: 4000 by 3000 in a window starts as a full-screen window. The 7 in the last case is
    /// no value of ScreenMode.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, ScreenMode.Windowed, 1600, 900, ScreenMode.Windowed)]
    [InlineData(1280, 720, ScreenMode.ExclusiveFullScreen, 1280, 720, ScreenMode.ExclusiveFullScreen)]
    [InlineData(4000, 3000, ScreenMode.Windowed, 1920, 1080, ScreenMode.FullScreenWindow)]
    [InlineData(800, 600, 7, 1920, 1080, ScreenMode.FullScreenWindow)]
    public void TheStoredDisplayIsPutOnTheWindowAtStart(int width, int height, ScreenMode mode, int shownWidth, int shownHeight, ScreenMode shownMode)
    {
        Write(width, height, mode);
        GameDriver.LaunchBare(Host);

        Assert.Equal((new Int2(shownWidth, shownHeight), shownMode), (Host.Display.Size, Host.Display.Mode));
        Assert.Equal([(1280, 720), (1600, 900), (1920, 1080)], SettingsGameManager.ScreenResolutions.Select(entry => (entry.width, entry.height)));
        Assert.Equal(shownMode, SettingsGameManager.CurrentScreenMode);
    }

    [Fact]
    public void AFirstRunFillsTheScreenAndAHandheldKeepsItsOwnDisplay()
    {
        GameDriver.LaunchBare(Host);
        Assert.Equal((new Int2(1920, 1080), ScreenMode.FullScreenWindow), (Host.Display.Size, Host.Display.Mode));
        // The first run also marks its choice as made in the record.
        Assert.Contains("\"setScreenResolution\":true", File.ReadAllText(DisplayRecord));

        // The new world has its own host and data folder, so the record has to be written after it
        // is made.
        NewWorld(new HeadlessOptions { Platform = Platform.Android });
        Write(1280, 720, ScreenMode.Windowed);
        GameDriver.LaunchBare(Host);
        // The stored 1280 by 720 is not put on the display here, yet the list of sizes is still
        // filled.
        Assert.Equal((new Int2(1920, 1080), ScreenMode.Windowed), (Host.Display.Size, Host.Display.Mode));
        Assert.NotEmpty(SettingsGameManager.ScreenResolutions);
    }

    [Fact]
    public void TheRulesPickA16By9SizeThatTheDisplayHoldsAndAWindowSmallerThanIt()
    {
        Host.Display.Resolutions = [new(1280, 720, 60), new(1920, 1080, 60), new(1920, 1080, 144), new(1920, 1200, 60), new(2560, 1080, 60)];
        Host.Display.Native = new(2560, 1200, 60);
        GameDriver.LaunchBare(Host);
        Host.Display.SetResolution(new(1920, 1080), ScreenMode.FullScreenWindow);
        Manager.BuildAvailableResolutions();

        // Each size is listed once, so 1920 by 1080 appears at 60 and not also at 144. The native
        // size is missing from the display's own list and is added at the end, without a rate.
        Assert.Equal([(1280, 720, 60u), (1920, 1080, 60u), (1920, 1200, 60u), (2560, 1080, 60u), (2560, 1200, 0u)],
            SettingsGameManager.ScreenResolutions.Select(entry => (entry.width, entry.height, entry.refreshRateNumerator)));
        // The wider sizes, 2560 by 1080 and 2560 by 1200, are passed over because they are not 16
        // by 9.
        Assert.Equal("1920x1080", Manager.DetermineDefaultResolution().ToString());

        // A window as large as the display in both directions gives way to the widest one that is smaller in both.
        Assert.Equal("1920x1080", Manager.ResolveResolutionForModeChange(new(2560, 1200), ScreenMode.Windowed).ToString());
        // This one is as wide as the display but less tall, so it may stay a window. The next line
        // shows that a full-screen window may take the whole display.
        Assert.Equal("2560x1080", Manager.ResolveResolutionForModeChange(new(2560, 1080), ScreenMode.Windowed).ToString());
        Assert.Equal("2560x1200", Manager.ResolveResolutionForModeChange(new(2560, 1200), ScreenMode.FullScreenWindow).ToString());
    }

    [Fact]
    public void AnOlderSettingsFileHandsOverItsDisplayOnce()
    {
        // Here the display values sit in the same file as the other settings, one folder above the
        // display record.
        SafeFile.WriteText(Path.Join(Host.DataFolder, "NuvraSave", "GameSettings", "Settings.json"), """
            {"accessibility_vibration":false,"screenResolution":{"width":1600,"height":900},"screenMode":3,"setScreenResolution":true}
            """);
        GameDriver.LaunchBare(Host);

        Assert.Equal((new Int2(1600, 900), ScreenMode.Windowed), (Host.Display.Size, Host.Display.Mode));
        Assert.False(Manager.Vibration);
        // The values have been copied to the separate display record, with 3 standing for a
        // window.
        Assert.Contains("\"screenMode\":3", File.ReadAllText(DisplayRecord));
    }

    [Theory]
    [InlineData(500, 240)]
    [InlineData(10, 30)]
    [InlineData(null, 60)]
    public void TheFrameLimitIsKeptWithinItsBounds(int? stored, int applied)
    {
        // With null nothing is stored, so the third case shows the default of 60.
        if (stored is { } fps)
            Preferences.SetInt(FramerateLimiter.PrefKeyTargetFPS, fps);

        GameDriver.LaunchBare(Host);

        // The limiter's own value and the one given to the display must both be the bounded one.
        Assert.Equal((applied, applied), (FramerateLimiter.TargetFPS, Host.Display.TargetFrameRate));
        Assert.Equal(0, Host.Display.VerticalSyncCount);
    }

    [Fact]
    public void TheFrameLimitCyclerStartsFromTheNearestOptionAndVsyncStaysOffWhereItIsNotAllowed()
    {
        GameDriver.LaunchBare(Host);
        // 90 is as far from 60 as from 120, and the tie goes to the earlier option. Nothing is
        // saved here, so the stored 60 checked below can only come from the cycler.
        FramerateLimiter.SetFrameRate(90, save: false);
        var cycler = Spawn(new SettingsFPSLimit { _fpsOptions = [30, 60, 120], options = ["30", "60", "120"] });
        Step();

        Assert.Equal((1, 60, 60), (cycler.GetCurrentIndex(), FramerateLimiter.TargetFPS, Preferences.GetInt(FramerateLimiter.PrefKeyTargetFPS)));

        Scenes.Find<FramerateLimiter>()!.allowVsync = false;
        FramerateLimiter.SetVsync(true, save: true);
        // The fallback of -1 tells a stored 0 from a missing key: the refused vsync is written
        // down as off.
        Assert.Equal((false, 0), (FramerateLimiter.Vsync, Preferences.GetInt(FramerateLimiter.PrefKeyVsync, -1)));
    }

    /// <summary>
    /// A hidden window is held to 60. Without sync the target applies, and 0 means no limit. With
    /// sync the target is ignored: the rate is the refresh divided by the interval, so 120 at 2
    /// gives 60, and the limit is 75, a quarter above it, if the display really syncs, or 60 itself
    /// if it does not. An unknown refresh of 0 gives 60.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, 0, 144, 60)]
    [InlineData(true, 0, true, 144, 60, 144)]
    [InlineData(true, 0, false, 0, 60, 0)]
    [InlineData(true, 1, true, 90, 60, 75)]
    [InlineData(true, 1, false, 90, 60, 60)]
    [InlineData(true, 2, true, 90, 120, 75)]
    [InlineData(true, 1, true, 90, 0, 60)]
    public void TheWindowHoldsFramesToTheLimitOrTheDisplaysRate(bool showing, int sync, bool synced, int target, int refresh, double limit) =>
        Assert.Equal(limit, GameWindow.LimitFor(showing, sync, synced, target, refresh));

    [Fact]
    public void TheLanguageIsRestoredAtStartAndAnUnknownOneFallsBackToTheFirst()
    {
        Preferences.SetString(LanguageManager.PREF_KEY, "fr");
        Launch();
        Assert.Equal("fr", Locales.Selected!.Code);

        // A blank label does not replace a locale's own name, so Japanese keeps its name, while
        // "French" takes the place of "Français".
        var cycler = Spawn(new Ps5SafeLocaleCycler { labelOverrides = [new("ja", " "), new("fr", "French")] });
        Step();
        Assert.Equal((1, "French"), (cycler.GetCurrentIndex(), cycler.GetCurrentOption()));
        Assert.Equal(["English", "French", "日本語"], cycler.options);

        // One step right of French is Japanese, and the choice is stored at once.
        cycler.CycleRight();
        Assert.Equal("ja", Preferences.GetString(LanguageManager.PREF_KEY));

        Restart();
        // No locale has this code, so the first in the list is selected.
        Preferences.SetString(LanguageManager.PREF_KEY, "xx");
        Launch();
        Assert.Equal("en", Locales.Selected!.Code);
    }

    [Fact]
    public void TheOlderDisplayKeeperTakesTheDisplaysSizesAsTheyAreAndItsDefaultOnce()
    {
        var record = Path.Join(Host.DataFolder, "NuvraSave", "Settings", "ScreenSave.json");
        // The sizes are out of order and 1920 by 1080 comes twice. The keeper sorts them and keeps
        // the first of the two, at 144, and it leaves 800 by 600 in.
        Host.Display.Resolutions = [new(2560, 1080, 60), new(1920, 1080, 144), new(800, 600, 60), new(1920, 1080, 60), new(1280, 720, 60)];
        Spawn(new SettingsScreen());

        Assert.Equal([(800, 600, 60u), (1280, 720, 60u), (1920, 1080, 144u), (2560, 1080, 60u)],
            SettingsScreen.ScreenResolutions.Select(entry => (entry.width, entry.height, entry.refreshRateNumerator)));
        Assert.Equal((new Int2(1920, 1080), ScreenMode.Windowed), (Host.Display.Size, Host.Display.Mode));
        Assert.Contains("\"SetScreenRes\":true", File.ReadAllText(record));

        // Nothing is repaired: a small size stands, and only a window as large as the display in both ways gives way.
        SettingsScreen.SetResolution(new(800, 600));
        Assert.Equal(new Int2(800, 600), Host.Display.Size);
        // The size is accepted first, and the change to a window then shrinks it. 1920 by 1080 is
        // as tall as 2560 by 1080, so the widest size smaller in both directions is 1280 by 720.
        SettingsScreen.SetResolution(new(2560, 1080));
        SettingsScreen.SetScreenMode(ScreenMode.Windowed);
        Assert.Equal((new Int2(1280, 720), ScreenMode.Windowed), (Host.Display.Size, Host.Display.Mode));

        // Later it puts its own record back on the display, and writes nothing.
        var written = File.ReadAllText(record);
        // The display is moved away from the record first, so finding 1280 by 720 again proves
        // that the record was applied.
        Host.Display.SetResolution(new(1920, 1080), ScreenMode.FullScreenWindow);
        Spawn(new SettingsScreen());
        Assert.Equal((new Int2(1280, 720), ScreenMode.Windowed, written), (Host.Display.Size, Host.Display.Mode, File.ReadAllText(record)));
    }

    /// <summary>
    /// The locales must be in place before the launch, which restores the stored language from
    /// among them. All three share one empty table, since only their codes and names matter here.
    /// </summary>
    private void Launch()
    {
        var english = new Locale("en", "English") { Table = new Dictionary<string, string>() };
        Locales.Available = [english, english with { Code = "fr", Name = "Français" }, english with { Code = "ja", Name = "日本語" }];
        GameDriver.LaunchBare(Host);
    }

    /// <summary>
    /// Writes a display record as a former run would have left it, so it has to be called before
    /// the launch. The mode is stored as its number, which lets a case store one that the enum does
    /// not have.
    /// </summary>
    private void Write(int width, int height, ScreenMode mode) => SafeFile.WriteText(
        Path.Join(Host.DataFolder, "NuvraSave", "GameSettings", "Display", SettingsGameManager.DisplaySettingsPlatformKey, "Settings.json"),
        $$"""{"screenResolution":{"width":{{width}},"height":{{height}}},"screenMode":{{(int)mode}},"setScreenResolution":true}""");
}

/*
 * Drives the game's settings screen through a simulated keyboard, gamepad or mouse, then checks
 * the values the game holds, what can be heard, where the selection lies and which menu comes
 * back. OpenFromMainMenu starts the game by way of Launch, opens the settings over the main menu
 * and hands back the driver that the test presses and moves with. The Settings table pairs a
 * control with its tab, the action that changes it and a condition that must hold both at once and
 * after a restart. Tests that restart must launch again before they look, and Game then holds the
 * driver of the newest launch.
 */
using Gridlark.Audio;
using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.Settings;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Storage;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Haptics;
using static Gridlark.GameState.Game;

namespace Gridlark.Tests.Settings;

public sealed class SettingsScreenTests : WorldTest
{
    /// <summary>
    /// The order matters: the Page Down test expects its taps to show the tabs in just this
    /// sequence, so a new tab goes where the screen has it.
    /// </summary>
    private static readonly string[] Tabs =
        ["settings.audio", "settings.display", "settings.access", "settings.language", "settings.data", "settings.credits"];

    /// <summary>Where each setting is, how a player changes it, and what holds once it has been changed.</summary>
    private static readonly Dictionary<string, (string Tab, Action<InterfaceDriver, string> Change, Func<HeadlessHost, bool> Holds)> Settings = new()
    {
        ["settings.sfx"] = ("settings.audio", Left, _ => Near(NuvraSFX.Instance!.targetSfxVolume, 0.45f)),
        ["settings.music"] = ("settings.audio", Left, _ => Near(NuvraSFX.Instance!.targetMusicVolume, 0.45f)),
        ["settings.ambience"] = ("settings.audio", Left, _ => Near(NuvraSFX.Instance!.targetAmbienceVolume, 0.45f)),
        ["settings.chill"] = ("settings.audio", Flip, _ => ClubMusic.ChillMusic),
        ["settings.mode"] = ("settings.display", Right, host => host.Display.Mode == ScreenMode.ExclusiveFullScreen),
        ["settings.mode/window"] = ("settings.display", (player, _) => { Right(player, ""); Right(player, ""); }, host =>
            (host.Display.Mode, host.Display.Size) == (ScreenMode.Windowed, new Int2(1600, 900))
            && (Scenes.Find<SettingsResolutionSelector>() is not { } shown || shown.label.Text == "1600x900")),
        ["settings.resolution"] = ("settings.display", Left, host => host.Display.Size == new Int2(1600, 900)),
        ["settings.vsync"] = ("settings.display", Flip, host => FramerateLimiter.Vsync && host.Display.VerticalSyncCount == 1),
        ["settings.fps"] = ("settings.display", Right, host => FramerateLimiter.TargetFPS == 90 && host.Display.TargetFrameRate == 90),
        ["settings.shake"] = ("settings.access", Flip, _ => !CameraShakeManager.CamShakeEnabled),
        ["settings.puke"] = ("settings.access", Flip, _ => !PukeManager.PukeEnabled),
        ["settings.vibration"] = ("settings.access", Flip, _ => !NuvraHaptics.CanVibrate),
        ["settings.language.choice"] = ("settings.language", Right, _ => Locales.Selected!.Code == "fr"),
    };

    /// <summary>
    /// The keys of the table are the cases, so a new entry in Settings is tested without further
    /// work.
    /// </summary>
    public static TheoryData<string> SettingNames => [.. Settings.Keys];

    [Theory]
    [MemberData(nameof(SettingNames))]
    public void EachSettingTakesEffectAndSurvivesARestart(string name)
    {
        // A name may end in a slash and a word, which lets one control have a second case:
        // "settings.mode/window" is looked up whole, but the control it goes to is
        // "settings.mode".
        var (tab, change, holds) = Settings[name];
        var player = OpenFromMainMenu(DrivenBy.Keyboard);
        player.Press(tab);
        var control = name.Split('/')[0];
        player.GoTo(control);
        // The control must be selected by now, because Left and Right move whatever has the
        // selection.
        change(player, control);
        Assert.True(holds(Host), "at once");

        // Leaves by the button and waits for the main menu, so the restart comes after an orderly
        // exit; the next test covers quitting with the screen still open.
        player.Press("settings.done");
        Game.WaitFor(GameStateType.MainMenu);
        Restart();
        Launch();

        // The condition gets Host as it stands after the restart, and nothing has touched the
        // setting since, so only a stored value can satisfy it.
        Assert.True(holds(Host), "after a restart");
    }

    [Fact]
    public void AVolumeChangedJustBeforeQuittingIsKept()
    {
        var player = OpenFromMainMenu(DrivenBy.Gamepad);
        player.GoTo("settings.music");
        // One step is 0.05, so the music goes from 0.5 to 0.55. The restart follows without
        // leaving the screen, and so the change can't rely on the settings being closed to be
        // kept.
        player.Move(MoveDirection.Right);

        Restart();
        Launch();

        Assert.Equal(0.55f, NuvraSFX.Instance!.targetMusicVolume, 0.001f);
    }

    [Fact]
    public void TheFadersReachWhatIsHeard()
    {
        var player = OpenFromMainMenu(DrivenBy.Keyboard);
        // Music and ambience go down first, which leaves the sound of a button press as the thing
        // to be heard.
        Down("settings.music");
        Down("settings.ambience");
        // An empty action must record silence; without this, the sound in the next check might
        // come from something other than the press.
        Assert.Equal(0, LoudnessOf(() => { }), 0.001f);
        Assert.InRange(LoudnessOf(() => player.Press("settings.access")), 0.01f, 1);

        // The last press left the access page showing, and the fader for effects is on the audio
        // page.
        player.Press("settings.audio");
        Down("settings.sfx");
        Assert.Equal(0, LoudnessOf(() => player.Press("settings.access")), 0.001f);

        void Down(string fader)
        {
            player.GoTo(fader);
            // Ten steps of 0.05 bring a fader from 0.5 down to 0.
            for (var step = 0; step < 10; step++)
                player.Move(MoveDirection.Left);
        }

        static float LoudnessOf(Action press)
        {
            // This first recording is thrown away: it uses up the tail of earlier sounds, such as
            // the presses that moved the faders, before the one under test is made.
            Hearing.Record(2);
            press();
            return Hearing.Record(0.3f).Peak().X;
        }
    }

    [Theory]
    [InlineData(DrivenBy.Keyboard)]
    [InlineData(DrivenBy.Gamepad)]
    [InlineData(DrivenBy.Mouse)]
    public void EveryTabCanBeVisitedAndLeftWithOneDeviceAndTheSelectionIsAlwaysInSight(DrivenBy device)
    {
        var player = OpenFromMainMenu(device);
        foreach (var tab in Tabs)
        {
            player.Press(tab);
            // Gives the page time to fade in, since the check wants the selection almost fully
            // opaque.
            Run(0.5f);
            AssertSelectionIsInSight();
            // The mouse is left out of the step down, which is a move of the selection and not a
            // click.
            if (device != DrivenBy.Mouse)
            {
                player.Move(MoveDirection.Down);
                Run(0.5f);
                AssertSelectionIsInSight();
            }
        }

        // Both ways out are covered: the mouse clicks the button, while keyboard and gamepad
        // cancel.
        if (device == DrivenBy.Mouse)
            player.Press("settings.done");
        else
            player.Cancel();

        Game.WaitFor(GameStateType.MainMenu);
        // Reaching the main menu's state is not enough; the scene of the settings must have closed
        // too.
        Assert.False(Scenes.IsOpen(GameScenes.Settings.sceneName));
    }

    // The credits page has nothing to select, and the selection fell back to the first tab.
    [Fact]
    public void TheTabKeysLeaveTheSelectionOnThePageTheyShowOrOnItsTab()
    {
        // Starts from the first tab, so that five taps show the other five, from
        // "settings.display" to "settings.credits".
        OpenFromMainMenu(DrivenBy.Keyboard).GoTo("settings.audio");
        foreach (var tab in Tabs.Skip(1))
        {
            Host.Keyboard.Tap(Key.PageDown);
            Run(0.5f);
            // Single throws unless exactly one page is showing, so two pages left open together
            // fail here.
            var page = Scenes.FindAll<SettingsPanelBase>().Single(page => page.ShowPanel);
            var selected = Focus.Selected!;
            Assert.Equal(tab, page.toggle.Owner.Name);
            // The tab itself is allowed because a page may have nothing to select, as with the
            // credits; otherwise the selection must belong to a control within the page.
            Assert.True(selected == page.toggle.Owner || page.Owner.GetAllInChildren<Control>().Exists(control => control.Owner == selected), $"{selected.Name} is selected on {tab}");
        }
    }

    [Fact]
    public void TheTabKeysStepOnFromATabThatWasClicked()
    {
        OpenFromMainMenu(DrivenBy.Mouse).Press("settings.data");
        // The data tab is fifth, so one step back is the language page. A step counted from the
        // audio tab, as if the click had not been noticed, would end elsewhere.
        Host.Keyboard.Tap(Key.PageUp);
        Run(0.5f);

        Assert.Equal("settings.language page", Scenes.FindAll<SettingsPanelBase>().Single(page => page.ShowPanel).Owner.Name);
    }

    [Fact]
    public void FromThePauseMenuTheSettingsLeadBackToIt()
    {
        var room = RoomFile.Parse("id: room\nname: room\nroom: Room0\n\n---\n@.X").ToPuzzle();
        Game = GameDriver.LaunchBare(Host, GameDriver.WorldOf(room), decor: false).Enter(room);
        // The settings are reached from a paused room here, so cancelling must lead to InGameMenu
        // and not to the main menu.
        Game.Open(GameScenes.Pause).Close(GameScenes.Hud).WaitFor(GameStateType.InGameMenu);
        var player = new InterfaceDriver(Host, DrivenBy.Gamepad);

        player.Press("menu.settings");
        Game.WaitFor(GameStateType.Settings);
        player.Press("settings.access");
        player.Press("settings.shake");
        // Listeners that are inactive are included, as they too must have been told that the shake
        // is off.
        Assert.All(Scenes.FindAll<ShakeListener>(includeInactive: true), camera => Assert.False(camera.Enabled));
        player.Cancel();

        Game.WaitFor(GameStateType.InGameMenu);
        player.Await("pause.resume");
        Assert.False(Scenes.IsOpen(GameScenes.Settings.sceneName));

        // The cameras of a room that opens later are told as well.
        Restart();
        // The settings are not opened in this second run, so a listener that is off can only have
        // learnt it from the stored choice.
        Game = GameDriver.LaunchBare(Host, GameDriver.WorldOf(room), decor: false).Enter(room);
        // Assert.All passes on an empty list, so there must first be a listener to look at.
        Assert.NotEmpty(Scenes.FindAll<ShakeListener>(includeInactive: true));
        Assert.All(Scenes.FindAll<ShakeListener>(includeInactive: true), camera => Assert.False(camera.Enabled));
    }

    [Fact]
    public void DeletingTheSaveAsksFirstAndThenForgetsEverything()
    {
        var player = OpenFromMainMenu(DrivenBy.Keyboard);
        player.Press("settings.access");
        player.Press("settings.puke");
        var sign = Scenes.Find<PukeToggleEventBridge>()!.Owner; // the note's picture follows the setting
        Assert.Equal((false, true), (sign.FindInChildren("puke")!.ActiveSelf, sign.FindInChildren("water")!.ActiveSelf));
        // The frame limit is changed as well because it is kept in Preferences, while the other
        // setting has a file of its own; deleting has to clear both.
        player.Press("settings.display");
        player.GoTo("settings.fps");
        player.Move(MoveDirection.Right);
        Assert.Equal((false, 90), (PukeManager.PukeEnabled, FramerateLimiter.TargetFPS));

        player.Press("settings.data");
        player.Press("settings.delete");
        player.Await("ui.yes");
        // Answering the question with cancel must bring back the delete button and leave the file
        // in place.
        player.Cancel();
        player.Await("settings.delete");
        Assert.True(File.Exists(PukeSave));

        player.Press("settings.delete");
        player.Press("ui.yes");
        // The setting was turned off above, so the wait ends only once the game is ready and the
        // setting is on again.
        StepUntil(() => GameManager.Ready && PukeManager.PukeEnabled);

        // Opening the settings stored the frame limit.
        Assert.False(Preferences.Has(FramerateLimiter.PrefKeyTargetFPS));
        // 60 is the limit from which one step to the right made 90.
        Assert.Equal(60, FramerateLimiter.TargetFPS);
    }

    /// <summary>
    /// Null until Launch, or a test that launches for itself, has set it; it must be set again
    /// after each Restart.
    /// </summary>
    private GameDriver Game { get; set; } = null!;

    private static string PukeSave => Path.Join(App.DataFolder, "NuvraSave", "Settings", "PukeSave.json");

    /// <summary>
    /// The tolerance is far below the 0.05 of one fader step, so a neighbouring step can't pass.
    /// </summary>
    private static bool Near(float value, float expected) => Math.Abs(value - expected) < 0.001f;

    /// <summary>
    /// The name of the control goes unused; it is there to fit the table's Change column, which
    /// Flip needs it for.
    /// </summary>
    private static void Left(InterfaceDriver player, string control) => player.Move(MoveDirection.Left);

    private static void Right(InterfaceDriver player, string control) => player.Move(MoveDirection.Right);

    private static void Flip(InterfaceDriver player, string control) => player.Press(control);

    /// <summary>
    /// The locales are set before the game starts, and again on every launch, so that a stored
    /// choice of "fr" has a locale to match after a restart.
    /// </summary>
    private void Launch()
    {
        // Two languages, so that there is one to change to; both speak the English words.
        var english = Locales.Find("en")!;
        Locales.Available = [english, new Locale("fr", "Français") { Table = english.Table }];
        Game = GameDriver.LaunchBare(Host);

        // The music director reads its setting a step after the game is ready.
        Run(0.1f);
    }

    /// <summary>
    /// The main menu is opened first so that leaving the settings has a menu to return to.
    /// </summary>
    private InterfaceDriver OpenFromMainMenu(DrivenBy device)
    {
        Launch();
        Game.Open(GameScenes.MainMenu).WaitFor(GameStateType.MainMenu);
        Game.Open(GameScenes.Settings).WaitFor(GameStateType.Settings);
        return new InterfaceDriver(Host, device);
    }

    /// <summary>
    /// Fails when nothing is selected, when the selected object has no reachable control, when it
    /// is still faded, or when it lies wholly outside 1920 by 1080. Being partly on the screen is
    /// enough.
    /// </summary>
    private static void AssertSelectionIsInSight()
    {
        var selected = Focus.Selected?.Get<Control>();
        Assert.True(selected is { IsReachable: true }, $"'{Focus.Selected}' is not a control in reach");
        Assert.True(FadeGroup.AlphaOf(selected.Owner) > 0.99f, $"'{selected.Owner}' is selected but not in sight");
        Assert.True(Canvas.ScreenBounds(selected.Rect).Overlaps(new Rect(0, 0, 1920, 1080)), $"'{selected.Owner}' is off the screen");
    }
}

/*
 * Builds the settings over a club backdrop or over the paused room, depending on the remembered
 * previous state. Build makes the way back first, then the board with its tabs and the Done
 * button, which each page is handed, and then fills the pages one by one. A page is mostly rows,
 * each a control with a settings component added to its owner object and handed the control. Done
 * and the back prompt both go through SettingsPreviousSceneSelector, which holds the load of the
 * pause menu and raises the event that loads the main menu.
 */
using Gridlark.Audio;
using Gridlark.Content.Audio;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.GameState;
using Gridlark.Settings;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Utils;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Screens;

/// <summary>The back office: six tabs of settings on the club's notice board, over the main menu or a paused room.</summary>
internal static class SettingsScene
{
    /// <summary>
    /// The rows of settings on the different pages take this width, so their edges line up from tab
    /// to tab.
    /// </summary>
    private const float PageWidth = 1180;

    /// <summary>
    /// The cycler takes both its values and its labels from this one list, so the choice and the
    /// number shown stay in step.
    /// </summary>
    private static readonly int[] FrameRates = [30, 60, 90, 120, 144, 240];

    /// <summary>
    /// The first string is both folder and name of the figure, so "goth" builds cast/goth/goth; the
    /// second is the text key of the caption.
    /// </summary>
    private static readonly (string Rig, string Role)[] Staff =
    [
        ("bouncer", "team.bouncer"), ("dancer", "team.dancer"), ("headbanger", "team.headbanger"), ("skater", "team.skater"),
        ("raver", "team.raver"), ("goth", "team.goth"), ("mime", "team.mime"), ("clown", "team.clown"),
    ];

    // The staff dance in time, every other one on the off-beat.
    private static AnimationGraph Bob => field ??= AnimationGraph.Playing("Staff bob",
        Clip.Loop(Tempo.BeatSeconds).MoveY("Scale", (0, 0), (0.5, 12, Ease.OutQuad), (1, 0, Ease.InQuad)));

    /// <summary>
    /// The same rise as Bob but half a beat out: at 0.5 Bob is at 12 and this is at 0. It also
    /// turns from 3 to -3 and back. Both clips end where they start, so the loop has no jump.
    /// </summary>
    private static AnimationGraph Sway => field ??= AnimationGraph.Playing("Staff sway",
        Clip.Loop(Tempo.BeatSeconds).MoveY("Scale", (0, 12), (0.5, 0, Ease.InQuad), (1, 12, Ease.OutQuad)).Turn("Scale", 3, -3, 3));

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Settings", CanvasOrders.Settings));
        var (toPause, close) = (screen.Loads(GameScenes.Pause), screen.Unloads(GameScenes.Settings));
        var leave = screen.Add(new SettingsPreviousSceneSelector { loadPause = toPause, unloadSettings = close });

        // The pause menu comes back first, so that the room is never left bare.
        toPause.onSceneLoaded.Add(close.UnloadScenes);
        leave._event_LoadMainMenu.Add(screen.Loads(GameScenes.MainMenu).LoadNewScene);

        // Over a paused room the room shows through; from the lobby the club's main floor stands behind.
        if (SettingsPreviousSceneHolder.PreviousState != Game.GameStateType.InGameMenu)
        {
            screen.Backdrop("records/backdrop-main");
            screen.Veil(0.8f);
        }
        else
        {
            // The room is sharper than a backdrop, so it is kept further back.
            screen.Veil();
            // A second veil over the first: it dims what that one lets through.
            screen.Veil(0.7f);
        }
        var frame = screen.Panel("Frame", Entrance.FromBelow).ShownAtStart();
        var office = frame.Owner;
        office.Heading("settings.title");

        var board = office.Board("Board", 1400, 640).Pin(Anchor.MiddleCenter, 0, 0);
        var tabs = new TabbedPages(board, Actions.TabLeft, Actions.TabRight);
        // Made before the pages, because each of them is handed this button.
        var done = office.Button("settings.done", leave.LoadPreviousScene, width: 360).Pin(Anchor.MiddleCenter, 0, -400);

        var prompts = office.PromptBar();
        prompts.Hint(Actions.Select, "ui.select");
        prompts.Prompt(Actions.Back, "ui.back", leave.LoadPreviousScene).GoingBack();

        AddAudio(tabs.Add("settings.audio", new AudioSettingsPanel(), done.Btn));
        // Display, data and credits make their own page objects, which they need again later, and
        // so are given the tabs; the others need only what Add returns.
        AddDisplay(tabs, done.Btn);
        AddAccessibility(tabs.Add("settings.access", new AccessabilitySettingsPanel(), done.Btn));
        AddLanguage(tabs.Add("settings.language", new LanguageSettingsPanel(), done.Btn));
        AddData(screen, frame, tabs, done.Btn);
        AddCredits(tabs, done.Btn);
    }

    private static void AddAudio(SceneObject page)
    {
        Volume("settings.sfx", AudioType.SFX);
        Volume("settings.music", AudioType.Music);
        Volume("settings.ambience", AudioType.Ambience);

        var chill = page.Toggle("settings.chill", width: PageWidth);
        chill.Owner.Add(new SettingsChillMusic { _toggle = chill.Toggle });

        void Volume(string key, AudioType channel)
        {
            var fader = page.Slider(key, withReadout: true, width: PageWidth);
            (fader.Slider.Max, fader.Slider.WholeNumbers) = (100, true);
            // The range is set before these components join the slider, so they find one of whole
            // steps up to 100; a value of 70 reads "70%".
            fader.Owner.Add(new AudioVolumeSlider { audioType = channel });
            fader.Owner.Add<SliderControllerSensitivity>();
            fader.Owner.Add(new SliderUpdateValueText { valueText = fader.Readout, suffix = "%" });
        }
    }

    private static void AddDisplay(TabbedPages tabs, Control done)
    {
        // Kept in a variable because the resolution row needs the panel as well.
        var page = new GraphicsSettingsPanel();
        var options = tabs.Add("settings.display", page, done);

        var mode = options.Stepper("settings.mode", width: PageWidth);
        mode.Owner.Add(new SettingsScreenModeSelector
        {
            _screenModes =
            [
                new(ScreenMode.FullScreenWindow, "settings.mode.full"),
                new(ScreenMode.ExclusiveFullScreen, "settings.mode.exclusive"),
                new(ScreenMode.Windowed, "settings.mode.window"),
            ],
            label = mode.value,
            _arrow_Previous = mode.previous,
            _arrow_Next = mode.next,
        });

        var size = options.Stepper("settings.resolution", width: PageWidth);
        size.Owner.Add(new SettingsResolutionSelector
        {
            label = size.value,
            _arrow_Previous = size.previous,
            _arrow_Next = size.next,
            _menuPanel = page,
        });

        var vsync = options.Toggle("settings.vsync", width: PageWidth);
        var sync = vsync.Owner.Add(new SettingsVsync { _toggle = vsync.Toggle });
        // The component is told that the toggle has changed but not its new value; the argument is
        // dropped.
        vsync.Toggle.Changed.Add(_ => sync.ToggleVsync());

        // Without wrapping, the choice stops at 30 and at 240 instead of going round.
        options.Cycler("settings.fps", new SettingsFPSLimit
        {
            _fpsOptions = FrameRates,
            options = [.. FrameRates.Select(rate => $"{rate}")],
            wrapAround = false,
        }, width: PageWidth);
    }

    private static void AddAccessibility(SceneObject page)
    {
        var shake = page.Toggle("settings.shake", width: PageWidth);
        var camera = shake.Owner.Add(new SettingsCamShake { _toggle = shake.Toggle });
        shake.Toggle.Changed.Add(_ => camera.ToggleCameraShake());

        var puke = page.Toggle("settings.puke", width: PageWidth);
        var mess = puke.Owner.Add(new SettingsPuke { _toggle = puke.Toggle });
        puke.Toggle.Changed.Add(_ => mess.TogglePuke());

        var rumble = page.Toggle("settings.vibration", width: PageWidth);
        rumble.Owner.Add(new SettingsVibrateButton { _toggle = rumble.Toggle });

        // Beside the note, the sign from the dance floor shows what the vomit setting leaves on the floor: vomit, or spilt water.
        var note = page.Parent!.Card("Note", 900, 160).Pin(Anchor.LowerCenter, 0, 20).Tilted(1.5f);
        note.Paragraph("settings.access.note", 660, Lettering.Print with { Size = 27 }).Pin(Anchor.MiddleLeft, 40, 0);
        var sign = Rigs.Build("props/obstacles/puke-sign");
        note.Illustration(sign, scale: 0.8f).Pin(Anchor.LowerRight, -90, 12);
        // The bridge hands over the setting's value, so the picture on this page changes along
        // with the toggle.
        note.Add(new PukeToggleEventBridge { _onPukeToggled = { puke => ShowSpill(sign, puke) } });
    }

    private static void ShowSpill(SceneObject sign, bool puke)
    {
        // The two are switched in opposition, so one shows at a time. The sign's rig must have
        // children of both names, as a lookup that finds nothing fails here.
        sign.FindInChildren("puke")!.SetActive(puke);
        sign.FindInChildren("water")!.SetActive(!puke);
    }

    /// <summary>The host at the door says his line in whichever language is chosen.</summary>
    private static void AddLanguage(SceneObject page)
    {
        page.Cycler("settings.language.choice", new Ps5SafeLocaleCycler(), width: PageWidth);

        var card = page.Parent!.Card("Sample", 820, 250).Pin(Anchor.MiddleCenter, 0, -100).Tilted(-2);
        card.Illustration(Rigs.Build("cast/bouncer/bouncer"), scale: 1.1f).Pin(Anchor.LowerLeft, 110, 14);
        // The line wraps within 520 by 170, which keeps a longer translation beside the figure.
        card.Label("menu.host.1", Lettering.Print with { Size = 38 }).Sized(520, 170).Pin(Anchor.MiddleRight, -50, 0).Wrap = true;
    }

    private static void AddData(SceneObject screen, NuvraUIPanel frame, TabbedPages tabs, Control done)
    {
        // The page goes into the tabs before its fields are set: the button and the note they
        // point to are built on what Add returns, so the fields are assigned at the end.
        var page = new DataSettingsPanel();
        var options = tabs.Add("settings.data", page, done);
        var delete = options.RowButton("settings.delete", width: PageWidth);

        // What the button takes away, on a note pinned under it; it steps aside while the question is asked.
        var note = options.Parent!.Panel("Note", Entrance.Fade, takesFocus: false);
        var card = note.Owner.Card("Card", 760, 250).Pin(Anchor.MiddleCenter, 0, -60).Tilted(-2);
        card.Paragraph("settings.delete.note", 640, Lettering.Print);

        // The dialog is made on the screen and not on the page, so the question does not depend on
        // the note that steps aside for it.
        var asking = new ConfirmDialog(screen, "settings.delete.title", "settings.delete.body");
        (page.mainPanel, page.deleteSaveConfirmationPanel, page.persistentPanel) = (note, asking.Panel, frame);
        (page.deleteSaveData, page.deleteSaveYesButton, page.deleteSaveNoButton) = (delete, asking.Yes, asking.No);
    }

    private static void AddCredits(TabbedPages tabs, Control done)
    {
        var page = new CreditsSettingsPanel();
        var options = tabs.Add("settings.credits", page, done);
        // Nothing on the page takes the selection, so it rests on the page's own tab rather than falling back to the first.
        (page.setSelectedSceneObjectUsingFirstChild, page.selectedSceneObjectOnShow) = (false, page.toggle.Owner);

        // The texts and the staff go on the page's parent, so they are pinned against the whole
        // sheet and not placed among its rows.
        var sheet = options.Parent!;
        sheet.Label("team.made", Lettering.Title with { Size = 48 }).Pin(Anchor.UpperCenter, 0, -10);
        sheet.Paragraph("team.body", 980).Pin(Anchor.UpperCenter, 0, -80).Alignment = Anchor.UpperCenter;

        var line = sheet.Row("Staff", spacing: 8).Pin(Anchor.LowerCenter, 0, 20);
        foreach (var (rig, role) in Staff)
        {
            var member = line.Box(rig, 140, 260);
            var figure = member.Illustration(Rigs.Build($"cast/{rig}/{rig}"), scale: 0.8f).Pin(Anchor.LowerCenter, 0, 80);
            // The box has already joined the row, so the count starts at 1: the first of the staff
            // sways, the second bobs, and so on.
            figure.Add(new GraphPlayer { Graph = line.Children.Count % 2 == 0 ? Bob : Sway });
            member.Label(role, Lettering.Eyebrow with { Size = 17, Spacing = 0.08f }).Sized(140, 60).Pin(Anchor.LowerCenter, 0, 6).Wrap = true;
        }
    }
}

/*
 * Builds the pause screen around one PauseMenu, whose own panel holds the record on the left and
 * the buttons on the right. The menu is made first because the panel comes from it, and its record
 * and button fields are filled in as those parts are built. Resume, reset and back are left to the
 * menu; the other ways out each load a scene and also tell the menu to stand down.
 */
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Hud;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Content.Screens;

/// <summary>The needle is lifted: the record in play on the left, and what to do about it on the right.</summary>
internal static class PauseScene
{
    private static AnimationGraph RollIn => field ??= new AnimationGraph("Paused record", layer =>
    {
        // The disc waits at scale 0, so nothing of it shows until the trigger below starts
        // "arrive", which begins at 0.6 of full size and overshoots a little before it settles.
        layer.State("away", Clip.Still.Scale("Disc", 0));
        var arrive = layer.State("arrive", Clip.Once(0.45).Scale("Disc", (0, 0.6), (1, 1, Ease.OutBack)));
        layer.AnyTo(arrive, fade: 0).On(DisplayPuzzleNameUI.StayTrigger);
    });

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Pause", CanvasOrders.Pause));
        var close = screen.Unloads(GameScenes.Pause);
        var menu = screen.Menu(new PauseMenu
        {
            unpauseInputRef = Actions.Unpause,
            loadHudScene = screen.Loads(GameScenes.Hud),
            unloadPauseScene = close,
            pauseCam = Camera(PuzzlesScene.PauseShot),
            pauseCamHardCut = Camera(PuzzlesScene.PauseCutShot),
        });

        var panel = menu.uiPanel.Owner;
        panel.Veil();
        panel.Heading("pause.title");
        menu.displayPuzzleNameUI = AddRecord(panel.Box("Record", 640, 640).Pin(Anchor.MiddleCenter, -380, -70));

        var settings = screen.Loads(GameScenes.Settings);
        // This menu unloads only once the settings have loaded, so the two overlap and the room is
        // not left bare between them.
        settings.onSceneLoaded.Add(close.UnloadScenes);

        var buttons = panel.Column("Buttons", spacing: 30).Pin(Anchor.MiddleCenter, 360, -60);
        menu.unPauseButton = buttons.Button("pause.resume", width: 540).Btn;
        menu.resetButton = buttons.Button("pause.reset", width: 540).Btn;
        Leave("menu.settings", settings);
        Leave("pause.records", screen.Travels(GameScenes.LevelSelect, GameScenes.InPlay));
        Leave("pause.menu", screen.Travels(GameScenes.MainMenu, GameScenes.InPlay));

        var prompts = panel.PromptBar();
        prompts.Hint(Actions.Select, "ui.select");
        prompts.Prompt(Actions.Back, "ui.back", menu.UnpauseGame).GoingBack();

        // The string must match the name of a shot in PuzzlesScene, which is why the ids come from
        // its constants.
        VirtualCameraControl Camera(string shot) => screen.Add(new VirtualCameraControl { cameraID = shot, removeOnDisable = true });

        void Leave(string key, LoadScene load)
        {
            buttons.Button(key, load.LoadNewScene, width: 540);
            // The click only starts the load; standing down hangs on the load's own request event.
            load.onRequested.Add(menu.StandDown);
        }
    }

    private static DisplayPuzzleNameUI AddRecord(SceneObject box)
    {
        var disc = new TrackDisc(box.Box("Disc").Pin(Anchor.MiddleCenter, 0, 80), diameter: 480);
        var names = box.Add(new DisplayPuzzleNameUI
        {
            recordNameText = box.Text("Record name", Lettering.Eyebrow with { Size = 30 }).Sized(640, 40).Pin(Anchor.MiddleCenter, 0, -210),
            puzzleNameText = box.Text("Track name", Lettering.Title).Sized(700, 80).Pin(Anchor.MiddleCenter, 0, -272),
            usePuzzleID = false,
            animator = box.Add(new GraphPlayer { Graph = RollIn }),
        });
        names.Shown += disc.Show;
        return names;
    }
}

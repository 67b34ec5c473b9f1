/*
 * Puts the undo, reset and pause prompts over a room and wires what surrounds them. Build makes
 * the HUDMenu first, because the prompts hang from its panel, and then fills in its three buttons.
 * AddExitGuard switches that menu off and on with the puzzle's events, and AddHoldToReset adds the
 * dial for resetting by a long press.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Hud;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Content.Screens;

/// <summary>The undo, reset and pause prompts over a room.</summary>
internal static class HudScene
{
    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Hud", CanvasOrders.Hud));
        var hud = screen.Menu(
            new HUDMenu
            {
                pauseInputRef = Actions.Pause,
                loadScene = screen.Loads(GameScenes.Pause),
                unloadScenes = screen.Unloads(GameScenes.Hud),
            },
            Entrance.FromBelow,
            takesFocus: false);
        hud.uiPanel.ShownAtStart();

        var prompts = hud.uiPanel.Owner.PromptBar();
        // None of the three prompts listens for its own key. Pause, for one, is given to HUDMenu
        // as pauseInputRef, and a listening prompt would hear the same press again.
        hud.undoButton = prompts.Prompt(Actions.Undo, "hud.undo", listens: false).Btn;
        hud.resetButton = prompts.Prompt(Actions.Reset, "hud.reset", listens: false).Btn;
        hud.pauseButton = prompts.Prompt(Actions.Pause, "hud.pause", listens: false).Btn;

        AddExitGuard(scene.Add("Pause input"), hud);
        AddHoldToReset(hud.uiPanel.Owner);
    }

    /// <summary>Nothing can be paused, undone or reset on the way down a hatch.</summary>
    private static void AddExitGuard(SceneObject root, HUDMenu hud)
    {
        // The sound must outlive this scene, which the same press closes.
        var click = root.Add(Sounds.Effect("sfx_ui_pause"));
        // The two events are a pair: a menu hidden and disabled at the exit stays so until the
        // next puzzle's intro shows and enables it again.
        root.Add(new PauseMenuInputController
        {
            inputListener = root.Add(new InputListener { m_ActionsReference = Actions.Pause, onInputStart = { click.PlayAudio } }),
            _event_OnSteppedOnExit = { hud.HideMenu, () => hud.Enabled = false },
            _event_OnPuzzleIntroStart = { hud.ShowMenu, () => hud.Enabled = true },
        });
    }

    private static void AddHoldToReset(SceneObject panel)
    {
        // The manager is looked up when the timer expires, not when the scene is built, and
        // without one the hold does nothing.
        panel.Add(new ResetMobileTapHold { _event_OnTimerExpire = { static () => PuzzleManager.Instance?.QuickResetBtnActivated() } });

        var dial = panel.Box("Hold to reset", 120, 120).Pin(Anchor.UpperRight, -50, -50);
        var (ring, icon) = (dial.Picture("ui/parts/ring"), dial.Picture("ui/parts/record", 1.1f));
        ring.Fill = icon.Fill = ImageFill.Clockwise;
        // The curve starts slowly and catches up late: at 0.7 of its length it has reached only
        // 0.3, and it ends at 1.
        dial.Add(new ResetIconHoldManager
        {
            _img_Holder_Hold = ring,
            _img_Icon_Hold = icon,
            _buttonTransform = dial.Transform,
            _scaleCurve = Curve.Through((0, 0), (0.7f, 0.3f), (1, 1)),
        });
    }
}

/*
 * Stacks the vent slide, the landing and a dark cover on one screen, and wires
 * LevelTransitionManager's events to them. The slide event plays the ride and its sound. A
 * finished puzzle or record plays the arrival and starts loading the carousel, which is held back
 * until the clip ends or the player skips. The end of the game or demo takes another route,
 * through Onward, where the next scene unloads the room once it has loaded.
 */
using Gridlark.Achievements;
using Gridlark.Content.Audio;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.Content.Transition;
using Gridlark.Puzzles;
using Gridlark.Transitions;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Content.Screens;

/// <summary>What plays between the end of a record and whatever comes next. The room is still open under it.</summary>
internal static class TransitionScene
{
    /// <summary>
    /// Each of these words names both a state and its trigger, so graph and callers agree through
    /// the constant.
    /// </summary>
    private const string Slide = "slide";
    private const string Arrive = "arrive";

    /// <summary>
    /// The first state hides both pictures, so nothing of them shows until a trigger arrives. The
    /// event at 1, the end of the arrival clip, is what lets the waiting carousel in.
    /// </summary>
    private static AnimationGraph Graph => field ??= new AnimationGraph("Transition", layer =>
    {
        layer.State("dark", Clip.Still.Hide("vent").Hide("landing"));
        layer.AnyTo(layer.State(Slide, VentSlide.Ride), 0).On(Slide);
        var arrival = Landing.Arrival.Event<DeferredSceneUnload>(1, onward => onward.ActivateSceneAndUnloadScenes());
        layer.AnyTo(layer.State(Arrive, arrival), 0).On(Arrive);
    });

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Transition", CanvasOrders.Transition));
        screen.Illustration(VentSlide.Build(), scale: 1.2f);
        screen.Illustration(Landing.Build());
        screen.Picture("ui/parts/dusk-veil").Fill().Colour = Colour.White.WithAlpha(0.12f);
        // The name matters: Landing.Arrival fades "night" by that path, clearing it by 0.06 of the
        // clip and closing it again from 0.92 to 1.
        screen.Box("night").Fill().Add(new ImageView { Sprite = Sprite.Square, Colour = Brand.Night });
        var graph = screen.Add(new GraphPlayer { Graph = Graph });

        // The carousel waits behind the door until it has slammed.
        var records = screen.Loads(GameScenes.LevelSelect);
        records.sceneLoad.sceneToLoad!.sceneActivationOverride = true;
        // Shared by both ways out of the arrival, the clip's last event and the skip.
        var onward = screen.Add(new DeferredSceneUnload
        {
            _loadSceneToActivate = records,
            _unloadScene = screen.Unloads(GameScenes.InPlay),
            _framesToWait = 2,
        });
        // Starts disabled, since a skip activates the carousel and there is nothing to activate
        // until ArriveAtTheDoor has asked for the load.
        var skip = screen.Add(new SkipScene
        {
            Enabled = false,
            _input_Skip = Actions.Skip.Copy(),
            _event_OnSkip = { onward.ActivateSceneAndUnloadScenes },
        });

        // Neither starts by itself nor loops: it is played once by the slide event.
        var rush = screen.Add(Sounds.Ambience("amb_vent_slide", fadeSeconds: 0.2f));
        (rush.playOnStart, rush.audioInfo.loop) = (false, false);

        var nightOver = screen.Add(new MiscAchievementTrigger { achievement = MiscAchievementRequirement.MiscAchievementRequirementType.GameComplete });
        var manager = screen.Add(new LevelTransitionManager
        {
            _ventSlideAnimationLength = VentSlide.Seconds,
            _event_TriggerVentSlideAnimation = { () => graph.SetTrigger(Slide), rush.PlayAudio },
            _event_GameComplete = { nightOver.CompleteAchievement, Onward(GameScenes.Ending).LoadNewScene },
            _event_DemoComplete = { Onward(GameScenes.EndScreen).LoadNewScene },
        });
        // Set after the manager is made, because the handler calls back into it.
        manager._event_PuzzleComplete = manager._event_RecordComplete = [ArriveAtTheDoor];

        void ArriveAtTheDoor()
        {
            graph.SetTrigger(Arrive);
            records.LoadNewScene();
            skip.Enabled = true;
            if (!PuzzleExitTypeManager.TriggerVentSlideAnimation)
                manager.LevelTransitionFinishEvent(0);
        }

        // Makes the loader at build time, but the load waits for the event. It calls UnloadScenes
        // alone, as the carousel isn't loaded on this route and must not be activated.
        LoadScene Onward(SceneSO next)
        {
            var load = screen.Loads(next);
            load.onSceneLoaded.Add(onward.UnloadScenes);
            return load;
        }
    }
}

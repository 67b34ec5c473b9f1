/*
 * Builds the credits scene: a camera and a climber in a shaft, a prompt, and the way on to the end
 * screen. PlayerCredits takes the move input and raises its move event, which runs Stepped. Each
 * call plays a rung sound; once the climber is at the top, it also triggers the climb out, hides
 * the prompts and starts the delayed load of the end screen. Loading that screen then unloads this
 * scene.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Ending;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Content.Player;
using Gridlark.Credits;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Content.Screens;

/// <summary>The climb up the ladder, rung by rung, past the credits and out into the street.</summary>
internal static class CreditsScene
{
    /// <summary>
    /// The graph and PlayerCredits must use the same trigger name, so both take it from here.
    /// </summary>
    private const string Step = "step";
    private const string Out = "out";
    private const float CameraAboveFeet = 1.55f;
    /// <summary>
    /// This is both the length of the climb-out clip and the delay before the end screen loads, so
    /// the load waits for the clip.
    /// </summary>
    private const float OutSeconds = 1.6f;

    private static AnimationGraph Climbing => field ??= new AnimationGraph("Climber", layer =>
    {
        var hold = layer.State("hold", Holding);
        var left = layer.State("left", Reach(1));
        var right = layer.State("right", Reach(-1));
        var heave = layer.State("out", OutOfTheHole);
        hold.To(left, 0.05f).On(Step);
        // The two reaches must alternate, since each starts about where the other ends: left
        // finishes with "arm-l" at -125 and "leg-l" at 0.12, and right begins there. Neither
        // returns to hold.
        left.To(right, 0.05f).On(Step);
        right.To(left, 0.05f).On(Step);
        // The last step may find the climber on either hand, so the way out starts from any state.
        layer.AnyTo(heave, 0.05f).On(Out);
    });

    public static void Build(Scene scene)
    {
        scene.Add("Credits seen").Add<SetPostCredits>();

        // The starting height equals the lower end of _camMoveRange below, so the camera begins
        // inside its range.
        scene.Add(new SceneObject("Camera") { Tag = ViewCamera.MainTag }.At(0, 2 * Shaft.RungSpacing + CameraAboveFeet, -10))
            .With(new CreditsCamera())
            .Add(new ViewCamera { Lens = SceneWiring.FrameLens, Background = Colour.Hex("#12061f") });

        scene.Add(Shaft.Build());

        var climber = scene.Add("Climber").At(0, -4.6f);
        var figure = climber.AddChild("figure").Scaled(1.5f);
        figure.AddChild(PlayerFigure.Build());
        var graph = figure.Add(new GraphPlayer { Graph = Climbing });
        var steps = climber.Add(Sounds.Effect("sfx_ladder_step"));

        var screen = scene.Add(Panels.Screen("Credits"));
        var fade = screen.Add(new SceneFading { fadeSpeed = 1.2f });
        var prompts = screen.PromptBar();
        prompts.Hint(Actions.Move, "credits.climb");

        var endScreen = screen.Loads(GameScenes.EndScreen, fade);
        // The credits unload only after the end screen has loaded, so there is a scene at every
        // moment of the change.
        endScreen.onSceneLoaded.Add(screen.Unloads(GameScenes.Credits).UnloadScenes);
        // Stepped may run again at the top, and invokeOnlyOnce keeps that from loading the end
        // screen twice.
        var leave = screen.Add(new NuvraEventDelay { eventDelay = OutSeconds, delayedEvent = { endScreen.LoadNewScene }, invokeOnlyOnce = true });

        // The camera's range is the climber's raised by CameraAboveFeet at both ends, so the two
        // limits stay in line. The constant curve spaces the steps one rung apart all the way up.
        var player = climber.Add(new PlayerCredits
        {
            _inputRef_Move = Actions.Move,
            _moveSmoothTime = 0.12f,
            _playerMoveRange = new Vector2(2 * Shaft.RungSpacing, Shaft.Top),
            _camMoveRange = new Vector2(2 * Shaft.RungSpacing + CameraAboveFeet, Shaft.Top + CameraAboveFeet),
            _camSmoothSpeed = 0.35f,
            _ladderRungs = Shaft.Rungs,
            _rungIntervalOverSteps = Curve.Constant(Shaft.RungSpacing),
            _animator = graph,
            _moveStepTrigger = Step,
        });
        player._event_OnMove.Add(Stepped);

        void Stepped()
        {
            steps.PlayAudio();
            // Below the top a step only makes its sound; what follows is for leaving.
            if (!player.AtTheTop)
                return;

            graph.SetTrigger(Out);
            prompts.SetActive(false);
            leave.InvokeDelayedEvent();
        }
    }

    /// <summary>
    /// Each track ends on the value it began with, so the loop has no visible seam.
    /// </summary>
    private static Clip Holding => Clip.Loop(2)
        .As("back")
        .Hide("shadow")
        .Turn("arm-l", -112, -116, -112)
        .Turn("arm-r", 112, 116, 112)
        .MoveY("body", 0, 0.015, 0);

    // One hand over the other; the foot on the same side follows it up.
    private static Clip Reach(int side) => Clip.Once(0.3)
        .As("back")
        .Hide("shadow")
        .Turn("arm-l", (0, side > 0 ? -100 : -125), (1, side > 0 ? -125 : -100, Ease.OutQuad))
        .Turn("arm-r", (0, side > 0 ? 125 : 100), (1, side > 0 ? 100 : 125, Ease.OutQuad))
        .MoveY("arm-l", (0, 0), (1, side > 0 ? 0.08 : 0))
        .MoveY("arm-r", (0, 0), (1, side > 0 ? 0 : 0.08))
        .MoveY("leg-l", (0, side > 0 ? 0 : 0.12), (1, side > 0 ? 0.12 : 0, Ease.OutQuad))
        .MoveY("leg-r", (0, side > 0 ? 0.12 : 0), (1, side > 0 ? 0 : 0.12, Ease.OutQuad))
        .Turn("body", (0, 0), (0.4, 3 * side), (1, 1.5 * side))
        .Squash("body", (0, 1), (0.3, 1.05), (1, 1));

    /// <summary>
    /// Key times are fractions of the clip. The body dips, then rises, and fades between 0.6 and
    /// 0.85, about 0.96 to 1.36 seconds in, so it is gone before OutSeconds is up.
    /// </summary>
    private static Clip OutOfTheHole => Clip.Once(OutSeconds)
        .As("back")
        .Hide("shadow")
        .MoveY("body", (0, 0), (0.25, -0.15, Ease.OutQuad), (0.7, 1.6, Ease.InQuad), (1, 1.9))
        .Squash("body", (0, 1), (0.25, 0.8), (0.45, 1.2), (0.7, 1))
        .Turn("arm-l", (0, -140), (0.3, -160), (0.6, -110))
        .Turn("arm-r", (0, 140), (0.3, 160), (0.6, 110))
        .Fade("body", (0, 1), (0.6, 1), (0.85, 0))
        .Event<Play2DSFX>(0.3, sound => sound.PlayAudioClip("sfx_sparkplug_hatch_whoosh"));
}

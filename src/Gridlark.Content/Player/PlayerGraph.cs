/*
 * Builds the animation graph that turns the game's triggers, flags and move direction into clips
 * on the player's figure. Each layer has a method that adds its states and transitions, and Graph
 * joins them on first use. PlayerLooks.Dress gives the graph to a GraphPlayer. Some conditions and
 * entry steps ask that GraphPlayer for its PlayerCharacter, so the graph only works where one can
 * be found. Trigger and parameter names are plain strings that must match those the game sets.
 */
using Gridlark.Player;
using Tamberlyn.Engine.Animation;

namespace Gridlark.Content.Player;

/// <summary>
/// The gatecrasher's states. The base layer stands, arrives and leaves; "Movement" plays over it, and "Reactions" over both.
/// </summary>
internal static class PlayerGraph
{
    private const double Snap = 0.03;

    private static readonly AnimId MoveX = "moveXFloat";
    private static readonly AnimId MoveY = "moveYFloat";
    private static readonly AnimId Moving = "moving";

    /// <summary>
    /// The names become parts of trigger names, such as "pushed_up_failed", and each Way is the
    /// matching step with y pointing up.
    /// </summary>
    private static readonly (string Name, Int2 Way)[] Ways =
        [("up", new(0, 1)), ("down", new(0, -1)), ("left", new(-1, 0)), ("right", new(1, 0))];

    /// <summary>
    /// The graph is built once and shared by whoever reads it, so nothing in it may belong to one
    /// player. That is why conditions get the GraphPlayer as an argument.
    /// </summary>
    public static AnimationGraph Graph => field ??= new AnimationGraph("Player", Standing)
        .Layer("Movement", Movement)
        .Layer("Reactions", Reactions)
        .AdditiveLayer("Bumps", Bumps);

    private static void Standing(GraphLayer layer)
    {
        var idle = Facing(layer, "idle", PlayerClips.Idle, PlayerClips.Idle).InStep();
        var groove = layer.State("groove", PlayerClips.Groove).InStep();
        // The wait runs from the latest entry into idle, which the self-transition below renews
        // while the player moves.
        idle.To(groove, 0.15).After(2.5);
        groove.To(idle, 0).When(Moving);

        // Entering it afresh on every step keeps the dance for those who have really stopped.
        idle.To(idle, 0).When(Moving).After(0.1);

        // This state has no transition of its own leading out, so the pose holds until another
        // trigger, such as "puzzleIntro", moves the layer on.
        layer.AnyTo(layer.State("aboveTheHatch", PlayerClips.AboveTheHatch), 0).On("puzzleIntroWait");
        layer.Reaction("puzzleIntro", PlayerClips.Drop, fadeIn: 0).To(idle, Snap).When(Moving);
        layer.Reaction("puzzleUndo", PlayerClips.Rewound, fadeIn: 0).To(idle, Snap).When(Moving);

        layer.AnyTo(layer.State("outro", PlayerClips.Outro), Snap).On("puzzleOutro");
        layer.AnyTo(layer.State("outroWithSticker", PlayerClips.OutroWithSticker), Snap).On("puzzleOutroWithSticker");
        layer.AnyTo(layer.State("outroSecret", PlayerClips.OutroSecret), Snap).On("puzzleOutroSecret");
        // PlayerLooks.Dress hangs the figure and the prize under "hop" but the emitters beside it,
        // so hiding "hop" removes the character and leaves the particles alone.
        layer.AnyTo(layer.State("removed", Clip.Still.Hide("hop")), 0).On("pieceRemove");
    }

    private static void Movement(GraphLayer layer)
    {
        var still = layer.State("still");
        var run = Facing(layer, "run", PlayerClips.RunAlong, PlayerClips.RunAcross);
        still.To(run, 0).When(IsRunning).Unless("BlockMovement");
        // The run lasts at least to its 0.5 mark, so one short step is not cut off as soon as it
        // ends.
        run.To(still).When(graph => !IsRunning(graph)).After(0.5);

        Push("pushUp", PlayerClips.PushUp, new(0, 1));
        Push("pushDown", PlayerClips.PushDown, new(0, -1));
        // One sideways clip serves both directions, because "push-left" is the right-hand figure
        // mirrored.
        Push("pushLeft", PlayerClips.PushAcross.As("push-left"), new(-1, 0));
        Push("pushRight", PlayerClips.PushAcross.As("push-right"), new(1, 0));

        // Another press the same way is another push, so the pose holds until the player turns or lets it run out.
        void Push(string trigger, Clip clip, Vector2 way)
        {
            // Old presses are cleared on entry; otherwise one made before the push could end the
            // pose at once.
            var push = layer.Reaction(trigger, clip, fadeIn: 0, fadeOut: 0.05).OnEnter(ForgetPresses);
            // For a push right, way is (1, 0): another press right leaves the floats equal to it
            // and the pose holds, while a press up gives (0, 1) and the run takes over. The
            // comparison is exact, so the floats must hold whole steps.
            push.To(run, 0).On("moveInput").When(graph => new Vector2(graph.GetFloat(MoveX), graph.GetFloat(MoveY)) != way);
        }
    }

    private static void Reactions(GraphLayer layer)
    {
        var unhurt = layer.State("unhurt");
        var setDown = layer.State("setDown", PlayerClips.SetDown).Then(unhurt).OnEnter(ForgetPresses);
        // This layer waits for "moveInput2" where Movement waits for "moveInput", so a press must
        // set both to end poses on both layers.
        setDown.To(unhurt, Snap).On("moveInput2");

        foreach (var (name, way) in Ways)
        {
            Interruptible($"hugged_{name}", PlayerClips.Hugged);
            Interruptible($"leapfrog_{name}", PlayerClips.Flung(way));
            Interruptible($"swung_{name}", PlayerClips.Whirled);
            Interruptible($"pushed_{name}", PlayerClips.Shoved(way));
            Interruptible($"pushed_{name}_failed", PlayerClips.Squeezed(way));

            var carried = layer.State($"carried_{name}", PlayerClips.Carried(way));
            layer.AnyTo(carried, Snap).On($"pushed_headbanger_{name}");
            // Being carried ends only when "BeingPushed" is off and the 0.5 has passed; presses do
            // not cut it short. Entering setDown then clears them, so a press made in the air does
            // not skip the landing.
            carried.To(setDown, Snap).Unless("BeingPushed").After(0.5);
        }

        void Interruptible(string trigger, Clip clip) =>
            layer.Reaction(trigger, clip, fadeIn: 0).OnEnter(ForgetPresses).To(unhurt, Snap).On("moveInput2");
    }

    private static void Bumps(GraphLayer layer)
    {
        // The triggers here capitalise the direction: "up" becomes "bumpUp".
        foreach (var (name, way) in Ways)
            layer.Reaction($"bump{char.ToUpperInvariant(name[0])}{name[1..]}", PlayerClips.Jostled(way));
    }

    /// <summary>
    /// The order of the clips is down, up, left, right, and the sideways clip is used twice, once
    /// on each mirrored figure.
    /// </summary>
    private static GraphState Facing(GraphLayer layer, string name, Clip along, Clip across) =>
        layer.Facing(name, MoveX, MoveY, along.As("front"), along.As("back"), across.As("left"), across.As("right"));

    /// <summary>The step that reaches an exit is never reported complete, so "moving" alone would run on the spot.</summary>
    private static bool IsRunning(GraphPlayer graph) => graph.GetBool(Moving) && graph.Require<PlayerCharacter>()._inputMovement.canMove;

    /// <summary>Only a press made after a pose has begun may end it.</summary>
    private static void ForgetPresses(GraphPlayer graph) => graph.Require<PlayerCharacter>().ResetMoveInputTriggers();
}

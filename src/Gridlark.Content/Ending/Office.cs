/*
 * Builds the office scene of the ending and the four animation graphs that run it. Build assembles
 * the objects and gives a player to the root, the boss, his hands and the kid. Push and Leave are
 * heard by both Room and Gatecrasher, so both players need the order for the scenery and the kid
 * to act together; Talk and Weep concern Management alone. Clips find their targets by child name,
 * which makes the names used in Build part of the contract.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Player;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Content.Ending;

/// <summary>
/// The Management's office under the last hatch: an octopus behind a desk, an empty guest list and a valve that will not turn.
/// Positions are in world units from the middle of the screen.
/// </summary>
internal static class Office
{
    /// <summary>
    /// Push, Leave and Talk are one-off orders that start a transition. Weep is tested as a
    /// condition, both to enter the weeping state and to hold off talking.
    /// </summary>
    public const string Push = "push";
    public const string Leave = "leave";
    public const string Talk = "talk";
    public const string Weep = "weep";

    /// <summary>
    /// The start of the kid's walks: the clips move him by offsets from here, and the walk to the
    /// ladder subtracts this x.
    /// </summary>
    public static readonly Vector2 Kid = new(-3.9f, -3.05f);
    public static readonly Vector2 Boss = new(0.7f, -1.2f);
    public static readonly Vector2 GuestList = new(-5f, 0.95f);
    public static readonly Vector2 NamePlate = new(0.7f, -1.62f);

    /// <summary>
    /// The pipe, wheel, needle, steam, confetti and party light are placed relative to this point,
    /// so the whole fitting moves with it.
    /// </summary>
    private static readonly Vector2 Valve = new(5.45f, 0.1f);
    /// <summary>
    /// An offset from the kid's start, not a position: -3.9 + 8.35 stops him at 4.45, one unit
    /// short of the valve. Moving Kid or Valve means working it out again.
    /// </summary>
    private const float ValveReach = 8.35f;
    private const float LadderX = -3.2f;
    /// <summary>
    /// How far above its resting place the ladder starts its fall.
    /// </summary>
    private const float LadderDrop = 6.6f;

    /// <summary>
    /// Built on first use and then shared, since field ??= keeps the graph. The path is one way:
    /// stuck, turning, open, ladder, waiting, with Push needed for the first step and Leave for the
    /// third.
    /// </summary>
    public static AnimationGraph Room => field ??= new AnimationGraph("Office", layer =>
    {
        // The wheel is still for most of the loop and then jerks 3 degrees each way. This is the
        // one state that hides the ticks, so the guest list is bare until the valve turns.
        var stuck = layer.State("stuck", Clip.Loop(4).Hide("ticks").Hide("ladder").Turn("wheel", 0, 0, 0, 0, 0, 0, 3, -3, 0, 0, 0, 0)
            .Turn("needle", -60, -58, -60, -62, -60).Fade("party", 0));
        var turning = layer.State("turning", Turning);
        var open = layer.State("open", Clip.Loop(2).Hide("ladder").Turn("needle", 58, 62, 58, 62).Fade("party", 1));
        // Key times are fractions of the clip, so the ladder comes to rest at 0.8 of 1.2 seconds,
        // or 0.96 seconds in. Unlike the states before it, this clip does not hide the ladder.
        var ladder = layer.State("ladder", Clip.Once(1.2).Fade("party", 1)
            .MoveY("ladder", (0, LadderDrop), (0.8, 0, Ease.OutBounce))
            .Event<Play2DSFX>(0.05, sound => sound.PlayAudioClip("sfx_ui_page_turn"))
            .Event<Play2DSFX>(0.55, sound => sound.PlayAudioClip("sfx_bin_impact_debris_metal")));
        var waiting = layer.State("waiting", Clip.Loop(2).Fade("party", 1).Turn("needle", 58, 62, 58, 62));
        stuck.To(turning, 0).On(Push);
        // With no order attached, this edge follows on from the one-shot clip by itself; the same
        // goes for the step from ladder to waiting.
        turning.To(open, 0);
        // Leave leads on from open and from no other state here, whereas the kid's graph takes it
        // from any state.
        open.To(ladder, 0).On(Leave);
        ladder.To(waiting, 0);
    });

    /// <summary>
    /// Talk can interrupt any state while Weep is unset, and falls back to idle. Weep has no edge
    /// back to idle: the way out is to clear it and then give Talk.
    /// </summary>
    public static AnimationGraph Management => field ??= new AnimationGraph("Management", layer =>
    {
        var idle = layer.State("idle", Bobbing);
        // The body's bobbing is fitted to 1.2 seconds, exactly four of the 0.3-second mouth loops.
        var talk = layer.State("talk", Bobbing.Lasting(1.2).With(Talking));
        var weep = layer.State("weep", Bobbing.With(Clip.Loop(3).Show("tear").Choose("mouth", "smile").Turn("pupil", 0, 3, 0)));
        layer.AnyTo(talk, fade: 0.1f).On(Talk).Unless(Weep);
        talk.To(idle, 0.2f);
        layer.AnyTo(weep, fade: 0.2f).When(Weep);
    });

    /// <summary>
    /// The hands run on their own graph, so they keep tapping at one-second intervals whatever
    /// state the boss is in.
    /// </summary>
    public static AnimationGraph Hands => field ??= new AnimationGraph("Hands", layer => layer.State("tapping", Clip.Loop(1)
        .Turn("l", 0, -6, 0, -3)
        .Turn("r", 0, 0, 6, 0)
        .MoveY("l", 0, 0.04, 0, 0.02)
        .MoveY("r", 0.02, 0, 0.04, 0)));

    public static AnimationGraph Gatecrasher => field ??= new AnimationGraph("Gatecrasher", layer =>
    {
        var idle = layer.State("idle", PlayerClips.Idle.As("right"));
        // He reaches the valve at 0.28 of 3.2 seconds, about 0.9 seconds in, stays there until
        // 0.62, and is back at his start by 0.9. That return matters, because the climb measures
        // its walk from the start.
        var push = layer.State("push", ToTheValve);
        var back = layer.State("back", Clip.Loop(2).As("right").With(PlayerClips.Idle).Choose("face", "happy"));
        // He walks 0.7 units to the ladder by 0.3 of the 4.2 seconds and starts up at 0.35, about
        // 1.47 seconds in. If both graphs get Leave together, the ladder has settled by then, at
        // 0.96 seconds.
        var climb = layer.State("climb", UpTheLadder);
        layer.AnyTo(push, 0).On(Push);
        push.To(back, 0);
        layer.AnyTo(climb, 0).On(Leave);
    });

    /// <summary>The seconds from the order to leave until the gatecrasher is out of sight.</summary>
    public static float LeavingSeconds => 4.2f;

    /// <summary>
    /// Returns the root with the Room player on it, because Room's clips name the root's children.
    /// The boss, hands and kid have players of their own, so orders for them must go to those.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("office");
        Put(root, "wall", 0, 1.6f);
        root.AddChild("lamp-light").At(-1.8f, -0.2f).Add(new GlowLight { Colour = Colour.Hex("#ffcf6b50"), Size = 7 });
        root.AddChild("eye-light").At(Boss.X, Boss.Y + 1.8f).Add(new GlowLight { Colour = Colour.Hex("#9a3fd040"), Size = 9 });
        Put(root, "list", GuestList.X, GuestList.Y, 0.9f);
        // The ticks share the list's position and scale so that the marks fall on it; change both
        // lines together.
        Put(root, "ticks", GuestList.X, GuestList.Y, 0.9f);

        var boss = root.AddChild("boss").At(Boss.X, Boss.Y).Scaled(0.84f);
        boss.AddChild(Rigs.Build("ending/management/boss"));
        boss.Add(new GraphPlayer { Graph = Management });

        Put(root, "desk", Boss.X, -0.91f, 0.85f);
        Put(root, "plate", NamePlate.X, NamePlate.Y, 1.1f);
        Put(root, "lamp", -1.8f, -0.93f, 0.9f);
        var hands = root.AddChild("hands").At(Boss.X, -0.8f).Scaled(0.7f);
        hands.AddChild(Rigs.Build("ending/management/hands"));
        hands.Add(new GraphPlayer { Graph = Hands });

        root.AddChild("party").At(Valve.X, Valve.Y + 1).Add(new GlowLight { Colour = Colour.Hex("#ff3d9a60"), Size = 6 });
        Put(root, "pipe", Valve.X, Valve.Y, 0.8f);
        // Put names the child after its art, but the clips turn "needle", so the child is renamed
        // here.
        Put(root, "gauge-needle", Valve.X + 0.65f, Valve.Y + 0.81f, 0.8f).Owner.Name = "needle";
        Put(root, "wheel", Valve.X, Valve.Y, 0.8f);
        // Turning looks up this emitter and the confetti one by name when it reaches their events.
        root.AddChild("steam").At(Valve.X - 0.2f, Valve.Y + 0.3f).Add(new ParticleEmitter { Effect = Steam });
        root.AddChild("confetti").At(Valve.X - 1, 3.4f).Add(new ParticleEmitter { Effect = Confetti });

        // The ladder and its hatch hang from one holder, so moving or hiding the holder takes
        // both. Its x is the one the kid walks to.
        var ladder = root.AddChild("ladder").At(LadderX, 3.9f);
        Put(ladder, "ladder", 0, 0);
        Put(ladder, "hatch", 0, 0);

        var kid = root.AddChild("kid").At(Kid.X, Kid.Y).Scaled(1.55f);
        kid.AddChild(PlayerFigure.Build());
        kid.Add(new GraphPlayer { Graph = Gatecrasher });

        root.Add(Sounds.Effect());
        return root.With(new GraphPlayer { Graph = Room });
    }

    /// <summary>
    /// The part name serves as both the child's name and the art's id. The view is returned so that
    /// a caller can get at its owner, as the needle does.
    /// </summary>
    private static SpriteView Put(SceneObject parent, string part, float x, float y, float scale = 1) =>
        parent.AddChild(part).At(x, y).Scaled(scale).Add(new SpriteView { Sprite = Sprites.Get($"ending/office/{part}") });

    /// <summary>
    /// One short puff, set off by the Turning clip. Each read makes a new effect.
    /// </summary>
    private static ParticleEffect Steam => new()
    {
        Burst = 9,
        Seconds = 1.2f,
        InWorld = false,
        Sprites = [Sprites.Get("ending/office/steam")],
        Life = (0.9f, 1.6f),
        Direction = (70, 130),
        Speed = (0.8f, 1.6f),
        Drag = 1.2f,
        Scale = (0.3f, 0.55f),
        ScaleOverLife = Curve.Straight((0, 0.5f), (1, 1.5f)),
        Spin = (-30, 30),
    };

    // The party, let in at last, comes down the pipe.
    private static ParticleEffect Confetti => Decor.Air.Confetti("#ff3d9a", "#45f0ff", "#ffd63d", "#b4f53c") with
    {
        Loops = false,
        Prewarmed = false,
        InWorld = false,
        Rate = 0,
        Burst = 60,
        Seconds = 4,
        Area = new Vector2(3, 0.4f),
        Life = (3, 4.5f),
    };

    /// <summary>
    /// The base that idle, talk and weep build on, so a change here shows in all three. The lid
    /// appears twice in a loop, at 1.38 to 1.5 seconds and 2.7 to 2.79 seconds when it runs at its
    /// full three seconds.
    /// </summary>
    private static Clip Bobbing => Clip.Loop(3)
        .Squash("body", 1, 1.03, 1, 0.98)
        .MoveY("head", 0, 0.05, 0, -0.02)
        .Turn("head", 0, 1.5, 0, -1.5)
        .Turn("arm-l1", 0, 6, 0, -4)
        .Turn("arm-r1", 0, -5, 0, 4)
        .Turn("arm-l2", -3, 4, -3, 2)
        .Turn("arm-r2", 3, -4, 3, -2)
        .MoveX("pupil", (0, 0), (0.3, -0.08), (0.6, -0.08), (0.7, 0.04), (1, 0))
        .Show("lid", 0.46, 0.5)
        .Show("lid", 0.9, 0.93);

    /// <summary>
    /// The mouth is open for the first 0.15 seconds and shut to "shy" for the rest. The key at 0.5
    /// is a fraction, as it would lie beyond the clip's 0.3 seconds otherwise.
    /// </summary>
    private static Clip Talking => Clip.Loop(0.3).Choose("mouth", (0, "open"), (0.5, "shy")).Turn("brow", 0, 4);

    /// <summary>
    /// The wheel waits until 0.44 seconds and then makes two full turns, ending as it began. Steam
    /// and needle start together at 0.66 seconds, the cheer comes at 1.54 and the confetti at 1.65.
    /// The needle stops at 60, the middle of the range it trembles in once open. An emitter's event
    /// does nothing if its named child is missing.
    /// </summary>
    private static Clip Turning => Clip.Once(2.2)
        .Hide("ladder")
        .Turn("wheel", (0, 0), (0.2, 0), (1, -720, Ease.InOutSine))
        .Turn("needle", (0, -60), (0.3, -60), (0.9, 60, Ease.OutBack))
        .Fade("party", (0, 0), (0.5, 0), (1, 1))
        .Event(0.3, graph => graph.Owner.FindInChildren("steam")?.Require<ParticleEmitter>().Play())
        .Event(0.75, graph => graph.Owner.FindInChildren("confetti")?.Require<ParticleEmitter>().Play())
        .Event<Play2DSFX>(0.2, sound => sound.PlayAudioClip("sfx_valve_turn"))
        .Event<Play2DSFX>(0.7, sound => sound.PlayAudioClip("sfx_crowd_cheer"));

    // Across the office, a shove on the wheel, and back to face the desk.
    private static Clip ToTheValve => Clip.Once(3.2)
        .As((0, "right"), (0.3, "push-right"), (0.62, "left"), (0.9, "right"))
        .Choose("face", (0, "normal"), (0.3, "squashed"), (0.4, "angry"), (0.62, "happy"))
        .MoveX("", (0, 0), (0.28, ValveReach, Ease.InOutSine), (0.62, ValveReach), (0.9, 0, Ease.InOutSine))
        .Turn("leg-l", (0, 0), (0.05, -14), (0.1, 62), (0.15, -14), (0.2, 62), (0.25, -14), (0.28, 0), (0.65, -14), (0.7, 62), (0.75, -14), (0.8, 62), (0.85, -14), (0.9, 0))
        .Turn("leg-r", (0, 0), (0.05, 26), (0.1, -52), (0.15, 26), (0.2, -52), (0.25, 26), (0.28, 0), (0.65, 26), (0.7, -52), (0.75, 26), (0.8, -52), (0.85, 26), (0.9, 0))
        .MoveY("body", (0, 0), (0.05, 0.08), (0.1, 0), (0.15, 0.08), (0.2, 0), (0.25, 0.08), (0.28, 0))
        .ScaleX("body", (0.3, 0.86), (0.4, 1.12), (0.5, 0.9), (0.6, 1))
        .Turn("torso", (0.3, 6), (0.4, -8), (0.6, 0));

    // To the foot of the ladder, then up it and away.
    private static Clip UpTheLadder => Clip.Once(LeavingSeconds)
        .As((0, "right"), (0.35, "back"))
        .MoveX("", (0, 0), (0.3, LadderX - Kid.X, Ease.InOutSine))
        .MoveY("", (0, 0), (0.35, 0), (1, 5.5, Ease.InSine))
        .Hide("shadow", 0.35, 1)
        .Turn("leg-l", (0, 0), (0.06, 62), (0.12, -14), (0.18, 62), (0.24, -14), (0.3, 0))
        .Turn("leg-r", (0, 0), (0.06, -52), (0.12, 26), (0.18, -52), (0.24, 26), (0.3, 0))
        .MoveY("leg-l", (0.35, 0), (0.45, 0.12), (0.55, 0), (0.65, 0.12), (0.75, 0), (0.85, 0.12), (1, 0))
        .MoveY("leg-r", (0.35, 0.12), (0.45, 0), (0.55, 0.12), (0.65, 0), (0.75, 0.12), (0.85, 0), (1, 0.12))
        .Turn("arm-l", (0.35, -100), (0.45, -125), (0.55, -100), (0.65, -125), (0.75, -100), (0.85, -125), (1, -100))
        .Turn("arm-r", (0.35, 125), (0.45, 100), (0.55, 125), (0.65, 100), (0.75, 125), (0.85, 100), (1, 125))
        .Event<Play2DSFX>(0.45, sound => sound.PlayAudioClip("sfx_ladder_step"))
        .Event<Play2DSFX>(0.65, sound => sound.PlayAudioClip("sfx_ladder_step"))
        .Event<Play2DSFX>(0.85, sound => sound.PlayAudioClip("sfx_ladder_step"));
}

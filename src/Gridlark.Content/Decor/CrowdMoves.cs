/*
 * Builds the animation graphs for guests, pit runners and a cameo from short clips that turn,
 * shift and squash named parts of a rig. IdlesOf chooses the clips for a crowd type, Guest blends
 * them in one layer, and IdleCounts tells a CrowdNPC how many there are. Clip lengths are in
 * seconds, and a key in brackets starts with its time as a fraction of the clip. Crowds plays
 * Guest and Runner on the parent of an object named Figure, the name these clips use.
 */
using Gridlark.Beat;
using Gridlark.Dressing;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor;

/// <summary>How the crowd dances. Every guest shares one skeleton, drawn with the elbows out and the hands up.</summary>
internal static class CrowdMoves
{
    /// <summary>What a guest's whole rig is called.</summary>
    public const string Figure = "figure";

    /// <summary>
    /// Counted from the same lists that Guest blends, so a clip added to IdlesOf changes the count
    /// and the blend together.
    /// </summary>
    public static CrowdIdleAnimationSO IdleCounts => field ??= new()
    {
        CrowdIdleAnimations = Enum.GetValues<CrowdTypes>().ToDictionary(type => type, type => IdlesOf(type).Length),
    };

    public static AnimationGraph Runner =>
        field ??= new("Pit runner", layer => layer.State("run", Run).SpeedFrom("RunSpeedMult").OutOfStep());

    /// <summary>
    /// Each state leads to the other, so the cameo alternates for as long as it plays.
    /// </summary>
    public static AnimationGraph Cameo => field ??= new AnimationGraph("Cameo", layer =>
    {
        var groove = layer.State("groove", Shimmy).InStep();
        var wave = layer.State("wave", HandsUp).InStep();
        groove.To(wave, 0.25).After(4);
        wave.To(groove, 0.25).After(2);
    });

    private static Clip Shuffle => Clip.Loop(2)
        .Turn(Figure, -2, 2).Turn("body", 3, -3).Turn("head", -5, 5)
        .Turn("arm-l", 36, 30).Turn("forearm-l", 100, 112).Turn("arm-r", -8, -16).Turn("forearm-r", 14, 24);

    private static Clip Shimmy => Clip.Loop(1)
        .MoveX(Figure, -0.03, 0.03).Turn("body", -7, 7).Turn("head", 8, -8)
        .Turn("arm-l", -18, 24).Turn("forearm-l", 4, -30).Turn("arm-r", -24, 18).Turn("forearm-r", 30, -4);

    /// <summary>
    /// Both upper arms turn 16 degrees the same way (-60 to -44, 44 to 60), so the raised hands
    /// sway together. Pogo uses opposite signs instead, which makes its arms mirror each other.
    /// </summary>
    private static Clip HandsUp => Clip.Loop(2)
        .Turn(Figure, -3, 3).Turn("body", -5, 5).Turn("head", -6, 6)
        .Turn("arm-l", -60, -44).Turn("forearm-l", 38, 78).Turn("arm-r", 44, 60).Turn("forearm-r", -78, -38);

    private static Clip FistPump => Clip.Loop(0.5)
        .Turn("body", 4, 0).Turn("head", 9, 2).Turn("arm-l", 34).Turn("forearm-l", 108)
        .Turn("arm-r", 58, 8).Turn("forearm-r", -62, 6);

    private static Clip Disco => Clip.Loop(1)
        .Turn(Figure, 4, -4).Turn("body", -10, 6).Turn("head", -8, 10)
        .Turn("arm-l", -50, 30).Turn("forearm-l", 70, 120).Turn("arm-r", -26, 4).Turn("forearm-r", 30, -6);

    private static Clip Pogo => Clip.Loop(0.5)
        .MoveY(Figure, (0, 0), (0.45, 0.16, Ease.OutQuad), (1, 0, Ease.InQuad)).Squash(Figure, 0.93, 1.05, 1.02, 1)
        .Turn("arm-l", -30, -56).Turn("forearm-l", 30, 58).Turn("arm-r", 30, 56).Turn("forearm-r", -30, -58);

    private static Clip Headbang => Clip.Loop(0.5)
        .MoveY("head", -0.09, 0.03).Squash("head", 0.86, 1.06).Squash("body", 0.94, 1.02).Turn("head", 8, -6)
        .Turn("arm-l", -36, -56).Turn("forearm-l", 30, 58).Turn("arm-r", -22, -8).Turn("forearm-r", 22, 10);

    /// <summary>
    /// MoveX and MoveY run a quarter turn apart, so the head goes round an oval through (-0.05,
    /// -0.03), (0, 0.03), (0.05, -0.03) and (0, -0.09).
    /// </summary>
    private static Clip Windmill => Clip.Loop(1)
        .MoveX("head", -0.05, 0, 0.05, 0).MoveY("head", -0.03, 0.03, -0.03, -0.09).Turn("head", 24, 0, -24, 0).Turn("body", 7, 0, -7, 0)
        .Turn("arm-l", 30).Turn("forearm-l", 60, 80).Turn("arm-r", -6, 10);

    /// <summary>
    /// The right arm moves because Crowds.HeldThing hangs things on forearm-r. It starts up at 2
    /// seconds, arrives at 2.6, stays until 3.2 while the head is tipped, and is back by 3.68.
    /// </summary>
    private static Clip Sip => Clip.Loop(4)
        .Turn("body", 1, -1, 3, 1).Turn("arm-l", 38).Turn("forearm-l", 104)
        .Turn("head", (0, 0), (0.5, -3), (0.65, 12), (0.8, 12), (0.92, 0))
        .Turn("arm-r", (0, -16), (0.5, -16), (0.65, 8), (0.8, 8), (0.92, -16))
        .Turn("forearm-r", (0, 20), (0.5, 20), (0.65, 48), (0.8, 52), (0.92, 20));

    private static Clip Stare => Clip.Loop(4)
        .Turn("body", (0, 0), (0.15, -7), (0.55, -8), (0.62, 3)).Turn("head", (0, 0), (0.15, -9), (0.55, -11), (0.62, 14), (0.9, 10))
        .Turn("arm-l", 36).Turn("forearm-l", 100).Turn("arm-r", -12).Turn("forearm-r", 18);

    private static Clip Lurch => Clip.Loop(2)
        .Turn(Figure, -5, -6, 5, 4).Turn("head", 18, 22, -14, -20)
        .Turn("arm-l", -34, -24).Turn("forearm-l", 96, 116).Turn("arm-r", 24, 34).Turn("forearm-r", -116, -96);

    /// <summary>
    /// The height never reaches 0, so the figure hovers throughout. There are no arm tracks, which
    /// leaves the arms to the dance it is combined with.
    /// </summary>
    private static Clip Weightless => Clip.Loop(4).MoveY(Figure, 0.05, 0.28).Turn(Figure, -9, 0, 9, 0).Turn("legs", 3, -3);

    /// <summary>
    /// The body is lowest at 0.08 seconds and the head at 0.14, so the head lags. Every track ends
    /// on its rest value, so the additive layer leaves no offset behind.
    /// </summary>
    private static Clip Dip => Clip.Once(0.4)
        .MoveY("body", (0, 0), (0.2, -0.035), (1, 0)).ScaleY("legs", (0, 1), (0.2, 0.88), (1, 1))
        .MoveY("head", (0, 0), (0.35, -0.02), (1, 0));

    /// <summary>
    /// One loop is two strides: the body rises twice and the legs widen and narrow twice, while the
    /// arms swing once.
    /// </summary>
    private static Clip Run => Clip.Loop(0.26)
        .MoveY(Figure, 0, 0.07, 0, 0.07).Turn(Figure, -11).Turn("head", -6, 5, -6, 5).ScaleX("legs", 1.5, 0.5, 1.5, 0.5)
        .Turn("arm-l", -50, 30).Turn("forearm-l", 50, 20).Turn("arm-r", -30, 50).Turn("forearm-r", -20, -50);

    /// <summary>Everyone dances at a pace of their own, and dips together on the beat.</summary>
    public static AnimationGraph Guest(CrowdTypes type) => new AnimationGraph($"Guest {type}", layer => layer.State("standing"))
        .Layer(type.ToString(), layer => layer.Blend("idle", "IdleBlend", IdlesOf(type)).SpeedFrom("IdleSpeedMult").OutOfStep(), weight: 0)
        .AdditiveLayer("Beat", layer => layer.Reaction(TriggerOnBeatAnim.Trigger, Dip))
        .Layer("Hidden", layer => layer.State("hidden", Clip.Still.Fade(Figure, 0)), weight: 0);

    /// <summary>
    /// The last arm serves any type not named above. Its first two dances are set to 4 seconds to
    /// match Weightless before the two are combined.
    /// </summary>
    private static Clip[] IdlesOf(CrowdTypes type) => type switch
    {
        CrowdTypes.R0 => [Shuffle, Sip, Stare, Shimmy],
        CrowdTypes.R1 => [Shimmy, HandsUp, FistPump, Disco, Pogo, Sip],
        CrowdTypes.R2 => [Headbang, Windmill, FistPump, Pogo],
        CrowdTypes.R3 => [Shimmy, HandsUp, Disco, Pogo, Sip],
        CrowdTypes.R4 => [HandsUp, FistPump, Lurch, Disco, Pogo],
        CrowdTypes.R5 => [Lurch, Shimmy, Disco, FistPump],
        CrowdTypes.RSP => [Stare, Sip, Shuffle, Shimmy],
        _ => [HandsUp.Lasting(4).With(Weightless), Shimmy.Lasting(4).With(Weightless), Disco.Lasting(2)],
    };
}

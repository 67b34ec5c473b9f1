/*
 * Holds the clips for idling, dancing, running and pushing. The private Run, Push and PushAlong
 * carry what the directions have in common, such as length, face and footsteps, and the public
 * clips add the limbs and body for one direction. Each property builds a new clip on every read.
 * Key times are fractions of the clip's length, so changing a length stretches every track and
 * event with it.
 */
using Gridlark.Content.Audio;
using Gridlark.Player;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Player;

/// <summary>Everything that the gatecrasher does. This file has what the player chooses to do.</summary>
internal static partial class PlayerClips
{
    /// <summary>
    /// Lengths given in beats follow the tempo by themselves.
    /// </summary>
    private const double Beat = Tempo.BeatSeconds;

    /// <summary>Two beats of nodding along, knees dipping on each.</summary>
    public static Clip Idle => Clip.Loop(2 * Beat)
        .Squash("body", 0.95, 1.025, 0.95, 1.025)
        .MoveY("torso", -0.018, 0.004, -0.018, 0.004)
        .Turn("head", -3, 0, 3, 0)
        .MoveY("head", (0.06, -0.018), (0.3, 0.006), (0.56, -0.018), (0.8, 0.006))
        .Turn("fringe", (0.12, -4), (0.62, 4))
        .Turn("arm-l", 5, -4, 5, -4)
        .Turn("arm-r", -5, 5, -5, 5);

    /// <summary>Left alone, they turn to the viewer and dance: hips on the beat, then a rattle of the can and a grin.</summary>
    public static Clip Groove => Clip.Loop(8 * Beat)
        .As("front")
        .Squash("body", Repeated(8, 0.93, 1.04))
        .Turn("torso", Repeated(4, -5, 5))
        .Turn("head", Repeated(4, 5, 0, -5, 0))
        .MoveY("head", Repeated(8, -0.02, 0.008))
        .Turn("fringe", Repeated(4, 0, 6, 0, -6))
        .Turn("leg-r", Repeated(8, 0, 9))
        .Turn("arm-l", Repeated(4, 8, -22))
        .Turn("arm-r", -6, 1, 8, 1, -6, 1, 8, 0, -8, 12, -28, 12, -28, 12, -22, 2)
        .Choose("face", (0, "normal"), (0.2, "blink"), (0.23, "normal"), (0.54, "happy"), (0.88, "normal"));

    /// <summary>
    /// Seen from the side, a stride is a swing of the legs, one going forward as the other goes
    /// back. Run's loop holds two strides, so its body bobs twice while each leg swings out and
    /// back once.
    /// </summary>
    public static Clip RunAcross => Run
        .Turn("body", -9, -9)
        .Turn("leg-l", -14, 62)
        .Turn("leg-r", 26, -52)
        .Turn("arm-l", 55, -35)
        .Turn("arm-r", -50, 25)
        .Turn("head", 5, 1, 5, 1);

    /// <summary>
    /// Seen from the front or back a swinging leg hardly shows, so the legs are lifted instead:
    /// leg-l by 0.11 on the second key and leg-r on the fourth, each on one of the two bobs of the
    /// body.
    /// </summary>
    public static Clip RunAlong => Run
        .Turn("body", -4, 4)
        .MoveY("leg-l", 0, 0.11, 0, -0.01)
        .MoveY("leg-r", 0, -0.01, 0, 0.11)
        .Turn("arm-l", 0, 22, 0, -30)
        .Turn("arm-r", 0, 26, 0, -24)
        .Turn("head", 4, -4);

    /// <summary>Shoulder first, flattened against the load, then stretching out after it.</summary>
    public static Clip PushAcross => Push
        .MoveX("body", (0, 0.04), (0.12, -0.1), (0.4, 0.03), (1, -0.04))
        .ScaleX("body", (0, 0.86), (0.3, 1.1), (1, 1))
        .ScaleY("body", (0, 1.06), (0.3, 0.93), (1, 1))
        .Turn("torso", (0, 6), (0.3, -7), (1, 0))
        .Turn("head", (0, 8), (0.35, -6), (1, 0))
        .Turn("leg-l", 10, -18, 28, -8, 0)
        .Turn("leg-r", -24, 14, -26, 6, 0);

    /// <summary>
    /// The body starts low and squashed, then rises 0.1 and stretches after the load.
    /// </summary>
    public static Clip PushUp => PushAlong
        .As("push-up")
        .MoveY("body", (0, 0), (0.3, 0.1), (1, 0.02))
        .Squash("body", (0, 0.84), (0.3, 1.1), (1, 1));

    /// <summary>
    /// The reverse of PushUp: the body starts 0.1 high and stretched, then drops and squashes
    /// towards the load.
    /// </summary>
    public static Clip PushDown => PushAlong
        .As("push-down")
        .MoveY("body", (0, 0.1), (0.3, 0), (1, 0.04))
        .Squash("body", (0, 1.12), (0.3, 0.88), (1, 1));

    /// <summary>Two strides, each a cell long.</summary>
    private static Clip Run => Clip.Loop(0.24)
        .MoveY("body", 0, 0.09, 0, 0.09)
        .Squash("body", 0.93, 1.07, 0.93, 1.07)
        .Scale("shadow", 1, 0.86, 1, 0.86)
        .Turn("fringe", -7, 7, -7, 7)
        .Choose("face", "normal")
        .Event<PlayerCharacter>(0.04, player => player.PlayerFootstepEvent())
        .Event<PlayerCharacter>(0.54, player => player.PlayerFootstepEvent());

    /// <summary>
    /// The push rules move their target in 0.08 seconds, about a quarter of this clip, so the rest
    /// is follow-through. The footstep sounds at once, and the sweat fades only from 0.6, about 0.2
    /// seconds in.
    /// </summary>
    private static Clip Push => Clip.Once(0.333)
        .Choose("face", (0, "squashed"), (0.2, "angry"))
        .Scale("sweat", (0, 0.4), (0.5, 1.25, Ease.OutQuad), (1, 1.4))
        .Fade("sweat", (0, 1), (0.6, 1), (1, 0))
        .Event<PlayerCharacter>(0, player => player.PlayerFootstepEvent());

    /// <summary>
    /// The feet step in turn, leg-l on the first and third keys and leg-r on the second and fourth,
    /// and all the tracks end at 0 so that the next clip starts from rest.
    /// </summary>
    private static Clip PushAlong => Push
        .MoveY("leg-l", 0.07, 0, 0.06, 0, 0)
        .MoveY("leg-r", 0, 0.07, 0, 0.04, 0)
        .Turn("head", 0, -5, 4, -2, 0);

    /// <summary>
    /// Lays the values end to end, so Repeated(4, -5, 5) gives eight keys: -5, 5, -5, 5 and so on.
    /// In Groove's eight beats, eight laps make one movement a beat and four laps one every two
    /// beats. The cast turns each number into a key without a time of its own.
    /// </summary>
    private static Key[] Repeated(int times, params double[] values) =>
        [.. Enumerable.Repeat(values, times).SelectMany(lap => lap).Select(value => (Key)value)];
}

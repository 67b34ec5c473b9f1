/*
 * Describes the patrons' movements as clips that turn, move and squash the named parts of a rig.
 * Looping clips are idle moods and states; the others are single actions, many of which take a Way
 * and lean or reach by its X and Y. Times within a clip are fractions of its length, and values
 * listed without times are spread evenly over it. Bouncing is the base of the dance loops and
 * Lunging of the actions that reach for a neighbour. Each clip is made anew when read, so callers
 * can add to it freely.
 */
using Gridlark.Content.Audio;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Cast;

/// <summary>How each patron passes the time, and what they do to their neighbours. A way is the side that the neighbour is on.</summary>
internal static class PatronClips
{
    /// <summary>
    /// Loops measured in this stay in time with the music; those with lengths in plain seconds do
    /// not.
    /// </summary>
    private const double TwoBeats = 2 * Tempo.BeatSeconds;

    /// <summary>
    /// The blink lasts for the final 5%, about 0.19 seconds of 3.7.
    /// </summary>
    public static Clip Blinking => Clip.Loop(3.7).Choose("face", (0, null), (0.95, "blink"));

    /// <summary>
    /// Two values make one swing there and back in two beats, under Bouncing's dip on each beat.
    /// Head and torso turn against each other.
    /// </summary>
    public static Clip Dancing => Bouncing(0.94)
        .Turn("body", 4, -4)
        .Turn("torso", -7, 7)
        .Turn("head", 7, -7)
        .Turn("hair", -3, 3)
        .Turn("arm-l", 6, -12)
        .Turn("arm-r", 14, -6)
        .Turn("drink", -10, 8)
        .Turn("leg-l", -8, 5)
        .Turn("leg-r", -5, 8)
        .Turn("earring-l", 16, -16)
        .Turn("earring-r", 16, -16);

    /// <summary>Little steps, to keep her feet under her.</summary>
    public static Clip Tottering => Clip.Loop(0.16).Turn("leg-l", 16, -16).Turn("leg-r", -16, 16);

    public static Clip Looming => Clip.Loop(2 * TwoBeats).Squash("torso", 1, 1.025).Turn("arm-l", 0, -2).Turn("arm-r", 0, 2);

    public static Clip OnDuty => Clip.Loop(TwoBeats)
        .Squash("torso", 0.985, 1.02, 0.985, 1.02)
        .MoveY("head", -0.012, 0.006, -0.012, 0.006)
        .Turn("arm-l", -7, -11)
        .Turn("arm-r", 11, 7);

    /// <summary>
    /// One nod to a beat. The head has a key at 1 equal to its first, so that it can speed up into
    /// the beat; the other tracks simply wrap round to their first key.
    /// </summary>
    public static Clip Headbanging => Clip.Loop(Tempo.BeatSeconds)
        .Squash("body", (0, 0.9), (0.45, 1.05))
        .Turn("torso", (0, 7), (0.55, -5))
        .Turn("head", (0, 20), (0.6, -15), (1, 20, Ease.InCubic))
        .MoveY("head", (0, -0.06), (0.55, 0.02))
        .Turn("hair", (0, -8), (0.2, 16), (0.7, -14))
        .Turn("arm-l", (0, 12), (0.5, -16));

    /// <summary>
    /// Arms and legs swing in opposition about six times a second. Straining borrows this too.
    /// </summary>
    public static Clip Charging => Clip.Loop(0.16)
        .Choose("face", "angry")
        .Turn("head", 24, -18)
        .Turn("hair", -20, 20)
        .Turn("leg-l", 30, -30)
        .Turn("leg-r", -30, 30)
        .Turn("arm-l", -40, 30)
        .Turn("arm-r", 60, -10)
        .MoveY("body", 0.02, 0.1);

    public static Clip Fuming => Clip.Loop(0.14).Choose("face", "angry").MoveX("torso", 0.008, -0.008);

    /// <summary>
    /// Board and body share the same sideways movement, so the skater stays on the board. The eight
    /// squash values dip once on each of four beats. The gum swells until 0.85, then the step drops
    /// it to 0.1 at once, as a bubble pops.
    /// </summary>
    public static Clip Cruising => Clip.Loop(2 * TwoBeats)
        .MoveX("board", -0.06, 0.06)
        .MoveX("body", -0.06, 0.06)
        .Turn("torso", -5, 5)
        .Turn("head", 4, -4)
        .Turn("arm-l", 10, -12)
        .Turn("arm-r", 12, -10)
        .Squash("body", 0.96, 1, 0.96, 1, 0.96, 1, 0.96, 1)
        .Scale("gum", (0, 0.2), (0.85, 1.45), (0.87, 0.1, Ease.Step));

    /// <summary>
    /// The hops peak halfway between the dips. The hat's three values are given twice, for one bob
    /// to a beat.
    /// </summary>
    public static Clip Raving => Bouncing(0.88)
        .MoveY("body", 0, 0.08, 0, 0.08)
        .Turn("arm-l", -26, 18)
        .Turn("arm-r", -18, 26)
        .Turn("stick-l", 22, -22, 22, -22)
        .Turn("stick-r", -22, 22, -22, 22)
        .Turn("head", 8, -8)
        .MoveY("hat", 0, -0.01, 0.03, 0, -0.01, 0.03)
        .Turn("leg-l", -7, 3)
        .Turn("leg-r", -3, 7);

    public static Clip Brooding => Clip.Loop(4 * TwoBeats).Turn("body", 2, -2).Turn("head", -4, 4).Turn("parasol", 7, -5).Turn("hair", 2, -2);

    /// <summary>
    /// The nose swells once in two beats, while the hair and pin swing once a beat.
    /// </summary>
    public static Clip Leering => Bouncing(0.92)
        .Turn("body", 5, -5)
        .Turn("head", -9, 9)
        .Turn("hat", 10, -10)
        .Turn("hair-l", 8, -8, 8, -8)
        .Turn("hair-r", -8, 8, -8, 8)
        .Scale("nose", 1.2, 1, 1, 1)
        .Turn("pin", -14, 12, -14, 12);

    /// <summary>Feeling along a wall that is not there.</summary>
    public static Clip Miming => Clip.Loop(2 * TwoBeats)
        .Turn("arm-l", (0, 0), (0.08, -18), (0.5, -18), (0.58, 0))
        .Turn("arm-r", (0.25, 0), (0.33, 18), (0.75, 18), (0.83, 0))
        .Turn("head", (0, -6), (0.08, 7), (0.5, 7), (0.58, -6))
        .Squash("body", 0.96, 1, 0.96, 1, 0.96, 1, 0.96, 1)
        .Scale("sparkle", 1, 0.3, 1.2, 0.3);

    /// <summary>
    /// Repeated values hold a pose: the arms stay up from about 0.17 to 0.33 seconds.
    /// </summary>
    public static Clip Shrugging => Clip.Once(0.5)
        .Choose("face", "dazed")
        .Turn("arm-l", 0, -35, -35, 0)
        .Turn("arm-r", 0, 35, 35, 0)
        .MoveY("head", 0, -0.05, -0.05, 0);

    /// <summary>
    /// Takes -1 or 1 for the side, or 0 for straight ahead. A still clip, to be laid over another.
    /// </summary>
    public static Clip Glancing(int side) => Clip.Still.MoveX("face", side * 0.018).Turn("head", side * -2.5);

    /// <summary>
    /// For a way straight up or down X is 0, so the lean vanishes and only the hop and the steps
    /// remain.
    /// </summary>
    public static Clip Tiptoeing(Way way) => Clip.Once(0.3)
        .Choose("face", "happy")
        .MoveY("body", (0, 0), (0.25, 0.14, Ease.OutQuad), (0.55, 0, Ease.InQuad), (1, 0))
        .Turn("body", (0, 0), (0.2, way.X * -12), (1, 0))
        .Turn("leg-l", 0, -32, 18, 0)
        .Turn("leg-r", 0, 32, -18, 0)
        .Squash("body", (0, 1.12), (0.6, 0.9), (1, 1));

    /// <summary>To his right; mirror it for his left.</summary>
    public static Clip Shoving => Clip.Once(0.5)
        .Choose("face", (0, "angry"), (0.85, null))
        .Turn("arm-r", (0, -12), (0.14, 88, Ease.OutCubic), (0.55, 80), (1, 0))
        .ScaleY("arm-r", (0, 1), (0.14, 1.22, Ease.OutCubic), (0.55, 1.08), (1, 1))
        .Turn("arm-l", (0, 0), (0.14, 14), (1, 0))
        .Turn("torso", (0, 4), (0.14, -11, Ease.OutCubic), (0.55, -7), (1, 0))
        .Squash("body", (0, 0.92), (0.14, 1.05), (1, 1));

    /// <inheritdoc cref="Shoving"/>
    public static Clip ShovingInVain => Clip.Once(0.55)
        .Choose("face", (0, "angry"), (0.45, "surprised"))
        .Turn("arm-r", (0, 0), (0.15, 52, Ease.OutCubic), (0.3, 44), (0.42, 50), (1, 0))
        .Turn("torso", (0, 0), (0.15, -6), (0.45, 5), (1, 0))
        .MoveX("body", (0, 0), (0.15, 0.04), (0.45, -0.05), (1, 0));

    /// <summary>
    /// The running legs come from Charging, with its angry face replaced before it is laid over the
    /// lunge.
    /// </summary>
    public static Clip Straining(Way way) => Lunging(way, 0.6, 0.2).With(Charging.Choose("face", "squashed"));

    /// <summary>
    /// The arm's aim depends on the way: 125 degrees to the left, -70 to the right, 0 upwards and
    /// -140 downwards, since the factor 1 - Y runs from 0 to 2. It first draws back the other way,
    /// and settles nearer to rest by halfway.
    /// </summary>
    public static Clip Pricking(Way way) => Lunging(way, 0.75, 0.26)
        .Choose("face", (0, "angry"), (0.3, "happy"))
        .Turn("arm-r", (0, 0), (0.08, way.X < 0 ? -30 : 35), (0.2, way.X < 0 ? 125 : -70 * (1 - way.Y), Ease.OutCubic), (0.5, way.X < 0 ? 100 : -50 * (1 - way.Y)), (1, 0))
        .MoveY("head", 0, 0, 0, 0.04, 0, 0.04, 0, 0.04, 0);

    /// <summary>
    /// The lasso turns to the neighbour's side: 0 degrees for right, 90 for up, 180 for left, -90
    /// for down. It is thrown further sideways (1.75) than up or down (1.4), and is hidden at 0.3,
    /// just as it has been drawn in. The arms then swing from open to closed for the hug.
    /// </summary>
    public static Clip Hugging(Way way) => Lunging(way, 0.85, 0.16)
        .Choose("face", (0, "surprised"), (0.25, "happy"))
        .Show("lasso", 0, 0.3)
        .Turn("lasso", Math.Atan2(way.Y, way.X) * Maths.RadiansToDegrees)
        .ScaleX("lasso", (0, 0.4), (0.07, way.X == 0 ? 1.4 : 1.75, Ease.OutCubic), (0.15, way.X == 0 ? 1.4 : 1.75), (0.3, 0.6, Ease.InCubic))
        .Turn("arm-l", (0, -40), (0.3, -30), (0.4, 55), (0.8, 50), (1, 0))
        .Turn("arm-r", (0, 40), (0.3, 30), (0.4, -55), (0.8, -50), (1, 0))
        .Squash("body", (0, 1.1), (0.32, 0.85), (0.5, 1.1), (0.65, 0.88), (1, 1));

    /// <summary>She ducks, and her parasol does the rest.</summary>
    public static Clip Vaulting(Way way) => Clip.Once(0.65)
        .Choose("face", (0, "blink"), (0.7, "happy"))
        .Squash("body", (0, 1), (0.12, 0.66, Ease.OutCubic), (0.5, 0.7), (0.68, 1.12), (1, 1))
        .Turn("parasol", (0, way.X * -50), (0.45, way.X == 0 ? 30 : way.X * 75), (1, 0))
        .Turn("arm-r", (0, 0), (0.2, 40), (1, 0));

    /// <summary>
    /// The doubled 0 holds the head still for the first 0.14 seconds before it shakes.
    /// </summary>
    public static Clip Sighing => Clip.Once(0.7)
        .Choose("face", (0, "angry"), (0.4, "blink"))
        .Squash("body", 1, 0.86, 1.05, 0.95, 1)
        .Turn("head", 0, 0, 9, -9, 6, 0);

    /// <summary>
    /// Body and board both peak at 0.25 and land at 0.55; keep these times equal. The body goes
    /// higher, 0.36 against 0.22, which leaves room for the board to turn. Scaling its height
    /// through -1 stands in for the flip, and it is upright again at 0.5, just before landing.
    /// </summary>
    public static Clip Kickflipping(Way way) => Clip.Once(0.55)
        .Choose("face", "happy")
        .MoveY("body", (0, 0), (0.25, 0.36, Ease.OutQuad), (0.55, 0, Ease.InQuad), (1, 0))
        .MoveY("board", (0, 0), (0.25, 0.22, Ease.OutQuad), (0.55, 0, Ease.InQuad), (1, 0))
        .ScaleY("board", (0, 1), (0.25, -1), (0.5, 1), (1, 1))
        .Turn("board", (0, 0), (0.12, way.X * 22), (0.4, way.X * -10), (0.55, 0), (1, 0))
        .Turn("body", (0, 0), (0.25, way.X * -16), (0.7, way.X * 6), (1, 0))
        .Turn("arm-l", 0, -55, -30, 0)
        .Turn("arm-r", 0, 55, 30, 0)
        .Squash("body", (0, 0.82), (0.2, 1.12), (0.62, 0.84), (1, 1));

    /// <summary>
    /// Limbs with four values thrash twice as fast as those with two, and the swirls spin opposite
    /// ways, which keeps the short loop from looking regular.
    /// </summary>
    public static Clip Scuffling => Clip.Loop(0.3)
        .Scale("puff", 1, 1.1, 0.96, 1.08)
        .Turn("puff", -5, 6, -3, 5)
        .Spin("swirl-1")
        .Spin("swirl-2", -1)
        .Turn("limb-1", -22, 20, -22, 20)
        .Turn("limb-2", 24, -18)
        .Turn("limb-3", -16, 26, -16, 26)
        .Turn("hair", 16, -16, 16, -16)
        .Scale("star-1", 1.2, 0.4)
        .Scale("star-2", 0.4, 1.2)
        .Scale("star-3", 1, 0.3, 1.2, 0.3);

    /// <summary>A dip on each of two beats.</summary>
    private static Clip Bouncing(double dip) => Clip.Loop(TwoBeats).Squash("body", dip, 1.02, dip, 1.02);

    /// <summary>
    /// Reaches furthest at a fifth of the time, hangs there while slipping back a little, and is
    /// home at the end. Vertical reach is cut to 0.8. With a reach of 0.26, Pricking goes 0.26
    /// sideways, or 0.208 upwards, after 0.15 seconds. The body returns to 0 on every track, so the
    /// piece ends where it stood.
    /// </summary>
    private static Clip Lunging(Way way, double seconds, double reach) => Clip.Once(seconds)
        .MoveX("body", (0, 0), (0.2, way.X * reach, Ease.OutCubic), (0.65, way.X * reach * 0.8), (1, 0))
        .MoveY("body", (0, 0), (0.2, way.Y * reach * 0.8, Ease.OutCubic), (0.65, way.Y * reach * 0.6), (1, 0))
        .Turn("body", (0, 0), (0.2, way.X * -12), (0.65, way.X * -8), (1, 0));
}

using Gridlark.Player;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Player;

// In through the ceiling and out through the floor. The outros keep time with the hatch's own clips.
internal static partial class PlayerClips
{
    private const double CeilingHeight = 5;

    /// <summary>Only a shadow, growing on the floor.</summary>
    public static Clip AboveTheHatch => Clip.Once(0.4).As("fall").Hide("body").Scale("shadow", 0, 0.45);

    /// <summary>Lands a quarter of a second in, just as control is handed over.</summary>
    public static Clip Drop => Clip.Once(0.9)
        .As((0, "fall"), (0.27, "push-down"), (0.62, "front"))
        .Choose("face", (0, "surprised"), (0.27, "squashed"), (0.45, "angry"), (0.62, "happy"))
        .Hide("sweat")
        .MoveY("body", (0, CeilingHeight), (0.27, 0, Ease.InSine), (0.6, 0), (0.74, 0.16, Ease.OutQuad), (0.86, 0, Ease.InQuad))
        .Squash("body", (0, 1.2), (0.26, 1.4), (0.3, 0.58), (0.45, 1.04), (0.58, 0.86), (0.7, 1.14), (0.88, 0.92), (1, 1))
        .Scale("shadow", (0, 0.45), (0.3, 1.3), (0.5, 1), (1, 1))
        .Turn("arm-r", (0.6, 0), (0.74, -24), (1, 0))
        .Event<PlayerCharacter>(0.27, player => player.PlayerLandingEvent())
        .Event(0.27, graph => graph.Owner.Find("thud")?.Require<ShakeSource>().Shake());

    /// <summary>Hops off the hatch, tags it, and jumps in as it opens.</summary>
    public static Clip Outro => Tagging
        .As((0, "right"), (0.56, "fall"))
        .Choose("face", (0, "normal"), (0.44, "happy"))
        .Turn("body", (0.5, 0), (0.7, -12), (0.88, 0));

    /// <summary>The same with a prize held aloft, and a somersault for joy.</summary>
    public static Clip OutroWithSticker => Tagging
        .As((0, "right"), (0.56, "fall"))
        .Choose("face", "happy")
        .Turn("leap", (0.54, 0), (0.82, -360, Ease.InOutSine))
        .Scale("prize", (0, 0.6), (0.14, 1, Ease.OutBack))
        .Turn("prize", 0, 12, -12, 12, -12, 0);

    /// <summary>A look to either side, a puff of paint for cover, and gone.</summary>
    public static Clip OutroSecret => Clip.Once(Exit.ExitDelay / 2)
        .As((0, "left"), (0.15, "right"), (0.3, "fall"))
        .Choose("face", (0, "normal"), (0.3, "happy"))
        .Squash("body", (0, 1), (0.28, 0.78), (0.4, 1.2), (0.55, 1), (0.8, 1.3))
        .MoveY("hop", (0.28, 0), (0.52, 0.6, Ease.OutQuad), (0.82, 0.1, Ease.InQuad))
        .Hide("shadow", 0.3)
        .With(DownTheShaft(from: 0.62, to: 0.84))
        .Event(0.15, Spray)
        .Event<PlayerCharacter>(0.58, player => player.PlayerExitHatchOutroEvent());

    private static Clip Tagging => Clip.Once(Exit.ExitDelay)
        .MoveX("hop", (0, 0), (0.12, -0.66, Ease.OutQuad), (0.54, -0.66), (0.78, 0, Ease.OutSine))
        .MoveY("hop", (0, 0), (0.06, 0.2), (0.12, 0), (0.54, 0), (0.7, 0.85, Ease.OutQuad), (0.88, 0.1, Ease.InQuad))
        .Squash("body", (0, 1.1), (0.13, 0.86), (0.2, 1), (0.44, 1), (0.53, 0.74), (0.6, 1.22), (0.72, 0.98), (0.86, 1.3))
        .Turn("side/torso", (0.1, 0), (0.18, -14), (0.42, -14), (0.5, 4))
        .Turn("side/arm-r", (0.08, 0), (0.15, 20), (0.2, -24), (0.25, 16), (0.3, -22), (0.35, 16), (0.4, -14), (0.48, 0))
        .Turn("side/can", (0.08, 0), (0.15, -70), (0.42, -70), (0.5, 0))
        .Hide("shadow", 0.56)
        .With(DownTheShaft(from: 0.78, to: 0.9))
        .Event(0.13, Spray)
        .Event<PlayerCharacter>(0.74, player => player.PlayerExitHatchOutroEvent());

    private static Clip DownTheShaft(double from, double to) => Clip.Still
        .Scale("hop", (from, 1), (to, 0.22, Ease.InQuad))
        .Tint("hop", Colour.Hex("#2b6f6a"), (from, 0), (to, 1, Ease.InQuad))
        .Hide("hop", to);

    private static void Spray(GraphPlayer graph)
    {
        graph.Require<PlayerCharacter>().PlaySFX_SprayPaintExit();
        graph.Owner.Find("paint")?.Require<ParticleEmitter>().Play();
    }
}

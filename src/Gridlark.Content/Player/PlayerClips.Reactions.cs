using Gridlark.Player;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Player;

// What the club does to the gatecrasher. A direction is the way they are sent: x to the right, y up.
internal static partial class PlayerClips
{
    public static Clip Hugged => Clip.Once(0.75)
        .As((0, "fall"), (0.8, "front"))
        .Choose("face", (0, "surprised"), (0.22, "squashed"), (0.8, "dazed"))
        .ScaleX("body", (0, 1.25), (0.22, 0.68), (0.4, 0.84), (0.55, 0.7), (0.78, 1.12), (1, 1))
        .ScaleY("body", (0, 0.88), (0.22, 1.2), (0.4, 1.08), (0.55, 1.18), (0.78, 0.9), (1, 1))
        .MoveY("body", (0, 0.05), (0.3, 0.14), (0.6, 0.14), (0.78, 0, Ease.InQuad), (1, 0))
        .Turn("leg-l", 0, -25, 20, -25, 20, -10, 0)
        .Turn("leg-r", 0, -20, 25, -20, 25, 10, 0)
        .Turn("head", 0, 10, -8, 6, 0);

    /// <summary>Head over heels above somebody, and down on the seat of their trousers.</summary>
    public static Clip Flung(Int2 way) => Clip.Once(0.85)
        .As((0, "fall"), (0.42, "dazed"), (0.88, "front"))
        .Choose("face", (0, "surprised"), (0.42, "dazed"), (0.88, "blink"))
        .MoveY("hop", (0, 0.1), (0.2, 1.2, Ease.OutQuad), (0.42, 0, Ease.InQuad), (0.52, 0.08, Ease.OutQuad), (0.6, 0, Ease.InQuad))
        .Turn("leap", (0, 0), (0.38, way.X > 0 ? -360 : 360, Ease.InOutSine), (0.381, 0, Ease.Step))
        .Squash("body", (0, 1.2), (0.3, 1), (0.41, 1.15), (0.46, 0.72), (0.56, 1.06), (0.66, 1), (0.88, 0.88), (1, 1))
        .Hide("shadow", 0, 0.42)
        .With(SeeingStars)
        .Event<PlayerCharacter>(0.42, player => player.PlayerLandingEvent());

    /// <summary>Spun on the spot by somebody rushing past.</summary>
    public static Clip Whirled => Clip.Once(0.6)
        .As((0, "left"), (0.08, "back"), (0.16, "right"), (0.24, "front"), (0.33, "left"), (0.43, "back"), (0.54, "right"), (0.66, "front"))
        .Choose("face", (0, "surprised"), (0.66, "dazed"))
        .MoveY("body", (0, 0), (0.25, 0.16), (0.66, 0), (1, 0))
        .Squash("body", (0, 1.12), (0.6, 1.04), (0.72, 0.88), (1, 1))
        .Turn("body", 0, 7, -7, 6, -5, 3, 0)
        .Turn("arm-l", (0, -60), (0.6, -45), (1, 0))
        .Turn("arm-r", (0, 50), (0.6, 40), (1, 0));

    /// <summary>Dropped at the end of a headbanger's charge.</summary>
    public static Clip SetDown => Clip.Once(0.55)
        .As((0, "dazed"), (0.8, "front"))
        .Choose("face", (0, "dazed"), (0.8, "blink"))
        .Squash("body", (0, 0.72), (0.2, 1.08), (0.4, 1), (0.8, 0.88), (1, 1))
        .With(SeeingStars)
        .Event<PlayerCharacter>(0, player => player.PlayerLandingEvent());

    /// <summary>Snapping back into place like a tape that has been wound back.</summary>
    public static Clip Rewound => Clip.Once(0.3)
        .As("front")
        .Choose("face", (0, "blink"), (0.6, "normal"))
        .MoveX("head", 0.1, -0.08, 0.05, -0.02, 0)
        .MoveX("torso", -0.07, 0.06, -0.035, 0.015, 0)
        .Squash("body", (0, 0.82), (0.4, 1.08), (1, 1));

    private static Clip SeeingStars => Clip.Still
        .MoveX("star-1", 0, 0.3, 0.6, 0.3, 0, 0.3, 0.6)
        .MoveX("star-3", 0, -0.3, -0.6, -0.3, 0, -0.3, -0.6)
        .MoveY("star-2", 0, -0.12, 0, -0.12, 0, -0.12, 0)
        .Turn("head", 0, 0, 0, 8, -7, 5, 0);

    /// <summary>Swept off their feet, to land a cell further on.</summary>
    public static Clip Shoved(Int2 way) => Clip.Once(0.5)
        .As((0, "fall"), (0.55, "front"))
        .Choose("face", (0, "squashed"), (0.12, "surprised"), (0.55, "angry"))
        .MoveY("body", (0, 0), (0.22, 0.26, Ease.OutQuad), (0.5, 0, Ease.InQuad), (1, 0))
        .Turn("body", (0, way.X * 14), (0.25, way.X * -22), (0.55, way.X * 6), (1, 0))
        .Squash("body", (0, 1.2), (0.45, 1.05), (0.58, 0.8), (0.8, 1.05), (1, 1))
        .With(Flailing)
        .Event<PlayerCharacter>(0.5, player => player.PlayerFootstepEvent());

    /// <summary>Shoved with nowhere to go.</summary>
    public static Clip Squeezed(Int2 way) => Clip.Once(0.45)
        .As((0, "fall"), (0.6, "front"))
        .Choose("face", (0, "squashed"), (0.6, "dazed"))
        .MoveX("body", (0, 0), (0.15, way.X * 0.22), (0.6, way.X * -0.04), (1, 0))
        .MoveY("body", (0, 0), (0.15, way.Y * 0.14), (0.6, 0), (1, 0))
        .Squash("body", (0, 1), (0.15, way.X == 0 ? 0.68 : 1.32), (0.5, way.X == 0 ? 1.1 : 0.88), (0.75, 1.04), (1, 1));

    /// <summary>Carried along in front of a headbanger, for as long as he keeps going.</summary>
    public static Clip Carried(Int2 way) => Clip.Loop(0.26)
        .As("fall")
        .Choose("face", "surprised")
        .MoveY("body", 0.16, 0.22)
        .Turn("body", way.X * 20 - 4, way.X * 20 + 4)
        .With(Flailing);

    /// <summary>A jolt passed on by a neighbour. It adds to whatever else is playing.</summary>
    public static Clip Jostled(Int2 way) => Clip.Once(0.3)
        .Choose("face", (0, "squashed"), (0.6, null))
        .MoveX("body", (0, 0), (0.2, way.X * 0.12, Ease.OutQuad), (1, 0))
        .MoveY("body", (0, 0), (0.2, way.Y * 0.09, Ease.OutQuad), (1, 0))
        .Squash("body", 1, 0.9, 1.05, 1);

    private static Clip Flailing => Clip.Still
        .Turn("arm-l", 0, -28, 18, -22, 0)
        .Turn("arm-r", 0, -18, 28, -12, 0)
        .Turn("leg-l", 0, 22, -16, 12, 0)
        .Turn("leg-r", 0, 18, -22, 8, 0);
}

using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Cast;

/// <summary>
/// What happens to anybody, or anything, that is knocked about. The clips move "body" and choose a "face", so they fit every rig;
/// one without a face does without. A way is the way the piece is sent.
/// </summary>
internal static class Knocks
{
    /// <summary>Adds the arrival in a room, and flinching from a bump.</summary>
    /// <param name="ouch">The sounds of being bumped from a side.</param>
    public static AnimationGraph Bumpable(this AnimationGraph graph, Func<Way, Clip> ouch, double give = 1) => graph
        .AdditiveLayer("Arrival", layer => layer.State("unseen").To(layer.State("arriving", Arriving), 0).When("pieceShow"))
        .AdditiveLayer("Bumps", layer =>
        {
            layer.State("undisturbed");
            foreach (Way way in Way.All)
                layer.Reaction($"bump{way.Word}", Bumped(way, give).With(ouch(way)));
        });

    /// <inheritdoc cref="Bumpable(AnimationGraph, Func{Way, Clip}, double)"/>
    public static AnimationGraph Bumpable(this AnimationGraph graph, Clip ouch, double give = 1) => graph.Bumpable(_ => ouch, give);

    /// <summary>Adds being pushed, and whatever the characters do.</summary>
    /// <param name="oof">The sounds and particles of being set moving.</param>
    /// <param name="thud">Those of being pushed with nowhere to go.</param>
    public static AnimationGraph Movable(this AnimationGraph graph, Clip oof, Clip thud) => graph.AdditiveLayer("Knocks", layer =>
    {
        GraphState steady = layer.State("steady");
        layer.AnyTo(steady, 0).On("EscapeCurrentBehaviour");
        foreach (Way way in Way.All)
        {
            layer.Reaction($"pushed_{way.LowerWord}", Pushed(way).With(oof), fadeIn: 0);
            layer.Reaction($"pushed_{way.LowerWord}_failed", Squeezed(way).With(thud), fadeIn: 0);
            layer.Reaction($"pushed_headbanger_{way.LowerWord}", Driven(way).With(oof), fadeIn: 0);
            layer.Reaction($"hugged_{way.LowerWord}", Hugged(way), fadeIn: 0);
            layer.Reaction($"swung_{way.LowerWord}", Swung, fadeIn: 0);
            layer.Reaction($"leapfrog_{way.LowerWord}", Flung(way).With(Clip.Still.Sounding(0.55, "sfx_player_push")), fadeIn: 0, fadeOut: 0);
        }
    });

    /// <summary>Tips back as its feet are pushed from under it, and rocks upright.</summary>
    public static Clip Pushed(Way way) => Clip.Once(0.42)
        .Choose("face", (0, "surprised"), (0.75, null))
        .Turn("body", (0, 0), (0.15, way.X * 11, Ease.OutQuad), (0.45, way.X * -7), (0.75, way.X * 3), (1, 0))
        .Squash("body", (0, 1), (0.12, way.X == 0 ? 0.84 : 1.1), (0.45, way.X == 0 ? 1.08 : 0.94), (1, 1))
        .MoveY("body", (0, 0), (0.18, 0.05), (0.4, 0), (1, 0))
        .With(Flailing);

    public static Clip Squeezed(Way way) => Clip.Once(0.36)
        .Choose("face", (0, "squashed"), (0.6, "angry"))
        .MoveX("body", (0, 0), (0.18, way.X * 0.1, Ease.OutQuad), (0.6, way.X * -0.02), (1, 0))
        .MoveY("body", (0, 0), (0.18, way.Y * 0.07, Ease.OutQuad), (0.6, 0), (1, 0))
        .Squash("body", (0, 1), (0.18, way.X == 0 ? 0.82 : 1.16), (0.55, way.X == 0 ? 1.06 : 0.95), (1, 1));

    private static Clip Arriving => Clip.Once(0.26).Squash("body", (0, 0.72), (0.45, 1.1), (1, 1));

    private static Clip Flailing => Clip.Still.Turn("arm-l", 0, -30, 16, -10, 0).Turn("arm-r", 0, 26, -16, 10, 0);

    private static Clip Swung => Clip.Once(0.5)
        .Choose("face", (0, "surprised"), (0.55, "dazed"))
        .ScaleX("body", 1, -1, 1, -1, 1, 1, 1)
        .MoveY("body", (0, 0), (0.25, 0.2), (0.6, 0, Ease.InQuad), (1, 0))
        .Turn("body", 0, 6, -6, 7, -5, 3, 0);

    private static Clip Bumped(Way way, double give) => Clip.Once(0.34)
        .Choose("face", (0, "squashed"), (0.55, null))
        .MoveX("body", (0, 0), (0.2, way.X * 0.1 * give, Ease.OutQuad), (1, 0))
        .MoveY("body", (0, 0), (0.2, way.Y * 0.07 * give, Ease.OutQuad), (1, 0))
        .Turn("body", 0, way.X * -9 * give, way.X * 5 * give, way.X * -2 * give, 0)
        .Squash("body", 1, 1 - 0.1 * give, 1 + 0.05 * give, 1);

    private static Clip Driven(Way way) => Clip.Once(0.75)
        .Choose("face", (0, "squashed"), (0.2, "surprised"), (0.6, "dazed"))
        .MoveY("body", 0, 0.18, 0.12, 0.18, 0, 0.04, 0)
        .Turn("body", 0, way.X * -20, way.X * -14, way.X * -20, way.X * 8, way.X * -3, 0)
        .Squash("body", (0, 1.15), (0.6, 1), (0.7, 0.82), (1, 1))
        .With(Flailing);

    private static Clip Hugged(Way way) => Clip.Once(0.8)
        .Choose("face", (0, "surprised"), (0.3, "squashed"), (0.75, "happy"))
        .Turn("body", (0, 0), (0.2, way.X * 14), (0.32, way.X * -12), (0.8, way.X * -8), (1, 0))
        .Squash("body", (0, 1), (0.22, 0.88), (0.34, 1.25), (0.5, 1.1), (0.64, 1.22), (0.85, 0.92), (1, 1));

    private static Clip Flung(Way way) => Clip.Once(0.7)
        .Choose("face", (0, "surprised"), (0.55, "dazed"))
        .MoveY("body", (0, 0), (0.27, 1.3, Ease.OutQuad), (0.55, 0, Ease.InQuad), (0.66, 0.07, Ease.OutQuad), (0.76, 0, Ease.InQuad), (1, 0))
        .Turn("body", (0, 0), (0.2, way.X * -28), (0.45, way.X * 18), (0.6, 0), (1, 0))
        .Squash("body", (0, 1.2), (0.3, 1), (0.54, 1.15), (0.6, 0.72), (0.75, 1.06), (1, 1))
        .Scale("shadow", (0, 1), (0.27, 0.55), (0.55, 1.1), (1, 1))
        .With(Flailing);
}

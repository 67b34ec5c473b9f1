/*
 * Builds the animation graphs of the amp, battery, obstacle, balloons and bin, each made on first
 * read and then shared. Heavy finishes a graph for the amp and battery with feedback and thuds,
 * and Balloon makes the whole, popping and popped states for both balloons. Thumping gives most of
 * them an idle one beat long. Key times are fractions of a clip's length, while the lengths given
 * to Loop and Once are in seconds.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Looks;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Cast;

/// <summary>The states of the club's loose objects. Even the furniture feels the bass.</summary>
internal static class PropGraphs
{
    /// <summary>The name of the emitter for what comes out of a bin as it lands.</summary>
    public const string Spill = "spill";

    public static AnimationGraph Amp => field ??= Heavy(new AnimationGraph("Amp", layer => layer.State("idle", Thumping(0.965).Scale("cone", (0, 1.18), (0.4, 1))).InStep()));

    public static AnimationGraph Battery => field ??= Heavy(new AnimationGraph("Battery", layer =>
    {
        GraphState idle = layer.State("idle", Thumping(0.98)).InStep();
        // Runs on its own 0.24-second loop instead of the beat. The stepped keys flip the arcs
        // outright at half way, so they face each way for 0.12 seconds.
        layer.State("live", Clip.Loop(0.24)
            .Show("glow")
            .Show("bolt-lit")
            .Show("arcs")
            .Fade("glow", 1, 0.8)
            .ScaleX("arcs", (0, 1), (0.5, -1, Ease.Step), (1, 1, Ease.Step))
            .MoveX("body", 0.006, -0.006, 0.006, -0.006)).While("Bool_Attached", idle);
    }));

    /// <summary>
    /// One loop spans four beats and its squash dips four times, once a beat. The eyes blink at
    /// 0.34 and 0.74, and the flames have seven, five and six keys, so these do not move together.
    /// </summary>
    public static AnimationGraph Obstacle => field ??= new AnimationGraph("Obstacle", layer => layer.State("idle", Clip.Loop(4 * Tempo.BeatSeconds)
            .With(Clip.Still.Squash("body", 0.985, 1, 0.985, 1, 0.985, 1, 0.985, 1))
            .Turn("feeler", 14, -14)
            .ScaleY("maw", 1, 0.6, 1.1, 0.7)
            .ScaleY("eye-1", (0, 1), (0.3, 1), (0.34, 0.1), (0.38, 1))
            .ScaleY("eye-2", (0, 1), (0.7, 1), (0.74, 0.1), (0.78, 1))
            .ScaleY("flame-1", 1, 1.2, 0.9, 1.1, 0.85, 1.15, 0.95)
            .ScaleY("flame-2", 1.15, 0.9, 1.1, 0.85, 1.2)
            .ScaleY("flame-3", 0.9, 1.1, 1, 1.2, 0.85, 1.1)).InStep())
        .Bumpable(way => Clip.Still.Event<PukeSign>(0, BumpSound(way)), give: 0.6);

    public static AnimationGraph PushableBalloon => field ??= Balloon("Pushable balloon", Clip.Loop(4 * Tempo.BeatSeconds).Turn("string", 5, -5).Turn("balloon", -4, 4))
        .Movable(Clip.Still.Turn("string", 0, 22, -16, 9, 0).Sounding(0, "sfx_balloon_pushed"), Clip.Still.Sounding(0, "sfx_balloon_pushed"))
        .Bumpable(Clip.Still.Turn("string", 0, 14, -9, 0));

    public static AnimationGraph FloorBalloon => field ??= Balloon("Floor balloon", Thumping(0.92).MoveY("body", (0, 0), (0.5, 0.05)));

    public static AnimationGraph Bin => field ??= new AnimationGraph("Bin", layer =>
        {
            GraphState upright = layer.State("standing", Thumping(0.985).Turn("lid", (0, 5), (0.3, 0)).MoveY("specimen", 0.01, -0.01)).InStep();
            GraphState lyingRight = layer.State("lyingRight", Lying(1));
            GraphState lyingLeft = layer.State("lyingLeft", Lying(-1));
            // The trigger also names the falling state, so "pushed_right" is both what starts the
            // fall and where it plays.
            Falls("pushed_right", 1, BinAnimSetTippedDirection.TipDirections.Right, lyingRight);
            Falls("pushed_left", -1, BinAnimSetTippedDirection.TipDirections.Left, lyingLeft);

            // One that is put back by an undo has already fallen.
            upright.To(lyingLeft, 0).When("tipped").When("tipped_left");
            // Must stay after the test for left: a bin tipped left has "tipped" set too, and would
            // land on its right if this came first.
            upright.To(lyingRight, 0).When("tipped");

            void Falls(string trigger, int side, BinAnimSetTippedDirection.TipDirections direction, GraphState lying) => upright
                .To(layer.State(trigger, Falling(side)).With(() => new BinAnimSetTippedDirection { Direction = direction }).With(() => new BinRemoveTrigger()).Then(lying, 0), 0)
                .On(trigger);
        })
        .AdditiveLayer("Knocks", layer =>
        {
            layer.State("steady");
            foreach (Way way in Way.All)
            {
                // Failed pushes rattle the bin in all four ways, on a layer of their own so that
                // the thump beneath goes on.
                layer.Reaction($"pushed_{way.LowerWord}_failed", Knocks.Squeezed(way).With(Rattle));
                // Sideways pushes are left out because "pushed_right" and "pushed_left" topple the
                // bin in the first layer.
                if (way.X == 0)
                    layer.Reaction($"pushed_{way.LowerWord}", Knocks.Pushed(way).Turn("lid", 0, 18, 0, 9, 0), fadeIn: 0);
            }
        })
        .Bumpable(Rattle, give: 0.6);

    private static Clip Rattle => Clip.Still.Turn("lid", 0, 12, 0, 6, 0).Event<Bin>(0, bin => bin.PlaySFX_BinTap());

    /// <summary>
    /// Squashes to the given dip on the beat, is back at full size by 0.35 and holds it until 0.92.
    /// A dip nearer 1 is a gentler thump.
    /// </summary>
    private static Clip Thumping(double dip) => Clip.Loop(Tempo.BeatSeconds).Squash("body", (0, dip), (0.35, 1), (0.92, 1));

    private static Clip Lying(int side) => Clip.Still.Choose(CastLook.Figure, "tipped").ScaleX("tipped", side);

    /// <summary>
    /// The upright drawing tilts 70 degrees, then at 0.25, about 0.14 seconds in, gives way to the
    /// tipped one. Sound, spill and shake share that moment, so move them together. The bounces
    /// settle at 0 by 0.9, matching Lying, which follows without a fade.
    /// </summary>
    private static Clip Falling(int side) => Clip.Once(0.55)
        .Choose(CastLook.Figure, (0, "upright"), (0.25, "tipped"))
        .Turn("upright/body", (0, 0), (0.25, side * -70, Ease.InQuad), (1, side * -70))
        .MoveY("upright/body", (0, 0), (0.25, 0.2), (1, 0.2))
        .ScaleX("tipped", side)
        .MoveY("tipped/body", (0.25, 0), (0.45, 0.12, Ease.OutQuad), (0.65, 0, Ease.InQuad), (0.78, 0.03), (0.9, 0))
        .Scale("litter", (0.25, 0.2), (0.6, 1, Ease.OutBack))
        .Event<Bin>(0.25, bin => bin.PlaySFX_BinImpact())
        .Emitting(0.25, Spill)
        .Shaking(0.25);

    /// <summary>Side on it takes the full blow; from below or above, the further from the listener, the less.</summary>
    private static Action<PukeSign> BumpSound(Way way) => way.Y switch
    {
        0 => obstacle => obstacle.PlaySFX_BumpLoud(),
        < 0 => obstacle => obstacle.PlaySFX_BumpMedium(),
        _ => obstacle => obstacle.PlaySFX_BumpQuiet(),
    };

    private static AnimationGraph Heavy(AnimationGraph graph)
    {
        // One thud serves both the Movable and the Bumpable call.
        Clip thud = Clip.Still.Event<HeavyProp>(0, prop => prop.PlaySFX_AmpBumped());
        return graph
            .AdditiveLayer("Feedback", layer =>
            {
                layer.State("quiet");
                // Names both a cone and a bolt, since this one layer serves amp and battery alike.
                layer.Reaction("pushed", Clip.Once(0.3).Scale("cone", 1, 1.35, 0.85, 1.15, 1).Scale("bolt", 1, 1.3, 1));
            })
            .Movable(Clip.Still, thud)
            .Bumpable(thud, give: 0.6);
    }

    private static AnimationGraph Balloon(string name, Clip idle) => new(name, layer =>
    {
        GraphState whole = layer.State("whole", idle).InStep().DrawnOn(SortingLayers.Pieces);
        // Used by the burst as well as by the popped state, so body and shadow are gone from the
        // first moment of popping.
        Clip scraps = Clip.Still.Hide("body").Hide("shadow").Show("scraps");
        // Sorted on the floor, unlike the whole balloon, so that pieces can stand over the scraps.
        // No transition here leads back out.
        GraphState popped = layer.State("piece_balloon_popped", scraps).DrawnOn(SortingLayers.Floor);
        Clip burst = Clip.Once(0.7).With(scraps).Show("burst", 0, 0.2).Scale("burst", (0, 0.6), (0.2, 1.4, Ease.OutCubic));
        // Entering "popping" also shows the comic-book noise; a balloon that was given none simply
        // pops without it.
        whole.To(layer.State("popping", burst).OnEnter(Speech.PopUp).Then(popped, 0), 0).On("Popped");
    });
}

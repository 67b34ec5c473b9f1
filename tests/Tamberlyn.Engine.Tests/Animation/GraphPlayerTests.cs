/*
 * Tests how a GraphPlayer turns an animation graph into poses on a small figure of body, head and
 * face. Start puts the player on the shared figure, spawns it and takes one step; the tests then
 * set parameters, let time pass and read HeadLift, Face or the callbacks collected in _heard.
 * Expected numbers rest on 60 steps a second and on that first step leaving a clip at its
 * beginning.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Tests.Animation;

public class GraphPlayerTests : WorldTest
{
    private readonly SceneObject _figure = new("figure");
    private readonly SceneObject _head;
    private readonly SceneObject _face;
    private readonly List<string> _heard = [];

    public GraphPlayerTests()
    {
        _head = _figure.AddChild("body").AddChild("head").At(0, 2).With(new SpriteView());
        _face = _head.AddChild("face");
        _face.AddChild("normal");
        _face.AddChild("blink").Inactive();
        _face.AddChild("shock").Inactive();
    }

    private float HeadLift => _head.Transform.LocalPosition.Y - 2;

    private string Face => _face.Children.Single(child => child.ActiveSelf).Name;

    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(0.75f, -1)]
    [InlineData(1.25f, 1)]
    public void ALoopSpreadsItsKeysAndMovesPartsFromTheirRestPose(float seconds, float lift)
    {
        // Four keys over one second fall at 0, 0.25, 0.5 and 0.75, and the last runs back into the
        // first, so 1.25 s reads the same as 0.25 s. The figure has no part called tail, which
        // must be reported rather than throw.
        Start(AnimationGraph.Playing("nod", Clip.Loop(1).MoveY("head", 0, 1, 0, -1).Turn("tail", 0, 90)));
        Run(seconds);
        Assert.Equal(lift, HeadLift, 0.001f);
        Assert.Equal(["tail"], _figure.Require<GraphPlayer>().MissingParts);
    }

    [Fact]
    public void ABoolCrossFadesThereAndBackEvenWhenInterrupted()
    {
        var player = Start(new("walker", layer =>
        {
            var idle = layer.State("idle");
            layer.State("up", Lift(1)).While("moving", otherwise: idle, fade: 1);
        }));

        player.SetBool("moving", true);
        // One step takes the transition and the other thirty are half of the one-second fade, so
        // the head is half way to 1.
        Step(31);
        Assert.Equal(0.5f, HeadLift, 0.001f);

        player.SetBool("moving", false);
        // The way back has to start from the half-blended pose; starting from the full one would
        // jump the head to nearly 1.
        Step(2);
        Assert.Equal(0.5f, HeadLift, 0.05f);

        Run(1.1f);
        Assert.Equal(0, HeadLift);
    }

    [Fact]
    public void ATriggerWaitsUntilUsedReachesEveryLayerAndRestartsItsReaction()
    {
        var hop = Clip.Once(0.5).Event(0, _ => _heard.Add("hop"));
        var player = Start(new AnimationGraph("hopper", layer => layer.State("idle").To(layer.State("gone")).On("hop").When("ready"))
            .Layer("Reactions", layer => layer.Reaction("hop", hop)));

        player.SetTrigger("hop");
        Run(0.4f);
        player.SetBool("ready", true);
        // The hop is 0.4 s into its 0.5 s here. It still plays 0.4 s later only because this
        // trigger starts it again, which also raises its event at 0 a second time.
        player.SetTrigger("hop");
        Run(0.4f);
        Assert.Equal(("gone", "hop"), (player.StateOf(0), player.StateOf(1)));

        Run(0.2f);
        Assert.Equal("rest", player.StateOf(1));
        Assert.Equal(["hop", "hop"], _heard);
    }

    [Theory]
    [InlineData(false, 1, 4)]
    [InlineData(false, 0.5f, 2.5f)]
    [InlineData(true, 1, 5)]
    [InlineData(true, 0.5f, 3)]
    [InlineData(true, 0, 1)]
    public void LayersOverrideOrAddByTheirWeight(bool additive, float weight, float lift)
    {
        // An override layer blends from 1 towards 4, so weight 0.5 gives 2.5; an additive one
        // gives 1 + 4 x 0.5 = 3. The top clip has no scale, so the 3 from below must come through
        // at any weight.
        var graph = AnimationGraph.Playing("low", Lift(1).Scale("head", 3));
        Action<GraphLayer> high = layer => layer.State("high", Clip.Still.MoveY("body/head", 4));
        var player = Start(additive ? graph.AdditiveLayer("Top", high) : graph.Layer("Top", high));

        player.SetLayerWeight("Top", weight);
        Step();
        Assert.Equal((lift, 3), (HeadLift, _head.Transform.LocalScale.X));
    }

    [Fact]
    public void TheHighestLayerWithAChoiceDecidesTheFace()
    {
        var player = Start(AnimationGraph.Playing("blink", Clip.Loop(1).Choose("face", (0.5, "blink")))
            .Layer("Reactions", layer => layer.Reaction("bump", Clip.Once(0.2).Choose("face", "shock"), fadeIn: 0, fadeOut: 0)));
        Assert.Equal("normal", Face);

        // The loop chooses blink from 0.5 s of each lap. At 0.6 s the reaction covers it with
        // shock, at about 0.92 s the reaction is over and blink shows again, and at about 1.12 s a
        // new lap has made no choice yet.
        Run(0.6f);
        player.SetTrigger("bump");
        Step();
        Assert.Equal("shock", Face);

        Run(0.3f);
        Assert.Equal("blink", Face);

        Run(0.2f);
        Assert.Equal("normal", Face);
    }

    [Fact]
    public void FadesMultiplyDownTheTreeAndLeaveAViewsOwnColourAlone()
    {
        Start(AnimationGraph.Playing("ghost", Clip.Still.Fade("", 0.5).Fade("head", 0.5).Tint("body", new Colour(1, 0, 0), 0.5)));
        Assert.Equal(new Colour(1, 0.5f, 0.5f, 0.25f), _head.Require<SpriteView>().AnimatedTint);
        Assert.Equal(Colour.White, _head.Require<SpriteView>().Colour);
    }

    [Fact]
    public void TheLastPlayerToTintAViewDecidesItEvenWhileItsOwnFadeHoldsStill()
    {
        // The dim value never changes, so a player that wrote only on change would let the
        // figure's flicker through.
        _head.Add(new GraphPlayer { Graph = AnimationGraph.Playing("dim", Clip.Still.Fade("", 0.5)) });
        Start(AnimationGraph.Playing("flicker", Clip.Loop(1).Fade("", 1, 0.2)));
        for (var i = 0; i < 5; i++)
        {
            Run(0.1f);
            Assert.Equal(0.5f, _head.Require<SpriteView>().AnimatedTint.A);
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(150, 300)] // several laps a step
    public void EachEventIsRaisedOnceALap(float speed, int laps)
    {
        var player = Start(AnimationGraph.Playing("steps", Clip.Loop(1).Event<SpriteView>(0.25, view => _heard.Add(view.Owner.Name))));
        // At speed 150 a step of 1/60 s covers 2.5 laps, so the laps passed over in between must
        // raise their events too.
        player.Speed = speed;
        Run(2);
        Assert.Equal(Enumerable.Repeat("head", laps), _heard);
    }

    [Fact]
    public void ComesBackFreshAfterItsObjectWasPutAway()
    {
        var player = Start(new("bin", layer =>
        {
            layer.AnyTo(layer.State("upright")).Unless("tipped");
            var tipped = layer.State("tipped", Lift(1).Hide("face")).OnEnter(_ => _heard.Add("in")).OnExit(_ => _heard.Add("out"));
            layer.AnyTo(tipped).When("tipped");
        }));
        player.SetBool("tipped", true);
        Run(1);

        _figure.SetActive(false);
        _figure.SetActive(true);
        // Putting the figure away leaves the state, which raises out, and clears the bool; were
        // the bool kept, tipped would be entered again.
        Assert.Equal((0, true, false), (HeadLift, _face.ActiveSelf, player.GetBool("tipped")));
        Assert.Equal(["in", "out"], _heard);
    }

    [Fact]
    public void PlayJumpsToAStateAndAPlaceSetByCodeBecomesTheRestPose()
    {
        var player = Start(new("lift", layer =>
        {
            layer.State("down");
            layer.State("rise", Clip.Once(1).MoveY("head", (0, 0), (1, 1, Ease.Linear)));
        }));

        player.Play("rise", from: 0.5f);
        // Half way up the linear rise adds 0.5 to the new height of 12, and HeadLift takes off 2,
        // which makes 10.5.
        _head.At(0, 12);
        Step();
        Assert.Equal(10.5f, HeadLift, 0.001f);
    }

    [Fact]
    public void ATurnSetByCodeBecomesTheRestPoseWhileAClipHoldsItsOwnTurnStill()
    {
        Start(AnimationGraph.Playing("lean", Clip.Still.Turn("head", 10)));
        _head.Transform.LocalAngle = 30;
        Step();
        Assert.Equal(40, _head.Transform.LocalAngle, 0.001f);
    }

    [Fact]
    public void StepsWithoutAllocating()
    {
        var player = Start(new AnimationGraph("busy", layer => layer.Blend("idle", "blend", Lift(1), Clip.Loop(1).Squash("body", 1, 0.8)))
            .AdditiveLayer("Reactions", layer => layer.Reaction("bump", Clip.Once(0.1).Choose("face", "shock").Fade("", 1, 0))));
        player.SetFloat("blend", 0.5f);

        Churn();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Churn()
        {
            // Step counts from 0 to 19 let some bumps and tweens be cut short by the next and
            // others run their full 0.1 s, six steps.
            for (var i = 0; i < 20; i++)
            {
                player.SetTrigger("bump");
                Tween.Scale(_figure.Transform, new Vector3(i), 0.1f);
                Step(i);
            }
        }
    }

    private static Clip Lift(double height) => Clip.Still.MoveY("head", height);

    private GraphPlayer Start(AnimationGraph graph)
    {
        var player = SceneObject.Spawn(_figure.Add(new GraphPlayer { Graph = graph }));
        Step();
        return player;
    }
}

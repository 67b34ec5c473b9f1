/*
 * Checks components that move or turn an object step by step: followers that trail a parent, a
 * shake, a look-at and a random delay on an animation state. Each test spawns the component,
 * changes what it reacts to, runs the clock and compares the transform or progress. The leader is
 * the parent in the follower test and the shaken target in the shake test.
 */
using Tamberlyn.Behaviours.Animations;
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraTools.Behaviours;
using Tamberlyn.NuvraTools.Behaviours.Movement;

namespace Tamberlyn.Nuvra.Tests.Tools.Behaviours;

public class MotionHelperTests : WorldTest
{
    private readonly SceneObject _leader = SceneObject.Spawn(new SceneObject("leader"));

    [Theory]
    [InlineData("spring")]
    [InlineData("lerp")]
    [InlineData("damp")]
    [InlineData("extrapolate")]
    public void AFollowerTrailsItsParentSettlesAtItsOffsetAndJumpsOnReset(string kind)
    {
        var follower = new SceneObject().At(0, 1).Add<PositionFollower>(kind switch
        {
            "spring" => new SpringLocalPosition(),
            "damp" => new SmoothPosition { smoothType = SmoothPosition.SmoothType.SmoothDamp, _updateType = UpdateType.LateUpdate },
            _ => new SmoothPosition { extrapolatePosition = kind == "extrapolate" },
        });
        // The follower starts at (0, 1) under its leader, so its place of rest is the leader's
        // position plus one unit up.
        SceneObject.Spawn(follower, _leader);

        _leader.At(5, 0);
        Step();
        // Being a child must not carry it along rigidly: after one step it has set out but not
        // arrived.
        Assert.InRange(follower.Transform.Position.X, 0.01f, 4.9f);

        Run(4);
        Assert.True(Vector3.Distance(new Vector3(5, 1, 0), follower.Transform.Position) < 0.01f);

        _leader.At(-5, 0);
        // The leader has just jumped 10 units, and the reset must cancel the trailing, so one step
        // is enough to arrive.
        follower.ResetCurrentPosition();
        Step();
        Assert.True(Vector3.Distance(new Vector3(-5, 1, 0), follower.Transform.Position) < 0.01f);
    }

    [Theory]
    [InlineData("runs out")]
    [InlineData("is replaced")]
    [InlineData("is disabled")]
    public void AShakeLeavesItsTargetAtRestHoweverItEnds(string ending)
    {
        var shake = Spawn(new NuvraShake { target = _leader.At(0, 0, -10).Transform, shakeConfig = new(1, 7, 2) });
        shake.PlayShake();
        Run(0.3f);
        Assert.NotEqual(Vector2.Zero, _leader.Transform.Position.XY);

        // The second shake begins while the target is displaced; it must not take that position
        // for the place of rest.
        if (ending == "is replaced")
            shake.PlayShake();

        shake.Enabled = ending != "is disabled";
        Run(1.1f);
        Assert.Equal(new Vector3(0, 0, -10), _leader.Transform.Position);
    }

    /// <summary>
    /// The target lies 45 degrees up, so a free look rises by sin 45 = 0.7071, while turning about
    /// the vertical alone keeps the forward direction level.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.7071f)]
    public void LookingTurnsOnlyAboutTheVerticalUnlessEveryAxisIsFree(bool free, float rise)
    {
        var looker = Spawn(new LookAtTarget { offSet = Vector3.Zero, axisToUse = new(free, true, free) });
        looker.SetTarget(new Vector3(3, 3, 0));
        Step();
        Assert.Equal(rise, looker.Transform.Forward.Y, 0.001f);
        Assert.True(looker.Transform.Forward.X > 0.7f);
    }

    [Fact]
    public void AnAnimationDelayHoldsEachPlayerForItsOwnMoment()
    {
        var graph = new AnimationGraph("sway", layer => layer.State("sway", Clip.Loop(1)).With(() => new AnimationDelay()));
        GraphPlayer[] players = [.. Enumerable.Range(0, 6).Select(_ => Spawn(new GraphPlayer { Graph = graph }))];
        Run(1);

        // A loop of 1 second has run for 1 second, so progress of at least 0.45 means a delay of
        // no more than about 0.55 seconds.
        Assert.All(players, player => Assert.InRange(player.ProgressOf(), 0.45f, 1));
        // Players share the graph, so a delay stored there once for all would give equal progress.
        Assert.True(players.DistinctBy(player => player.ProgressOf()).Count() > 2);
    }
}

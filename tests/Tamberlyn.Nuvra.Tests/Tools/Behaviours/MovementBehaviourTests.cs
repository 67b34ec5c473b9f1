/*
 * Runs each kind of movement from the origin to a goal and checks where it ends, what it reports
 * and how it treats a stopped clock. A test spawns the mover, starts the routine that Move
 * returns, and steps until IsMoving falls or for a set time. The kinds differ in whether the
 * offset passed to Move survives at the end, and the spline follows its path instead of the goal.
 * The last test puts an arc under MoveToUI, which flies an object to a place on the screen.
 */
using Tamberlyn.Behaviours.Movement;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Tamberlyn.Nuvra.Tests.Tools.Behaviours;

public class MovementBehaviourTests : WorldTest
{
    private static readonly Vector3 Goal = new(4, 0, 0);

    /// <summary>
    /// The number is the share of the upward offset left at the end: arc and linear moves stop one
    /// unit above the goal, the random ones on it. A curve that ends at 0.8 must still bring the
    /// object all the way.
    /// </summary>
    [Theory]
    [InlineData("arc", 1)]
    [InlineData("linear", 1)]
    [InlineData("random arc", 0)]
    [InlineData("curve", 0)]
    [InlineData("curve that falls short", 0)]
    [InlineData("arc that takes no time", 1)]
    public void EveryMoveArrivesAndThenReportsInOrder(string kind, float offsetKept)
    {
        // Move takes a transform or a fixed point, and both forms must behave alike.
        foreach (var toTransform in new[] { true, false })
        {
            var mover = Spawn<MovementBehaviour>(kind switch
            {
                "arc" => new Arc_Movement { duration = 0.5f, height = 2 },
                "linear" => new Linear_Movement(),
                "random arc" => new RandomArc_Movement { duration = 0.5f },
                "curve" => new RandomArcCurve_Movement { duration = 0.5f, _moveCurve = Ease.InQuad },
                "curve that falls short" => new RandomArcCurve_Movement { duration = 0.5f, _moveCurve = Curve.Straight((0, 0), (1, 0.8f)) },
                _ => new Arc_Movement(),
            });
            var heard = new List<string>();
            mover.onMovementStart.Add(() => heard.Add("start"));
            mover.onMovementComplete.Add(() => heard.Add("complete"));
            // The callback notes the flag as it runs: it comes after the complete event but before
            // IsMoving is cleared.
            void Done() => heard.Add($"done, moving: {mover.IsMoving}");

            var target = new SceneObject().At(Goal.X, Goal.Y).Transform;
            mover.StartRoutine(toTransform ? mover.Move(target, Vector3.UnitY, Done) : mover.Move(Goal, Vector3.UnitY, Done));
            StepUntil(() => !mover.IsMoving, 2);

            Assert.Equal(["start", "complete", "done, moving: True"], heard);
            Assert.True(Vector3.Distance(Goal + offsetKept * Vector3.UnitY, mover.Transform.Position) < 0.06f);
        }
    }

    [Fact]
    public void AnArcBulgesMostAtHalfTimeAndCanBeRetargeted()
    {
        var mover = Spawn(new RandomArcCurve_Movement { duration = 1, _invertXArcBasedOnTarget = true });
        mover.StartRoutine(mover.Move(Goal, Vector3.Zero));
        // The goal moves from x = 4 to x = 8 once the move has begun. The straight midpoint is
        // then (4, 0, 0), and the expected (3, 1, 1) adds a bulge of one unit on each axis, turned
        // against the travel on x.
        mover.UpdatePosition(2 * Goal);
        Run(0.5f);
        Assert.True(Vector3.Distance(new Vector3(3, 1, 1), mover.Transform.Position) < 0.01f);
    }

    [Fact]
    public void ALinearMoveBegunWhileTimeStandsStillArrivesOnceItRunsAgain()
    {
        Clock.Scale = 0;
        // The world steps once with the clock stopped, so the move begins in a step in which no
        // time passes.
        Step();
        var mover = Spawn(new Linear_Movement());
        mover.StartRoutine(mover.Move(Goal, Vector3.Zero));
        // Ten steps without time must neither finish the move nor spoil it for when the clock runs
        // again.
        Step(10);
        Assert.True(mover.IsMoving);

        Clock.Scale = 1;
        StepUntil(() => !mover.IsMoving, 2);
        Assert.True(Vector3.Distance(Goal, mover.Transform.Position) < 0.06f);
    }

    [Fact]
    public void AnArcThatTakesNoTimeArrivesAtOnceEvenWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        Step();
        var mover = Spawn(new Arc_Movement { height = 2 });
        mover.StartRoutine(mover.Move(Goal, Vector3.Zero));
        // No step has run since StartRoutine, so the whole move took place inside that call.
        Assert.False(mover.IsMoving);
        Assert.Equal(Goal, mover.Transform.Position);
    }

    [Fact]
    public void ASplineMoveNeedsItsPathAndIgnoresTheGoal()
    {
        var mover = Spawn(new Spline_Movement { speed = 2 });
        mover.StartRoutine(mover.Move(Goal, Vector3.Zero));
        // Without a path the routine ends at once, and complete stays false because nothing was
        // travelled.
        ExpectLog("_movementSpline undefined");
        Assert.False(mover.IsMoving || mover.complete);

        // The path is 2 units long at a speed of 2, so it takes 1 second; the run of 1.05 leaves a
        // little slack. It ends at y = 2, nowhere near the goal.
        mover._movementSpline = Spawn(new SplinePath { spline = new([Vector3.Zero, new(0, 2, 0)]) });
        mover.StartRoutine(mover.Move(Goal, Vector3.Zero));
        Run(1.05f);
        Assert.True(mover.complete);
        Assert.Equal(2, mover.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void AFlightToTheInterfaceEndsWhereItsTargetWasLastSeen()
    {
        var camera = SceneObject.Spawn(new SceneObject().At(0, 0, -10).With(new MainCamera()).Add(new ViewCamera()));
        var icon = SceneObject.Spawn(new SceneObject().At(100, 200));
        var coin = new SceneObject();
        var arc = coin.Add(new Arc_Movement { duration = 1 });
        var flight = SceneObject.Spawn(coin.Add(new MoveToUI { bounceAtStart = true, movement = arc }));
        var arrivals = 0;
        flight.moveComplete += () => arrivals++;

        flight.MoveToUITarget(icon.Transform);
        // The bounce comes first, so this waits until the arc itself is under way before the
        // target is touched.
        StepUntil(() => flight.movement.IsMoving);
        // The icon moves and disappears 0.2 seconds later, well within the arc's 1 second, so the
        // flight has to finish on the remembered position.
        icon.At(300, 200).Destroy(0.2f);
        Run(2);

        Assert.Equal(1, arrivals);
        Assert.True(Vector3.Distance(camera.ScreenToPlane(new Vector2(300, 200)), coin.Transform.Position) < 0.06f);
    }
}

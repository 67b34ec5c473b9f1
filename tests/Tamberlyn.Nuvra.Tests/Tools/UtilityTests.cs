/*
 * Covers a set of independent helpers: bounded stacks, singletons, task routines, spring and noise
 * maths, segment intersection, platform and screen handling, a quiz graph and delayed events. Each
 * test builds what it needs in the simulated world or calls a static helper directly. The nested
 * Only singleton is shared by several tests as a component to run routines on or measure from.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.NuvraTools.DecisionTree.Quiz;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.Utils;
using Tamberlyn.NuvraTools.Utils.Stacks;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class UtilityTests : WorldTest
{
    [Fact]
    public void BoundedStacksForgetTheirOldest()
    {
        var linked = new FixedCapacityStack<int>(3);
        var limited = new LimitedStack<int>(3);
        // Five pushes into a capacity of three drop 1 and 2, leaving 5, 4, 3 to pop. The linked
        // stack is then empty, so one more pop must throw.
        for (var item = 1; item <= 5; item++)
        {
            linked.Push(item);
            limited.Push(item);
        }

        Assert.Equal([5, 4, 3, 5, 4, 3], [linked.Pop(), linked.Pop(), linked.Pop(), limited.Pop(), limited.Pop(), limited.Pop()]);
        Assert.Equal("Stack is empty", Assert.Throws<InvalidOperationException>(() => linked.Pop()).Message);
    }

    [Fact]
    public void ASingletonIsMadeOnDemandAndSeesOffItsRivals()
    {
        var first = Only.Instance;
        var rival = Spawn(new Only());
        Step();
        Assert.True(rival.IsDestroyed);
        Assert.Same(first, Only.Instance);

        // After the instance is destroyed, the next read must produce a live one, not the dead
        // reference.
        first.Owner.DestroyNow();
        Assert.True(Only.Instance.Exists());
    }

    [Fact]
    public void ARoutineSeesATasksResultOrItsFault()
    {
        // Both tasks poll this flag. Once it turns true, the first returns 42 to its callback and
        // the second throws from inside its condition, and that fault must come out in the log.
        var open = false;
        var result = 0;
        Only.Instance.StartRoutine(AsyncUtility.RunAsync(Answer(), value => result = value));
        Only.Instance.StartRoutine(AsyncUtility.RunAsync(AsyncUtility.WaitUntil(() => open ? throw new IOException("jammed") : false)));
        Step(3);
        Assert.Equal(0, result);

        open = true;
        Step(3);
        Assert.Equal(42, result);
        ExpectLog("jammed");

        async Task<int> Answer()
        {
            await AsyncUtility.WaitUntil(() => open);
            return 42;
        }
    }

    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(0, 0.05f)]
    [InlineData(1, 0)]
    public void AnApproachHasAnEstimateWhateverTheClockAndMargin(float timeScale, float margin)
    {
        Clock.Scale = timeScale;
        // Lets a frame pass under the new scale before the estimate is taken.
        Step();

        // The range is loose, but it rejects infinity and NaN, the usual outcome of dividing by a
        // stopped clock or taking the logarithm of a zero margin.
        Assert.InRange(GameTools.CalculateDurationToTarget(new Vector3(5, 0, 0), 0.3f, margin, Only.Instance.Transform), 0.9f, 2.2f);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void ASpringAgreesWithItsEquationOfMotion(float damping)
    {
        const float Frequency = 8;
        var step = default(SpringUtils.tDampedSpringMotionParams);
        var (position, velocity) = (3f, -2f);
        // Prepares one step of 0.25 seconds, which is then applied once towards a target of 1. The
        // three damping values cover the underdamped, critical and overdamped cases.
        SpringUtils.CalcDampedSpringMotionParams(ref step, 0.25f, Frequency, damping);
        SpringUtils.UpdateDampedSpringMotion(ref position, ref velocity, 1, ref step);

        // The reference result comes from integrating the motion in 250,000 steps of a
        // microsecond, which is the same 0.25 seconds. The tuple assignment computes both new
        // values from the old x and v.
        var (x, v) = (3.0, -2.0);
        for (var i = 0; i < 250_000; i++)
            (x, v) = (x + v * 1e-6, v - (Frequency * Frequency * (x - 1) + 2 * damping * Frequency * v) * 1e-6);

        Assert.Equal(x, position, 0.001);
        Assert.Equal(v, velocity, 0.001);
    }

    [Fact]
    public void NoiseIsSmoothAndFillsItsRange()
    {
        // Walks a straight line through negative and positive coordinates, about 0.0054 apart, so
        // neighbouring samples may differ by only a little.
        float[] samples = [.. Enumerable.Range(-5000, 10_000).Select(i => Util.Noise.GetNoise(i * 0.004, i * 0.003, 1 - i * 0.002))];

        Assert.InRange(samples.Min(), 0, 0.2f);
        Assert.InRange(samples.Max(), 0.8f, 1);
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.03f);
    }

    [Theory]
    [InlineData(0, 2, 2, 0, true)]
    [InlineData(1, 1, 3, 0, true)] // touching
    [InlineData(0, 1, 2, 3, false)] // parallel
    [InlineData(0, 2, 0.9f, 1.1f, false)] // stopping short
    public void SegmentsMeet(float x3, float y3, float x4, float y4, bool meet)
    {
        // The fixed segment runs from (0,0) to (2,2), and the cases that meet do so at (1,1). The
        // 9 in the last point's third coordinate must not affect the answer, and a miss must give
        // a zero point.
        Assert.Equal(meet, Math2d.LineSegmentsIntersection(new(0, 0), new(2, 2), new(x3, y3), new(x4, y4, 9), out var point));
        Assert.Equal(meet ? Vector2.One : Vector2.Zero, point);
    }

    [Theory]
    [InlineData(Platform.Android, true, true)]
    [InlineData(Platform.Android, false, false)]
    [InlineData(Platform.Linux, true, false)]
    public void APlatformDependantNeedsItsFlagAndItsCustomDependence(Platform platform, bool customMet, bool active)
    {
        // The platform is an option of the world, so a new world has to replace the default one
        // before the component is spawned.
        NewWorld(new HeadlessOptions { Platform = platform });

        var dependant = Spawn(new PlatformDependantActivation
        {
            activeOnAndroid = true,
            includesCustomPlatform = true,
            customPlatformDependenceObj = new Dependence(customMet),
        });

        Assert.Equal(active, dependant.Owner.ActiveSelf);
    }

    [Fact]
    public void TurningTheScreenIsAnnouncedOnce()
    {
        List<string> seen = [];
        Spawn(new ScreenManager());
        Spawn(new ScreenOrientationEvent { onPortraitMode = { () => seen.Add("tall") }, onLandScapeMode = { () => seen.Add("wide") } });

        Host.Display.Size = new Int2(720, 1280);
        Step(3);

        // The starting landscape shape is announced as well. The portrait shape then holds for
        // three steps but is reported once.
        Assert.Equal(["wide", "tall"], seen);
    }

    [Fact]
    public void TheSafeAreaNarrowsEvenlyAndIsWalkedClockwise()
    {
        SceneObject.Spawn(new SceneObject().At(0, 0, -10).With(new ViewCamera { Lens = Lens.Flat(5) }).With(new MainCamera()));
        var area = Spawn(new WorldSafeArea { maxWidth = 10, screenOffsetY = 1 });
        Step();

        // A lens size of 5 and an offset of 1 put the top at 6 and the bottom at -4, and the width
        // limit of 10 puts the sides at -5 and 5. The outline is 40 long, so four points lie 10
        // apart, starting at the middle of the left side: up 5 and right 5 reaches (0, 6).
        Assert.Equal(
            [new(-5, 1, 0), new(0, 6, 0), new(5, 1, 0), new(0, -4, 0)],
            Enumerable.Range(0, 4).Select(index => Vector3.Round(area.GetEqualSpacingSegmentedRectangle(4, index) * 100) / 100));
    }

    [Fact]
    public void AQuizFollowsTheAnswersGiven()
    {
        var quiz = new DecisionGraph();
        // The question is added before the start node, so the quiz cannot simply begin with the
        // first node in the graph.
        var (question, start) = (quiz.Add(new Question()), quiz.Add(new Start()));
        var (yes, no) = (quiz.Add(new Question()), quiz.Add(new Question()));
        start.output.Connect(question.input);
        question.AddAnswer("yes").Connect(yes.input);
        question.AddAnswer("no").Connect(no.input);

        quiz.Restart();
        quiz.Start();
        // Answers count from 0, so with two answers index 2 is out of range and leaves the quiz
        // where it is, while index 1 below picks "no".
        quiz.AnswerQuestion(2);
        Assert.Same(question, quiz.current);

        quiz.AnswerQuestion(1);
        Assert.Same(no, quiz.current);
        Assert.True(start.isStartNode && no.isEndNode && !question.isEndNode);
    }

    [Fact]
    public void DelayedEventsSkipTargetsThatAreGone()
    {
        List<string> raised = [];
        var (asleep, doomed) = (SceneObject.Spawn(new SceneObject().Inactive()), SceneObject.Spawn(new SceneObject()));
        NuvraEventManager.InvokeAfterDelay(asleep, 0.5f, () => raised.Add("asleep"));
        NuvraEventManager.InvokeAfterDelay(doomed, 0.5f, () => raised.Add("doomed"));
        // Asks to run on start and is also invoked by hand below, yet may raise its event just
        // once.
        var delay = Spawn(new NuvraEventDelay { invokeOnStart = true, invokeOnlyOnce = true, delayedEvent = { () => raised.Add("once") } });
        delay.InvokeDelayedEvent();

        doomed.Destroy();
        Run(1);

        // The inactive object still gets its event, whereas the one destroyed before the half
        // second is up does not.
        Assert.Equal(["once", "asleep"], raised);
    }

    private sealed class Only : Singleton<Only>;

    private sealed class Dependence(bool met) : ICustomPlatformDependence
    {
        public bool CorrectPlatform() => met;
    }
}

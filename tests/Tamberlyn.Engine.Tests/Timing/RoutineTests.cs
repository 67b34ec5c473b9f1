/*
 * Checks how many steps a routine waits and what ends it early: its object being switched off, or
 * a task that fails. Each test starts routines on a bare Runner and steps the world by hand, and
 * WaitFor turns a single wait into a routine that ends with it.
 */
namespace Tamberlyn.Engine.Tests.Timing;

public class RoutineTests : WorldTest
{
    private readonly Runner _runner;

    public RoutineTests() => _runner = Spawn(new Runner());

    /// <summary>
    /// Thirty steps make half a second. At half speed the same wait takes 60, while real seconds
    /// pass even at scale 0. A condition that already holds costs no step, and nesting adds none.
    /// </summary>
    [Theory]
    [InlineData("frame", 1f, 1)]
    [InlineData("half a second", 1f, 30)]
    [InlineData("half a second", 0.5f, 60)]
    [InlineData("half a real second", 0f, 30)]
    [InlineData("satisfied", 1f, 0)]
    [InlineData("nested", 1f, 1)]
    [InlineData("routine", 1f, 30)]
    [InlineData("task", 0f, 7)]
    public void AWaitLastsItsSteps(string kind, float timeScale, int expectedSteps)
    {
        Clock.Scale = timeScale;
        Routine routine = _runner.StartRoutine(WaitFor(kind switch
        {
            "frame" => Wait.Frame,
            "half a second" => Wait.Seconds(0.5f),
            "half a real second" => Wait.RealSeconds(0.5f),
            "satisfied" => Wait.Until(() => true),
            "nested" => Wait.For(WaitFor(Wait.Frame)),
            "routine" => Wait.For(_runner.StartRoutine(WaitFor(Wait.Seconds(0.5f)))),
            _ => Wait.For(Sleep(100)),
        }));
        StepUntil(() => !routine.IsRunning);
        Assert.Equal(expectedSteps, Clock.Frame);

        static async Task Sleep(int milliseconds) => await Tasks.RealDelay(milliseconds);
    }

    [Fact]
    public void DisablingStopsRoutinesEvenFromInsideThemButNotDelayedCalls()
    {
        List<string> trace = [];
        _runner.CallLater(Ring, 0.1f);
        _runner.CallLater(Ring, 0.2f);
        _runner.StartRoutine(SwitchOff());
        Run(0.15f);
        // The first call rang at 0.1 although the object was already inactive; the second, due at
        // 0.2, is cancelled by name before its time.
        _runner.CancelCalls(nameof(Ring));
        Run(1f);
        Assert.Equal(["cleaned up", "ring"], trace);

        void Ring() => trace.Add("ring");

        IEnumerator<Wait> SwitchOff()
        {
            try
            {
                // The body runs on to its next yield, but is not resumed there: only the finally
                // block still runs.
                _runner.Owner.SetActive(false);
                yield return Wait.Frame;
                trace.Add("resumed");
            }
            finally
            {
                trace.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void AFailedTaskEndsTheRoutineThatWaitsForIt()
    {
        Routine routine = _runner.StartRoutine(WaitFor(Wait.For(Fail())));
        Step(2);
        Assert.False(routine.IsRunning);
        ExpectLog("broken");

        static async Task Fail()
        {
            // Without this the task would already have failed when Wait.For received it.
            await Task.Yield();
            throw new InvalidOperationException("broken");
        }
    }

    private static IEnumerator<Wait> WaitFor(Wait wait)
    {
        yield return wait;
    }

    private sealed class Runner : Component;
}

namespace Gridlark.Desktop.Timing;

/// <summary>Turns the time that frames really take into whole steps of the game.</summary>
internal sealed class StepPacer
{
    /// <summary>After a longer stall than this the game carries on from where it was, instead of racing to catch up.</summary>
    public const int MostStepsPerFrame = 8;

    // The first frame always has a step, so that there is something to draw.
    private double _owedSteps = 1;

    /// <summary>How far time has run on towards the next step, from 0 to 1.</summary>
    public float StepFraction => (float)_owedSteps;

    /// <summary>Counts time in, and returns how many steps to run now.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _owedSteps += elapsed.TotalSeconds * Clock.StepsPerSecond;
        var steps = (int)Math.Min(_owedSteps, MostStepsPerFrame);
        _owedSteps %= 1;
        return steps;
    }
}

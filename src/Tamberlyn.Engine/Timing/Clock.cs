namespace Tamberlyn.Engine;

/// <summary>Game time. It moves in whole steps, whatever the display does; nothing in the game sees the wall clock.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    // Lets a wait of exactly n steps end on the nth, although neither it nor the clock is exact in binary.
    private const double Tolerance = 1e-5;

    private static double _time;
    private static double _fixedTime;

    /// <summary>The number of the current step.</summary>
    public static int Frame { get; private set; }

    /// <summary>The scaled length of the current step.</summary>
    public static float Delta { get; private set; } = StepSeconds;

    public static float UnscaledDelta => StepSeconds;

    public static float Time => (float)_time;

    /// <summary>Scaled time as of the last fixed step.</summary>
    public static float FixedTime => (float)_fixedTime;

    public static float UnscaledTime => (float)((double)Frame / StepsPerSecond);

    /// <summary>How fast scaled time runs, from the next step on; 0 stops it.</summary>
    public static float Scale
    {
        get;
        set => field = float.IsFinite(value) && value >= 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a number, zero or more.");
    } = 1f;

    internal static void Advance()
    {
        Frame++;
        Delta = StepSeconds * Scale;
        _time += (double)Scale / StepsPerSecond;
    }

    /// <summary>Whether scaled time owes another fixed step; counts it as taken.</summary>
    internal static bool TakeFixedStep()
    {
        double next = _fixedTime + 1.0 / StepsPerSecond;
        if (!HasReached(next))
            return false;

        _fixedTime = next;
        return true;
    }

    internal static double After(float seconds) => _time + seconds;

    internal static bool HasReached(double time) => _time + Tolerance >= time;

    internal static int StepsIn(float seconds) => (int)Math.Ceiling((seconds - Tolerance) * StepsPerSecond);
}

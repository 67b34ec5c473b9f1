/*
 * Solves the spring's motion in closed form instead of adding up small steps.
 * CalcDampedSpringMotionParams turns step time, frequency and damping into four coefficients,
 * choosing one of three solutions by the damping ratio, and UpdateDampedSpringMotion applies them
 * to a position and velocity. Coefficients can be reused for springs that share those three
 * inputs, while DoSpring recalculates them on each call.
 */
namespace Tamberlyn.NuvraTools.Utils;

/// <summary>An exact step of a damped spring, which comes out the same however the time is sliced.</summary>
public static class SpringUtils
{
    private const float Epsilon = 0.0001f;

    public static void CalcDampedSpringMotionParams(
        ref tDampedSpringMotionParams pOutParams, float deltaTime, float angularFrequency, float dampingRatio)
    {
        var omega = MathF.Max(angularFrequency, 0);
        var zeta = MathF.Max(dampingRatio, 0);

        // Without a noticeable frequency there is no spring, and the identity matrix leaves
        // position and velocity as they are.
        if (omega < Epsilon)
            pOutParams = new(1, 0, 0, 1);
        else if (zeta > 1 + Epsilon)
            pOutParams = OverDamped(deltaTime, omega, zeta);
        else if (zeta < 1 - Epsilon)
            pOutParams = UnderDamped(deltaTime, omega, zeta);
        else
            pOutParams = CriticallyDamped(deltaTime, omega);
    }

    public static void UpdateDampedSpringMotion(
        ref float pPos, ref float pVel, float equilibriumPos, ref tDampedSpringMotionParams springParams)
    {
        // Both results need the old state, so the offset is taken before pPos changes, and pPos is
        // worked out before pVel is overwritten.
        var offset = pPos - equilibriumPos;
        pPos = offset * springParams.m_posPosCoef + pVel * springParams.m_posVelCoef + equilibriumPos;
        pVel = offset * springParams.m_velPosCoef + pVel * springParams.m_velVelCoef;
    }

    /// <summary>Advances a spring by the current frame's scaled time, whatever <paramref name="deltaTime"/> says.</summary>
    public static void DoSpring(
        ref tDampedSpringMotionParams springParams,
        float deltaTime,
        float frequency,
        float damping,
        ref float current,
        ref float velocity,
        float target)
    {
        CalcDampedSpringMotionParams(ref springParams, Clock.Delta, frequency, damping);
        UpdateDampedSpringMotion(ref current, ref velocity, target, ref springParams);
    }

    private static tDampedSpringMotionParams OverDamped(float time, float omega, float zeta)
    {
        // Must not be zero, as it is a divisor below; ratios within Epsilon of 1 therefore go to
        // CriticallyDamped. With omega 1 and zeta 1.25 it is 0.75, which gives rates of -2 and
        // -0.5.
        var spread = omega * MathF.Sqrt(zeta * zeta - 1);
        var fastRate = -omega * zeta - spread;
        var slowRate = -omega * zeta + spread;
        var slowDecay = MathF.Exp(slowRate * time);
        var fast = MathF.Exp(fastRate * time) / (2 * spread);
        var slow = slowDecay / (2 * spread);

        return new(
            fast * slowRate - slow * slowRate + slowDecay,
            slow - fast,
            (fast * fastRate - slow * slowRate + slowDecay) * slowRate,
            slow * slowRate - fast * fastRate);
    }

    private static tDampedSpringMotionParams UnderDamped(float time, float omega, float zeta)
    {
        var decayRate = omega * zeta;
        // The damped frequency is lower than omega and nears zero as zeta nears 1, where the
        // divisions below would fail.
        var frequency = omega * MathF.Sqrt(1 - zeta * zeta);
        var decay = MathF.Exp(-decayRate * time);
        var (sin, cos) = MathF.SinCos(frequency * time);
        var lag = decay * decayRate * sin / frequency;

        return new(decay * cos + lag, decay * sin / frequency, -decay * sin * frequency - decayRate * lag, decay * cos - lag);
    }

    private static tDampedSpringMotionParams CriticallyDamped(float time, float omega)
    {
        var decay = MathF.Exp(-omega * time);
        var lag = time * decay * omega;
        // With omega 2 and time 0.5, decay and lag are both about 0.368, so an offset of 10 at
        // rest shrinks to about 7.36.
        return new(lag + decay, time * decay, -omega * lag, decay - lag);
    }

    /// <summary>The matrix that takes (offset, velocity) at the start of a step to the same pair at its end.</summary>
    public readonly record struct tDampedSpringMotionParams(float m_posPosCoef, float m_posVelCoef, float m_velPosCoef, float m_velVelCoef);
}

/*
 * Maps progress from 0 to 1 onto an eased value. Evaluate settles both ends itself and picks a
 * formula for what lies between. Many of the out and in-out cases are built by Out and InOut,
 * which call back into Evaluate with an ease-in, so changing an ease-in also changes its mirrors.
 */
namespace Tamberlyn.Engine.Motion;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Eases <paramref name="t"/>. The result is exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // These returns make the ends exact where a formula is not: InExpo would give 2^-10 at 0.
        // Step gets its jump from the second one.
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;

        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
    }

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    /// <summary>
    /// InOutQuad at 0.75 is 1 - 0.5² / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2;

    // One fall and three hops, each half as long as the one before, under the same gravity.
    private static float Bounce(float t)
    {
        // The parabolas meet at height 1, at times 1, 2 and 2.5. For t = 0.5, time is 1.375 and
        // the result 0.75 + 0.125² = 0.765625.
        var time = t * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (time - peakTime) * (time - peakTime);
    }
}

/*
 * Samples curves, damping, noise and splines directly and compares the results with worked values
 * or bounds. Nothing here needs a world or a step, so the class does not derive from WorldTest.
 * Smoothness is tested by sampling densely and limiting the difference between neighbours.
 */
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Tests.Motion;

public class CurveTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutJumping()
    {
        // Step is left out because a jump is its purpose. For the others, 0.02 per thousandth
        // allows a slope of up to 20.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            Curve curve = ease;
            Assert.Equal((0, 1), (curve.Evaluate(0), curve.Evaluate(1)));
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(curve.Evaluate((i + 1) / 1000f) - curve.Evaluate(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
        }
    }

    /// <summary>
    /// 0.25 lies halfway between the first two points, giving 1, and 0.75 halfway between 2 and 1,
    /// giving 1.5. Times outside the points take the value of the nearer end.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, 1.5f)]
    [InlineData(2, 1)]
    public void StraightCurvesJoinTheirPointsAndAreLevelBeyondThem(float time, float expected) =>
        Assert.Equal(expected, Curve.Straight((0, 0), (0.5f, 2), (1, 1)).Evaluate(time), 4);

    [Fact]
    public void ACurveSearchedOnFromItsLastKeyGivesWhatAFreshSearchGives()
    {
        var curve = new Curve(new CurveKey(0, 0), new CurveKey(0.2f, 1, 2, 2), new CurveKey(0.5f, -1, Arrival: Ease.OutQuad),
            new CurveKey(0.7f, 0.5f, Arrival: Ease.Step), new CurveKey(1, 0));
        // The times run forwards, jump back, leave both ends and include NaN, so the remembered
        // key is often the wrong place to search on from.
        float[] times = [-1, 0, 0.1f, 0.2f, 0.3f, 0.9f, 1, 2, 0.5f, 0.45f, 0.05f, 0.7f, 0.69f, float.NaN, 0.6f, 0];
        var next = 0;
        foreach (var time in times)
            Assert.Equal(curve.Evaluate(time), curve.Evaluate(time, ref next));
    }

    [Fact]
    public void SmoothCurvesNeverSwingPastTheirPoints()
    {
        // The steep rise to 0.98 is followed by a nearly level stretch; a curve that carried its
        // slope through that point would swing above 1.
        var curve = Curve.Through((0, 0), (0.1f, 0.98f), (0.9f, 1), (1, 0));
        for (var i = 0; i <= 100; i++)
            Assert.InRange(curve.Evaluate(i / 100f), 0, 1);
    }

    [Fact]
    public void SmoothingArrivesWithoutPassingItsGoalOrItsSpeedLimit()
    {
        var (value, velocity) = (0f, 0f);
        for (var i = 0; i < 400; i++)
        {
            var next = Smoothing.Damp(value, 10, ref velocity, 0.2f, 1 / 60f, maxSpeed: 3);
            // The lower bound forbids moving back, and the upper one allows 3 / 60 = 0.05 a step.
            Assert.InRange(next, value, MathF.Min(10, value + 3 / 60f));
            value = next;
        }

        Assert.Equal(10, value, 3);
    }

    [Fact]
    public void NoiseWandersSmoothlyAlongEitherAxis()
    {
        foreach (var axis in new[] { Vector2.UnitX, Vector2.UnitY, Vector2.One })
        {
            // The samples run from -10 to 9.99, so negative coordinates and the crossing of zero
            // are covered.
            float[] values = [.. Enumerable.Range(-1000, 2000).Select(i => Noise.Sample(axis.X * i / 100, axis.Y * i / 100))];
            Assert.True(values.Max() - values.Min() > 0.3f);
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) < 0.03f));
        }
    }

    [Fact]
    public void SplinesKeepAnEvenPaceHoweverTheirPointsAreSpaced()
    {
        var line = new Spline([new(0, 0, 0), new(3, 0, 0), new(10, 0, 0)]);
        // Half of the length of 10 is 5, although the middle point lies at 3.
        Assert.Equal(5, line.PositionAt(0.5f).X, 0.02f);
        Assert.Equal(10, line.PositionAt(7).X, 0.001f);

        var circle = Spline.Ellipse(2, 2);
        Assert.Equal(4 * MathF.PI, circle.Length, 0.02f);
        // A closed spline wraps: 1.25 is a quarter of the way round, at the top. The open line
        // above stops at its end instead.
        Assert.Equal(2, circle.PositionAt(1.25f).Y, 0.01f);
    }
}

/*
 * Checks how timed requests change the clock's scale and how they combine. Most cases go through
 * NuvraTime, spawned by the constructor, and read Clock.Scale after running the world; the last
 * drives a single TimeBehaviour by hand.
 */
using Tamberlyn.NuvraTools.NurvaTime;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class TimeTests : WorldTest
{
    public TimeTests() => Spawn(new NuvraTime());

    [Theory]
    [InlineData(0.5f, 0.75f)]
    [InlineData(2.9f, 0.5f)] // the span counts from the start
    [InlineData(3.5f, 0.75f)]
    [InlineData(4.1f, 1)]
    public void ARequestEasesInHoldsAndEasesBack(float seconds, float scale)
    {
        // Easing from 1 to 0.5 over one second gives 0.75 halfway. The hold ends at 3 seconds, so
        // 3.5 is halfway back at 0.75, and by 4.1 the scale is 1.
        NuvraTime.AddTimeBehaviour(0.5f, transitionDuration: 1, transitionDurationBack: 1, timeSpan: 3);

        Run(seconds);

        Assert.Equal(scale, Clock.Scale, 0.01f);
    }

    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(0.5f, 0.5f, 0.375f)]
    public void AHoldingMenuRequestScalesTheOthers(float menu, float plain, float scale)
    {
        var replaced = NuvraTime.AddMenuTimeBehaviour(3, 0.1f, 0.1f, 0);
        var handle = NuvraTime.AddMenuTimeBehaviour(menu, 0.1f, 0.1f, 0);
        NuvraTime.AddTimeBehaviour(plain, 0.1f, 0.1f, 0);
        // The second menu request has already taken over, so releasing the first one's handle must
        // not disturb it.
        NuvraTime.ResetTime(replaced);
        Run(1);
        Assert.Equal(scale, Clock.Scale);

        NuvraTime.ResetTime(handle);
        Run(1);
        Assert.Equal(plain, Clock.Scale);
    }

    [Fact]
    public void ATransitionOfNoLengthIsOverAtOnce()
    {
        var request = new TimeBehaviour();
        request.NewTimeBehaviour(Guid.Empty, 0.25f, 0, 0, 0);
        request.UpdateTime();
        Assert.Equal(0.25f, request.currentMultiplier);

        request.ResetToNormal();
        request.UpdateTime();
        Assert.Equal(1, request.currentMultiplier);
    }
}

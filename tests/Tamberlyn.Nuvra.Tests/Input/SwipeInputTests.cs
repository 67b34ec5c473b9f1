/*
 * Checks when a drag counts as a swipe and in which direction. The constructor adds a SwipeInput
 * to the base class's running hub, with no minimum time, and notes each direction it reports.
 */
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.Nuvra.Tests.Input;

public sealed class SwipeInputTests : HubTest
{
    private static readonly Vector2 Start = new(500, 500);

    private readonly SwipeInput _swipes;

    public SwipeInputTests()
    {
        _swipes = Spawn(new SwipeInput { autoEnable = true, minSwipeTime = 0 });
        _swipes.inputSwipeDirection += direction => Notes.Add(direction.ToString());
    }

    /// <summary>
    /// A drag must go beyond 50 along its longer axis, so 50 is too short and 51 enough. At 60, 60
    /// neither axis is longer, and there is no swipe.
    /// </summary>
    [Theory]
    [InlineData(50, 0, "")]
    [InlineData(51, 0, "Right")]
    [InlineData(60, 60, "")]
    [InlineData(-70, 60, "Left")]
    [InlineData(10, 80, "Up")]
    [InlineData(10, -80, "Down")]
    public void ALongEnoughDragSwipesAlongItsLongerAxis(float x, float y, string expected)
    {
        Host.Mouse.Drag(Start, Start + new Vector2(x, y));
        // The same drag is made by mouse and by finger, so the word is expected twice; Trim turns
        // two empty results into an empty string.
        Host.Touchscreen.Swipe(Start, Start + new Vector2(x, y));

        Assert.Equal($"{expected} {expected}".Trim(), Heard);
    }

    [Fact]
    public void APressSwipesOnceAndOnlyAfterItsMinimumTime()
    {
        _swipes.minSwipeTime = 0.5f;
        Host.Touchscreen.Hold(Start);
        Host.Touchscreen.MoveTo(Start + new Vector2(100, 0));
        Assert.Empty(Notes);

        Run(0.6f);
        // The swipe is "Right", from where the finger rested while the time ran out. This longer
        // move down belongs to the same press and adds nothing.
        Host.Touchscreen.MoveTo(Start + new Vector2(0, -200));
        Assert.Equal("Right", Heard);
    }

    [Fact]
    public void ADragOverTheInterfaceIsNoSwipe()
    {
        var cover = AnchoredRect.Filling();
        cover.CatchesPointer = true;
        Spawn(new Canvas()).Owner.AddChild("Cover").Add(cover);
        // The step lets the cover take its place before the press, which would otherwise swipe
        // right.
        Step();

        Host.Mouse.Drag(Start, Start + new Vector2(100, 0));

        Assert.Empty(Notes);
    }
}

/*
 * Runs tweens over stepped time and checks where they leave their owner and how often they
 * complete. Slide starts the usual one, which takes _owner to x = 10 in one second and counts its
 * completion in _completions.
 */
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Tests.Motion;

public class TweenTests : WorldTest
{
    private readonly SceneObject _owner = SceneObject.Spawn(new SceneObject());
    private int _completions;

    private float X => _owner.Transform.Position.X;

    [Fact]
    public void StartsFromWhereTheObjectIsOnceTheDelayIsOver()
    {
        Slide().Delay(0.5f).Eased(Ease.InQuad);
        Run(0.25f);
        _owner.At(2, 0);
        Run(0.75f);
        // The tween starts at 0.5 s from x = 2 and is now halfway. InQuad makes that 0.25 of the
        // remaining 8, hence 4; starting from 0 would give 2.5.
        Assert.Equal(4, X, 0.01f);

        Run(0.5f);
        Assert.Equal((10, 1), (X, _completions));
    }

    [Fact]
    public void PingPongComesBackBeforeItCompletes()
    {
        Slide().PingPong(1);
        Run(1.5f);
        // One second out and half a second back leaves it at 5.
        Assert.Equal(5, X, 0.01f);
        Assert.Equal(0, _completions);

        Run(1);
        Assert.Equal((0, 1), (X, _completions));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void OnlyUnscaledTweensRunWhilePaused(bool unscaled, float expected)
    {
        Clock.Scale = 0;
        Slide().Unscaled(unscaled);
        Run(2);
        Assert.Equal(expected, X);
    }

    [Fact]
    public void NeverCompletesOnceCancelledOrOrphaned()
    {
        Tween.Cancel(Slide());
        Slide();
        Tween.CancelAll(_owner);
        // Declared before the tween because the callback captures it: this tween cancels itself
        // from its own step, and even with a duration of 0 it must not complete.
        var own = 0;
        own = Tween.Value(_owner, 0, 1, 0, _ => Tween.Cancel(own)).OnComplete(() => _completions++);
        Run(2);
        Slide();
        _owner.Destroy(0.5f);
        Run(2);
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void AStaleIdDoesNotReachTheTweenThatReusesItsPlace()
    {
        // The tween is kept as a plain number that outlives it. The second Slide may take the same
        // place, and cancelling the old number must leave it running, so both completions count.
        int stale = Slide();
        Run(2);
        Slide();
        Tween.Cancel(stale);
        Tween.Cancel(-1);
        Run(2);
        Assert.Equal(2, _completions);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnTween()
    {
        Tween.Value(_owner, 0, 1, 1, _ => throw new InvalidOperationException("broken step"));
        Slide();
        Run(2);
        // The callback would throw at each step if its tween went on, so a single log entry shows
        // that it ended at the first fault.
        Assert.Single(Host.Logged);
        ExpectLog("broken step");
        Assert.Equal(10, X);
    }

    [Fact]
    public void AFollowerCoversWorldDistanceAtItsSpeed()
    {
        var path = _owner.Scaled(2).Add(new SplinePath { spline = new([Vector3.Zero, new(5, 0, 0)]) });
        var follower = Spawn(new SplineFollower { path = path, speed = 3, startOffset = 0.5f });
        follower.Play();
        Run(2);
        // The path is 5 long but scaled to 10 in the world. Starting halfway at 5 and covering 3 *
        // 2 = 6 gives 11, which wraps round to 1.
        Assert.Equal(1, follower.Transform.Position.X, 0.01f);
    }

    private Tween Slide() => Tween.Position(_owner.Transform, new Vector3(10, 0, 0), 1).OnComplete(() => _completions++);
}

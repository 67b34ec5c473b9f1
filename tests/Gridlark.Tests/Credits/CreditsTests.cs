/*
 * Drives the ladder climb and the end screen with real key presses and clicks. Climb opens the
 * credits scene, waits until the climber has taken its first two rungs by itself, and lets the
 * lock-out run down so that the next push counts. The tests then compare rungs, announced heights
 * and game states. Their waits are worked out from LockOut, which has to match the climber's own
 * delay.
 */
using Gridlark.Content.Flow;
using Gridlark.Credits;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Input;

namespace Gridlark.Tests.Credits;

public sealed class CreditsTests : WorldTest
{
    /// <summary>
    /// Seconds after a step during which another push is not taken.
    /// </summary>
    private const float LockOut = 0.4f;

    private readonly List<float> _heights = [];
    private GameDriver _game = null!;
    private PlayerCredits _climber = null!;

    /// <summary>
    /// With moving down allowed, "UUDD" goes 2, 3, 4, 3, 2. Without it, the D in "UD" changes
    /// nothing and the climber stays on 3.
    /// </summary>
    [Theory]
    [InlineData("", false, 2)] // the climber takes the first two rungs by itself
    [InlineData("U", false, 3)]
    [InlineData("UUU", false, 5)]
    [InlineData("C", false, 3)] // a click anywhere climbs too
    [InlineData("UD", false, 3)]
    [InlineData("UD", true, 2)]
    [InlineData("DD", true, 2)] // never below the second rung
    [InlineData("UUDD", true, 2)]
    public void EachPushClimbsARung(string presses, bool canMoveDown, int rung)
    {
        Climb(canMoveDown);
        foreach (var press in presses)
        {
            switch (press)
            {
                case 'U': Host.Keyboard.Tap(Key.UpArrow); break;
                case 'D': Host.Keyboard.Tap(Key.DownArrow); break;
                default: Host.Mouse.Click(new Vector2(300, 300)); break;
            }

            // A push that came sooner would fall within the lock-out and be lost.
            Run(LockOut + 0.05f);
        }

        Assert.Equal(rung, _climber.Rung);
    }

    [Fact]
    public void HoldingUpClimbsOneRungForEachLockOut()
    {
        Climb();
        var camera = Scenes.Find<CreditsCamera>()!.Transform;
        var (cameraAtFoot, fraction) = (camera.Position.Y, _heights[^1]);

        Host.Keyboard.Hold(Key.UpArrow);
        // This is 1.95 s, with steps at 0, 0.4, 0.8, 1.2 and 1.6. Five rungs on top of the first
        // two make 7, and stopping just short of 2 s keeps out a sixth.
        Run(LockOut * 5 - 0.05f);
        Assert.Equal(7, _climber.Rung);
        Host.Keyboard.Release(Key.UpArrow);
        Run(1);

        Assert.True(_heights[^1] > fraction, "the height climbed is announced as it grows");
        Assert.True(camera.Position.Y > cameraAtFoot + 2, "the camera follows");
    }

    [Fact]
    public void TheTopRungStillStepsAndLeadsOutToTheEndScreen()
    {
        Climb();
        int steps = 0;
        _climber._event_OnMove.Add(() => steps++);
        Host.Keyboard.Hold(Key.UpArrow);
        StepUntil(() => _climber.AtTheTop);
        Run(LockOut * 2);
        Host.Keyboard.Release(Key.UpArrow);

        Assert.Equal(_climber._ladderRungs, _climber.Rung);
        // Going from rung 2 to the top takes two steps fewer than there are rungs, so one more
        // than that must have been made at the top itself.
        Assert.True(steps >= _climber._ladderRungs - 1, "a push at the top still steps");
        Assert.InRange(_heights[^1], 0.99f, 1.01f);

        _game.WaitFor(Game.GameStateType.InGameCredits);
        Assert.True(PostCreditsManager.PostCredits);
        Assert.False(GameScenes.Credits.SceneIsLoaded);
    }

    [Fact]
    public void TheEndScreenIgnoresInputForASecond()
    {
        _game = GameDriver.LaunchBare(Host).Open(GameScenes.EndScreen);
        Run(0.9f);
        Host.Keyboard.Tap(Key.Space);
        Host.Mouse.Click(new Vector2(300, 300));
        // This carries the clock past one second, which shows that the early input was dropped and
        // not kept for later.
        Run(0.5f);
        Assert.True(GameScenes.EndScreen.SceneIsLoaded);
        Assert.False(GameScenes.Title.SceneIsLoaded);

        Host.Keyboard.Tap(Key.Space);
        _game.WaitFor(Game.GameStateType.TitleScreen);
        Assert.False(GameScenes.EndScreen.SceneIsLoaded);
        Assert.Equal(Game.GameStateType.InGameCredits, Game.PreviousStateType);
    }

    private void Climb(bool canMoveDown = false)
    {
        // Subscribed before the scene opens, so the climber's own first rungs have already put
        // heights in the list when a test reads its last entry.
        PlayerCredits.OnPlayerLadderPercentChange += _heights.Add;
        _game = GameDriver.LaunchBare(Host).Open(GameScenes.Credits);
        _climber = Scenes.Find<PlayerCredits>()!;
        _climber._canMoveDown = canMoveDown;
        Assert.NotNull(Scenes.Find<ViewCamera>());
        StepUntil(() => _climber.Rung == 2);
        Run(LockOut + 0.05f);
    }
}

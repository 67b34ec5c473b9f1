/*
 * Follows the way out of a record's last room: which announcements the transition makes, which
 * state comes next, and that its scenes are gone afterwards. FinishRecord sets the kind of ending
 * on the closing room and plays it out, and the tests listen or step from there. One further test
 * drives the crowd's sound sequence by itself.
 */
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Transitions;
using Tamberlyn.Engine.Animation;
using static Gridlark.Puzzles.GamePuzzleData;
using Key = Tamberlyn.Engine.Input.Key;

namespace Gridlark.Tests.Playing;

public sealed class TransitionTests : RecordTest
{
    /// <summary>
    /// The vent slide adds its own pair of announcements between start and finish. The end of the
    /// game without a slide, and the end of the demo, go on without announcing a finish.
    /// </summary>
    [Theory]
    [InlineData(PuzzleEventTypes.EndOfRecord, true, "started slide slid finished", Game.GameStateType.LevelSelect)]
    [InlineData(PuzzleEventTypes.EndOfRecord, false, "started finished", Game.GameStateType.LevelSelect)]
    [InlineData(PuzzleEventTypes.EndOfGame, true, "started slide slid finished", Game.GameStateType.Ending)]
    [InlineData(PuzzleEventTypes.EndOfGame, false, "started", Game.GameStateType.Ending)]
    [InlineData(PuzzleEventTypes.EndOfDemo, false, "started", Game.GameStateType.InGameCredits)]
    public void ARecordsLastRoomLeadsOnAndClosesBehindIt(PuzzleEventTypes ending, bool slides, string announced, Game.GameStateType next)
    {
        List<string> heard = [];
        LevelTransitionManager.OnLevelTransitionStarted += () => Hear("started");
        LevelTransitionManager.OnVentSlideAnimationStart += () => Hear("slide");
        LevelTransitionManager.OnVentSlideAnimationEnd += () => Hear("slid");
        LevelTransitionManager.OnLevelTransitionFinish += () => Hear("finished");

        FinishRecord(ending, slides);
        Driver.Game.WaitFor(next);
        // Further steps let a late or repeated announcement be heard, and let the old scenes
        // close.
        Step(10);

        Assert.Equal(announced, string.Join(' ', heard));
        Assert.Null(Scenes.Find<LevelTransitionManager>());
        Assert.Null(Scenes.Find<Puzzles.PuzzleManager>());

        // The pools outlive the scene whose pieces they lent.
        Driver.Game.Close(GameScenes.Ending, GameScenes.EndScreen);
        Enter(0);
        // In "@.X/..." this steps right, undoes it, then steps right twice and out, so pieces are
        // lent, moved back and moved again.
        Leave("RZRR");

        void Hear(string what) => heard.Add(what);
    }

    [Fact]
    public void TheDoorCanBeSkipped()
    {
        FinishRecord(PuzzleEventTypes.EndOfRecord, slides: false);
        // The skip is pressed only once the transition has begun and run for a few steps.
        StepUntil(() => Game.CurrentStateType == Game.GameStateType.PuzzleTransition);
        Step(5);
        Assert.Empty(Scenes.Find<LevelTransitionManager>()!.Require<GraphPlayer>().MissingParts);

        Host.Keyboard.Tap(Key.Space, Key.Space);

        // The short limit is the real check: the next state has to come within half a second of
        // the key presses.
        Driver.Game.WaitFor(Game.GameStateType.LevelSelect, seconds: 0.5f);
    }

    [Fact]
    public void TheSecondVoiceInTheCrowdNeverRepeatsTheFirst()
    {
        Enter(0);
        var source = new SceneObject();
        // The first voice can only be 3, and the second may choose between 3 and 5. Without a
        // repeat the second has to be 5.
        var crowd = source.Add(new LevelSelectTransitionAudio
        {
            _playSfx = source.Add(Content.Audio.Sounds.Effect()),
            _oneShots_First = [3],
            _oneShots_Second = [3, 5],
        });
        List<string> played = [];
        Host.World.Audio.ClipStarted += clip => played.Add(clip.Name);

        SceneObject.Spawn(crowd).OneShotAudioSequence();
        Run(2);

        // Other clips may start in the same two seconds, so only the one-shots are compared, in
        // the order they began.
        Assert.Equal(["sfx_crowd_oneshot_3", "sfx_crowd_oneshot_5"], played.Where(name => name.Contains("oneshot")));
    }

    private void FinishRecord(PuzzleEventTypes ending, bool slides)
    {
        (Rooms[3].PuzzleEventType, Rooms[3]._triggerVentSlideAnimationUponCompletion) = (ending, slides);
        Enter(3);
        Driver.Play("R");
    }
}

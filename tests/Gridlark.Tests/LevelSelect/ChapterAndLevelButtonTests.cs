/*
 * Drives the chapter and level buttons of the level select screen through their own calls, in a
 * bare world of five chapters, and checks what they show and what they store. The constructor
 * launches that world before a test body runs, so a test and the game state share the same chapter
 * objects. Small helpers turn a button's place on the spline and its animator's layer weights into
 * plain numbers for the assertions.
 */
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;
using static Gridlark.LevelSelect.LevelButtonManager;

namespace Gridlark.Tests.LevelSelect;

public sealed class ChapterAndLevelButtonTests : WorldTest
{
    /// <summary>
    /// Both named layers start at weight 0, so a weight of 1 seen in the test was put there by the
    /// button.
    /// </summary>
    private static readonly AnimationGraph Look = new AnimationGraph("button", layer => layer.State("idle"))
        .Layer("ReadyToUnlock", layer => layer.State("ready"), weight: 0)
        .Layer("Unlocked", layer => layer.State("open"), weight: 0);

    private readonly ChapterGraph[] chapters = [.. Enumerable.Range(0, 5).Select(Chapter)];

    public ChapterAndLevelButtonTests() => GameDriver.LaunchBare(Host, new ChapterGroup { _worldID = "W", _chapters = chapters });

    [Fact]
    public void AChapterButtonUnlocksOnTheFirstClickOpensOnTheSecondAndTheOpenOneLeadsTheSpline()
    {
        var spline = Spawn(new SplinePath { spline = new Spline([Vector3.Zero, new Vector3(10, 0, 0), new Vector3(10, 10, 0)]) });
        var holder = Spawn(new ChapterButtonHolder { spawnChapterButtons = true, _spline = spline, chapterButton = NewChapterButton });
        holder.SetChapterButtons(GameManager.SelectedWorld, 2);
        Run(1);

        var buttons = holder.Buttons;
        // With five buttons and index 2 chosen, a button sits at ((index - 2 + 5) % 5) / 5 of the
        // spline: button 0 at 3 / 5 = 0.6, button 2 at 0.
        Assert.Equal([0.6f, 0.8f, 0f, 0.2f, 0.4f], buttons.Select(button => Along(spline, button)));
        Assert.Equal([false, false, true, false, false], buttons.Select(button => button.SelectedButton));
        // Chapter 0 needs no click, because Chapter marks its node as unlocked at the start for id
        // 0.
        Assert.Equal((true, 0f, 1f), (chapters[0].chapterDataSave.ChapterUnlocked, Weight(buttons[0], "ReadyToUnlock"), Weight(buttons[0], "Unlocked")));
        Assert.Equal((1f, 0f), (Weight(buttons[1], "ReadyToUnlock"), Weight(buttons[1], "Unlocked")));

        buttons[1].ClickAction();
        // The first click swaps the layers but leaves the selection and the current chapter, still
        // 0, as they were.
        Assert.Equal((true, false, 0), (buttons[1].ChapterIsUnlocked, buttons[1].SelectedButton, GameStateManager.Instance.currentChapterID));
        Assert.Equal((0f, 1f), (Weight(buttons[1], "ReadyToUnlock"), Weight(buttons[1], "Unlocked")));

        buttons[1].ClickAction();
        Run(1);
        Assert.Equal((1, chapters[1]), (GameStateManager.Instance.currentChapterID, GameStateManager.Instance.currentChapterData));
        Assert.Equal([false, true, false, false, false], buttons.Select(button => button.SelectedButton));
        Assert.Equal(0f, Along(spline, buttons[1]));
    }

    [Fact]
    public void ALevelButtonPlaysItsUnlockOnceAndALockedOneIgnoresSelection()
    {
        var record = chapters[0].Records.Single();
        var button = Spawn(new LevelButton { animator = new GraphPlayer() });
        List<ButtonState> shown = [];
        GamePuzzleNode? picked = null;
        button._stateChangeCallback += shown.Add;
        button.SetPuzzleData(record);
        button.SetLevelSelectedCallback(node => picked = node);

        // The first showing waits for the unlock animation: nothing is reported after 0.9 s, and
        // the state arrives by 1.1 s.
        button.SetButtonState(ButtonState.Available);
        Run(0.9f);
        Assert.Empty(shown);
        Run(0.2f);
        Assert.Equal([ButtonState.Available], shown);
        Assert.True(record.Puzzles[0].HasUnlockAnimPlayed);

        button.SetButtonState(ButtonState.Available); // shown at once from now on
        Assert.Equal([ButtonState.Available, ButtonState.Available], shown);

        // The callback stays uncalled here, so picked is still null; the same call after Solved
        // hands over the record.
        button.SetButtonState(ButtonState.Locked);
        button.LevelSelected();
        Assert.Null(picked);

        button.SetButtonState(ButtonState.Solved);
        button.LevelSelected();
        Assert.Same(record, picked);
        Assert.True(button.animator.GetBool("bool_solved"));
    }

    private static float Along(SplinePath spline, ChapterButton button)
    {
        var position = button.Transform.Position;
        // The nearest of the five stops is a first guess. The assertion after it demands an exact
        // match, so a button resting between two stops fails instead of being rounded to one.
        var fraction = Enumerable.Range(0, 5).Select(step => step / 5f).MinBy(step => Vector3.Distance(spline.PositionAt(step), position));
        Assert.Equal(spline.PositionAt(fraction), position);
        return fraction;
    }

    private static float Weight(ChapterButton button, string layer) => button.animator.GetLayerWeight(layer);

    private static ChapterButton NewChapterButton()
    {
        var button = new SceneObject("Chapter");
        var animator = button.Add(new GraphPlayer { Graph = Look });
        return button.Add(new ChapterButton { animator = animator });
    }

    private static ChapterGraph Chapter(int id)
    {
        var chapter = new ChapterGraph { levelGraphID = id };
        chapter.Add(new GamePuzzleNode { unlockedAtStart = id == 0, puzzleData = new(new GamePuzzleData { _puzzleID = $"c{id}" }) });
        return chapter;
    }
}

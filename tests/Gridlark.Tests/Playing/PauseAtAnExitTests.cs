using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Hud;
using Gridlark.Presentation;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.UI;
using State = Gridlark.GameState.Game.GameStateType;
using Key = Tamberlyn.Engine.Input.Key;

namespace Gridlark.Tests.Playing;

/// <summary>
/// Escape at every step from the last key onto an exit until the next room takes input: the game either shows the pause menu and
/// holds the exit until the player resumes, or it does not pause at all.
/// </summary>
public sealed class PauseAtAnExitTests : RecordTest
{
    // The pause camera leads the menu in by a tenth of a second, and a resume hides the menu a step before its scene closes.
    private const int MenulessSteps = 10;

    private int _hatchesOpened;
    private int _pauseClicks;
    private int _introsStarted;
    private int _menuless;
    private string _moment = "";
    private bool _byPrompt;
    private Vector2 _prompt;

    public PauseAtAnExitTests()
    {
        Exit.steppedOnExitEvent += _ => _hatchesOpened++;
        PuzzleCameraManager.OnPuzzleIntroSequenceStart += () => _introsStarted++;
        Host.World.Audio.ClipStarted += clip => _pauseClicks += clip.Name.StartsWith("sfx_ui_pause", StringComparison.Ordinal) ? 1 : 0;
    }

    private static bool InMenu => Game.CurrentStateType == State.InGameMenu;

    /// <summary>The pause menu is up and can be seen and worked, not just loaded.</summary>
    private static bool MenuShown =>
        GameScenes.Pause.SceneIsLoaded
        && Scenes.Find<PauseMenu>() is { IsShowingMenu: true }
        && InterfaceDriver.Find("pause.resume") is { } resume
        && FadeGroup.AlphaOf(resume.Owner) > 0;

    [Theory]
    [InlineData(0, "RR", "hider", true, 2, false)]
    [InlineData(1, "L", "prize", false, 0, false)]
    [InlineData(3, "R", null, true, 1, false)]
    [InlineData(0, "RR", "hider", true, 2, true)]
    [InlineData(1, "L", "prize", false, 0, true)]
    [InlineData(3, "R", null, true, 1, true)]
    public void APauseAtAnExitIsHeldUntilTheResumeOrRefused(int room, string keys, string? next, bool completes, int best, bool byPrompt)
    {
        _byPrompt = byPrompt;
        Begin(room, keys);
        _moment = "With no pause";
        var hatch = RefuseEveryPauseOnceTheHatchOpens(next);
        AssertLeft(room, next, completes, best);

        // Until the hatch opens, a pause holds it: the countdown waits for the menu to close. Each step that breaks the rule is named.
        List<string> breaches = [];
        for (var n = 0; n <= hatch; n++)
        {
            try
            {
                PauseAndResume(n);
            }
            catch (Exception breach) when (breach is Xunit.Sdk.IAssertionException)
            {
                breaches.Add(breach.Message);
            }
        }

        Assert.True(breaches.Count == 0, string.Join('\n', breaches));

        void PauseAndResume(int n)
        {
            Begin(room, keys);
            Step(n);
            _moment = $"{PauseName} {n} steps after the last key";
            Pause();

            // A click counts on its release, a step after a key would. If the hatch opened before the game had seen the whole
            // press, the press must do nothing.
            if (_hatchesOpened > 0)
            {
                _moment = $"{_moment}, as the hatch opened";
                RefuseEveryPauseOnceTheHatchOpens(next);
                AssertLeft(room, next, completes, best);
                return;
            }

            for (var paused = 0; paused < 90; paused++)
            {
                StepAndCheck();
                Assert.True(
                    _hatchesOpened == 0 && Current == Rooms[room].PuzzleID,
                    $"{_moment}: the room went on behind the pause ({Game.CurrentStateType}, menu shown {MenuShown}, {_hatchesOpened} hatch opened, in {Current}).");
            }

            Assert.True(MenuShown, $"{_moment}: no pause menu.");
            _moment = $"{_moment}, then the resume";
            Host.Keyboard.Tap(Key.Escape);
            RefuseEveryPauseOnceTheHatchOpens(next);
            AssertLeft(room, next, completes, best);
        }
    }

    /// <summary>
    /// Steps until the hatch opens, and from then on asks for the pause at every step, which must do nothing until the next room's
    /// intro gives the player the pause again, or for good at the end of the record. Returns the steps that the hatch took.
    /// </summary>
    private int RefuseEveryPauseOnceTheHatchOpens(string? next)
    {
        var steps = 0;
        for (; _hatchesOpened == 0; steps++)
        {
            Assert.True(steps < 60, $"{_moment}: the hatch does not open.");
            StepAndCheck();
        }

        var clicks = _pauseClicks;
        for (var since = 1; !NextRoomTakesInput(next); since++)
        {
            // The transition's door takes Escape or a click as a skip.
            if (Game.CurrentStateType == State.Puzzles)
                Pause();

            StepAndCheck();
            Assert.False(
                InMenu || GameScenes.Pause.SceneIsLoaded || _pauseClicks > clicks,
                $"{_moment}: {PauseName} {since} steps after the hatch opened paused the game, or sounded as if it had ({Game.CurrentStateType}, menu shown {MenuShown}).");
        }

        Assert.Equal(1, _hatchesOpened);
        return steps - 1;
    }

    private string PauseName => _byPrompt ? "The pause prompt clicked" : "Escape";

    /// <summary>Escape, or a click where the pause prompt is, or was before the hatch put it away.</summary>
    private void Pause()
    {
        if (_byPrompt)
            Host.Mouse.Click(_prompt);
        else
            Host.Keyboard.Tap(Key.Escape);
    }

    /// <summary>Enters the room with no record of it, and taps the last key onto the exit.</summary>
    private void Begin(int room, string keys)
    {
        Rooms[room].ISetAttributes(new GamePuzzleData.PuzzleDataSave());
        Enter(room);
        Driver.Play(keys[..^1]);
        if (_byPrompt)
        {
            _prompt = Canvas.ScreenBounds(InterfaceDriver.Find("hud.pause")!.Rect).Centre;
            Host.Mouse.MoveTo(_prompt);
        }

        (_hatchesOpened, _introsStarted, _menuless) = (0, 0, 0);
        Driver.Tap(keys[^1]);
    }

    private void StepAndCheck()
    {
        Step();
        var (inMenu, shown) = (InMenu, MenuShown);
        Assert.False(shown && !inMenu, $"{_moment}: the pause menu shows over {Game.CurrentStateType}.");
        _menuless = inMenu && !shown ? _menuless + 1 : 0;
        Assert.True(_menuless <= MenulessSteps, $"{_moment}: {Game.CurrentStateType} with no pause menu for {_menuless} steps.");
    }

    /// <summary>The next room's intro has begun, which gives the player the pause again; or the record has led back to the records.</summary>
    private bool NextRoomTakesInput(string? next) =>
        next is null ? Game.CurrentStateType == State.LevelSelect : _introsStarted > 0 && Current == next;

    private void AssertLeft(int room, string? next, bool completes, int best)
    {
        Assert.Equal((completes, best), (Rooms[room].IsPuzzleComplete, Rooms[room].NumberOfMoves));
        if (next is null)
            return;

        // The next room pauses as any room does.
        Host.Keyboard.Tap(Key.Escape);
        StepUntil(() => MenuShown, seconds: 0.5f);
        Host.Keyboard.Tap(Key.Escape);
        StepUntil(() => Game.CurrentStateType == State.Puzzles && !GameScenes.Pause.SceneIsLoaded, seconds: 0.5f);
    }
}

/*
 * Switches between three cameras as a room opens, plays and ends. A completed puzzle arms
 * _waitingToDoIntroSequence; the next load starts Intro, which spends that flag and waits until
 * the player, the level transition and the vent slide are out of the way. Intro then raises the
 * start event that the player and the fade listen for, holds the close shot, and passes to the
 * puzzle camera. Stepping on the exit brings up the outro camera if that sequence is turned on.
 */
using Gridlark.GameState;
using Gridlark.Player;
using Gridlark.Puzzles;
using Gridlark.Transitions;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Gridlark.Presentation;

/// <summary>Opens each room on a close shot of the player, pulls back for the puzzle, and closes in again at the exit.</summary>
public sealed class PuzzleCameraManager : Component
{
    public CameraShot _puzzleIntroCam = null!;
    public CameraShot _puzzleOutroCam = null!;
    public VirtualCameraControl _camControlPuzzle = null!;
    public VirtualCameraControl _camControlIntro = null!;
    public VirtualCameraControl _camControlOutro = null!;
    public bool _doPuzzleIntroSequence;
    public float _introCamHoldTime = 0.75f;
    public bool _doPuzzleOutroSequence;

    /// <summary>
    /// Starts true so that the first load can have an intro with no puzzle completed before it.
    /// </summary>
    private bool _waitingToDoIntroSequence = true;
    private bool _waitingForLevelTransition;
    private bool _waitingForVentSlideAnimation;
    /// <summary>
    /// Raised on completion and lowered by Follow, so the next intro waits for a player that is
    /// enabled after the last puzzle ended.
    /// </summary>
    private bool _waitingForPlayer;

    public delegate void PuzzleCameraManagerEvent();

    public static event PuzzleCameraManagerEvent? OnPuzzleIntroSequenceStart;

    public static event PuzzleCameraManagerEvent? OnPuzzleIntroSequenceEnd;

    /// <summary>The room whose intro has begun, until the next one is on its way: what opens after the intro can still greet it.</summary>
    public static GamePuzzleData? IntroducedPuzzle { get; private set; }

    protected override void OnEnable()
    {
        PlayerCharacter.OnPlayerCharacterEnable += Follow;
        PuzzleManagerBase.onPuzzleCompleted += OnPuzzleCompleted;
        PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;
        Exit.steppedOnExitEvent += OnHatchOpened;
        LevelTransitionManager.OnVentSlideAnimationStart += OnVentSlideStarted;
        LevelTransitionManager.OnVentSlideAnimationEnd += OnVentSlideEnded;
        LevelTransitionManager.OnLevelTransitionStarted += OnTransitionStarted;
        LevelTransitionManager.OnLevelTransitionFinish += OnTransitionFinished;
        Game.gameStateChanged += OnGameStateChanged;
    }

    protected override void OnDisable()
    {
        PlayerCharacter.OnPlayerCharacterEnable -= Follow;
        PuzzleManagerBase.onPuzzleCompleted -= OnPuzzleCompleted;
        PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;
        Exit.steppedOnExitEvent -= OnHatchOpened;
        LevelTransitionManager.OnVentSlideAnimationStart -= OnVentSlideStarted;
        LevelTransitionManager.OnVentSlideAnimationEnd -= OnVentSlideEnded;
        LevelTransitionManager.OnLevelTransitionStarted -= OnTransitionStarted;
        LevelTransitionManager.OnLevelTransitionFinish -= OnTransitionFinished;
        Game.gameStateChanged -= OnGameStateChanged;
        // Being static, the value would otherwise outlive this component and keep naming a room.
        IntroducedPuzzle = null;
    }

    private void Follow(PlayerCharacter player)
    {
        _puzzleIntroCam.Follow = _puzzleOutroCam.Follow = player.Transform;
        _waitingForPlayer = false;
    }

    private void OnPuzzleCompleted(PuzzleData puzzle)
    {
        _waitingToDoIntroSequence = _waitingForPlayer = true;
        IntroducedPuzzle = null;
    }

    private void OnPuzzleLoaded(PuzzleData puzzle)
    {
        // Reloading a room whose intro has begun finds the flag down and starts no second one,
        // unless a completion or a change of game state has raised it again.
        if (_waitingToDoIntroSequence && _doPuzzleIntroSequence)
            StartRoutine(Intro());
    }

    private void OnHatchOpened(bool hatchOpen)
    {
        if (_doPuzzleOutroSequence)
            _camControlOutro.SetActiveCamera();
    }

    private void OnVentSlideStarted()
    {
        _waitingForVentSlideAnimation = true;
        _camControlPuzzle.SetActiveCamera();
    }

    private void OnVentSlideEnded() => _waitingForVentSlideAnimation = false;

    private void OnTransitionStarted() => _waitingForLevelTransition = true;

    private void OnTransitionFinished() => _waitingForLevelTransition = false;

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        // Only the state being left is tested for menus. Puzzles to InGameMenu arms the intro and
        // clears the room; InGameMenu to Settings, or back to Puzzles, changes nothing.
        if (current != Game.GameStateType.Puzzles && previous is not (Game.GameStateType.InGameMenu or Game.GameStateType.Settings))
        {
            _waitingToDoIntroSequence = true;
            IntroducedPuzzle = null;
        }
    }

    private IEnumerator<Wait> Intro()
    {
        // Lowered before the wait, so another load during it does not start a second Intro.
        _waitingToDoIntroSequence = false;
        // With none of the three flags up the loop is skipped, and the start event goes out
        // without a frame in between.
        while (_waitingForPlayer || _waitingForLevelTransition || _waitingForVentSlideAnimation)
            yield return Wait.Frame;

        // Set before the event so that its listeners can already read which room is opening.
        IntroducedPuzzle = GameStateManager.Instance.currentPuzzle;
        OnPuzzleIntroSequenceStart?.Invoke();
        _camControlIntro.SetActiveCamera();
        yield return Wait.Seconds(_introCamHoldTime);

        // A room left from the pause menu during its intro has already handed the cameras to the next screen.
        if (!IsInRoom)
            yield break;

        _camControlPuzzle.SetActiveCamera();
        OnPuzzleIntroSequenceEnd?.Invoke();
    }

    /// <summary>
    /// The pause menu and settings count as being in the room, so an intro that runs on beneath
    /// them still ends on the puzzle camera.
    /// </summary>
    private static bool IsInRoom =>
        Game.CurrentStateType is Game.GameStateType.Puzzles or Game.GameStateType.InGameMenu or Game.GameStateType.Settings;
}

/*
 * Switches between the intro, puzzle and outro cameras as game events arrive. Two flags pace the
 * intro: _waitingToDoIntroSequence decides whether a load starts it, and _waitingForPlayer holds
 * it until a player character is enabled. Completing a puzzle raises both, so the next load gets
 * an intro that waits for the next player. The outro has no routine of its own; stepping on an
 * exit activates its camera directly.
 */
using Gridlark.GameState;
using Gridlark.Player;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Gridlark.Puzzles;

/// <summary>Opens each room on a close shot of the player, pulls back for play, and closes in again at the exit.</summary>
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
    /// Starts true so that the first load gets an intro, though no puzzle has been completed yet.
    /// </summary>
    private bool _waitingToDoIntroSequence = true;
    private bool _waitingForPlayer;

    public delegate void PuzzleCameraManagerEvent();

    public static event PuzzleCameraManagerEvent? OnPuzzleIntroSequenceStart;

    public static event PuzzleCameraManagerEvent? OnPuzzleIntroSequenceEnd;

    protected override void OnEnable()
    {
        PlayerCharacter.OnPlayerCharacterEnable += FollowPlayer;
        PuzzleManagerBase.onPuzzleCompleted += OnPuzzleCompleted;
        PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;
        Exit.steppedOnExitEvent += OnSteppedOnExit;
        Game.gameStateChanged += OnGameStateChanged;
    }

    protected override void OnDisable()
    {
        PlayerCharacter.OnPlayerCharacterEnable -= FollowPlayer;
        PuzzleManagerBase.onPuzzleCompleted -= OnPuzzleCompleted;
        PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;
        Exit.steppedOnExitEvent -= OnSteppedOnExit;
        Game.gameStateChanged -= OnGameStateChanged;
    }

    private void FollowPlayer(PlayerCharacter player)
    {
        // Both close shots need their target before they are shown, and clearing the flag lets a
        // waiting Intro go on.
        _puzzleIntroCam.Follow = _puzzleOutroCam.Follow = player.Transform;
        _waitingForPlayer = false;
    }

    private void OnPuzzleCompleted(PuzzleData puzzle) => _waitingToDoIntroSequence = _waitingForPlayer = true;

    private void OnPuzzleLoaded(PuzzleData puzzle)
    {
        // A load with no completion or change of game state since the last intro leaves the
        // cameras alone.
        if (_waitingToDoIntroSequence && _doPuzzleIntroSequence)
            StartRoutine(Intro());
    }

    private void OnSteppedOnExit(bool hatchOpen)
    {
        if (_doPuzzleOutroSequence)
            _camControlOutro.ActivateCamera();
    }

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        // Leaving play arms the intro, but moving on from a menu does not. Puzzles to InGameMenu
        // arms it; InGameMenu to Settings, or back to Puzzles, changes nothing.
        if (current != Game.GameStateType.Puzzles && previous is not (Game.GameStateType.InGameMenu or Game.GameStateType.Settings))
            _waitingToDoIntroSequence = true;
    }

    private IEnumerator<Wait> Intro()
    {
        // Cleared ahead of the wait, so another load during the wait does not start a second
        // intro.
        _waitingToDoIntroSequence = false;
        yield return Wait.While(() => _waitingForPlayer);

        OnPuzzleIntroSequenceStart?.Invoke();
        _camControlIntro.ActivateCamera();
        yield return Wait.Seconds(_introCamHoldTime);

        _camControlPuzzle.ActivateCamera();
        OnPuzzleIntroSequenceEnd?.Invoke();
    }
}

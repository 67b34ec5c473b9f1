using Gridlark.Puzzles;
using Gridlark.Transitions;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Presentation;

/// <summary>Brings the lights up on each room, and takes them down once the player has left it.</summary>
public sealed class PuzzleFadeManager : Component
{
    public SceneFading _sceneFade = null!;

    /// <summary>A scene that turns the intro off must turn this off too, or it stays dark.</summary>
    public bool _waitForPuzzleIntroSequence = true;

    public float _puzzleIntroFadeDelay = 0.125f;

    private bool _waitingForPuzzleIntroFade;

    public void ExitFade() => _sceneFade.BeginFade(1);

    protected override void OnEnable()
    {
        Exit.OnExitDelayFinished += ExitFade;
        PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;
        PuzzleCameraManager.OnPuzzleIntroSequenceStart += OnIntroStarted;
        LevelTransitionManager.OnVentSlideAnimationStart += OnVentSlideStarted;
        LevelTransitionManager.OnVentSlideAnimationEnd += OnVentSlideEnded;
    }

    protected override void OnDisable()
    {
        Exit.OnExitDelayFinished -= ExitFade;
        PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;
        PuzzleCameraManager.OnPuzzleIntroSequenceStart -= OnIntroStarted;
        LevelTransitionManager.OnVentSlideAnimationStart -= OnVentSlideStarted;
        LevelTransitionManager.OnVentSlideAnimationEnd -= OnVentSlideEnded;
    }

    // The intro can start inside the same notification, so this must be enabled before the camera manager is.
    private void OnPuzzleLoaded(PuzzleData puzzle)
    {
        if (_waitForPuzzleIntroSequence)
            _waitingForPuzzleIntroFade = true;
        else
            Reveal();
    }

    private void OnIntroStarted()
    {
        if (!_waitingForPuzzleIntroFade)
            return;

        _waitingForPuzzleIntroFade = false;
        Reveal();
    }

    private void Reveal() => _sceneFade.BeginFade(-1, _puzzleIntroFadeDelay);

    private void OnVentSlideStarted() => _sceneFade.Enabled = false;

    private void OnVentSlideEnded() => _sceneFade.Enabled = true;
}

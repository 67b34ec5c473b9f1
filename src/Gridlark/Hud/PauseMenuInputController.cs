using Gridlark.Presentation;
using Gridlark.Puzzles;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Hud;

/// <summary>Keeps the pause input off between the player's stepping on an exit and the next room's intro.</summary>
public sealed class PauseMenuInputController : Component
{
    private const float StartDelay = 0.2f;

    public required InputListener inputListener;
    public EventList _event_OnSteppedOnExit = [];
    public EventList _event_OnPuzzleIntroStart = [];

    protected override void OnEnable()
    {
        Exit.steppedOnExitEvent += OnSteppedOnExit;
        PuzzleCameraManager.OnPuzzleIntroSequenceStart += OnPuzzleIntroStart;
    }

    protected override void OnStart() => CallLater(inputListener.ActivateListener, StartDelay);

    protected override void OnDisable()
    {
        Exit.steppedOnExitEvent -= OnSteppedOnExit;
        PuzzleCameraManager.OnPuzzleIntroSequenceStart -= OnPuzzleIntroStart;
    }

    private void OnSteppedOnExit(bool hatchOpen)
    {
        inputListener.DeActivateListener();
        _event_OnSteppedOnExit.Invoke();
    }

    private void OnPuzzleIntroStart()
    {
        _event_OnPuzzleIntroStart.Invoke();
        inputListener.ActivateListener();
    }
}

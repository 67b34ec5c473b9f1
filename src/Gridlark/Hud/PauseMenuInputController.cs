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

    private bool _onTheWayDown;

    protected override void OnEnable()
    {
        Exit.steppedOnExitEvent += OnSteppedOnExit;
        PuzzleCameraManager.OnPuzzleIntroSequenceStart += OnPuzzleIntroStart;
    }

    protected override void OnStart() => CallLater(ListenUnlessOnTheWayDown, StartDelay);

    protected override void OnDisable()
    {
        Exit.steppedOnExitEvent -= OnSteppedOnExit;
        PuzzleCameraManager.OnPuzzleIntroSequenceStart -= OnPuzzleIntroStart;
    }

    // A resume brings a new HUD while the hatch waits, and the hatch may open before this has started listening.
    private void ListenUnlessOnTheWayDown()
    {
        if (!_onTheWayDown)
            inputListener.ActivateListener();
    }

    private void OnSteppedOnExit(bool hatchOpen)
    {
        _onTheWayDown = true;
        inputListener.DeActivateListener();
        _event_OnSteppedOnExit.Invoke();
    }

    private void OnPuzzleIntroStart()
    {
        _onTheWayDown = false;
        _event_OnPuzzleIntroStart.Invoke();
        inputListener.ActivateListener();
    }
}

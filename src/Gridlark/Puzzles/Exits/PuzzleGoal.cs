/*
 * Waits for an exit's delay to finish, then takes the room through its completion in a fixed
 * order. The secret or the ordinary Initialise call comes first with the completion info,
 * PuzzleComplete follows, and the listeners of goalCompleteEvent hear of it last.
 */
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>Turns the end of an exit's countdown into the completion of the room.</summary>
public sealed class PuzzleGoal : Component
{
    public PuzzleManager _puzzleManager = null!;
    public PuzzlePieceManager _puzzlePieceManager = null!;
    public EventList goalCompleteEvent = [];

    protected override void OnEnable() => Exit.OnExitDelayFinishedIsSecret += ExitOnsteppedOnExitEvent;

    protected override void OnDisable() => Exit.OnExitDelayFinishedIsSecret -= ExitOnsteppedOnExitEvent;

    private void ExitOnsteppedOnExitEvent(bool isSecretExit)
    {
        var info = new PuzzleDataCompletionInfo { moveCount = _puzzlePieceManager.MovesLeft };
        if (isSecretExit)
            _puzzleManager.InitialisePuzzleCompleteSecretExit(info);
        else
            _puzzleManager.InitialisePuzzleComplete(info);

        _puzzleManager.PuzzleComplete();
        goalCompleteEvent.Invoke();
    }
}

namespace Tamberlyn.NuvraGrid;

// The update cycle for a game whose outcomes must follow from the board alone. In the ordinary cycle, a rule that moves the player
// starts a second cycle beside the first, and which rule fires next depends on how long the pieces take to travel.
public sealed partial class Nuvra2DGridManager
{
    // Pieces that answer an arrival or a departure, as a door answers a button, do so within this many frames.
    private const int FramesToAnswer = 2;

    /// <summary>
    /// On a level without gravity, the after-move rules act strictly one at a time: the first by priority that applies, then, once
    /// everything is still again, the first that applies after that, until none does. An undo returns to a board that had
    /// settled, and so starts nothing.
    /// </summary>
    public bool rulesTakeTurns;

    private IEnumerator<Wait> TakingTurns()
    {
        var epoch = _cycleEpoch;
        _runningIterations++;
        try
        {
            while (true)
            {
                for (var frame = 0; frame < FramesToAnswer; frame++)
                    yield return Wait.Frame;

                if (!TryBeginRound() || !ApplyFirstRule())
                    break;

                while (AnyPiece(static piece => piece.IsPlayingTurns))
                    yield return Wait.Frame;
            }
        }
        finally
        {
            if (epoch == _cycleEpoch)
                _runningIterations--;
        }

        StartRoutine(WaitForMovementToCompleteAndThenInvoke(onGridChangeComplete));
    }

    /// <summary>Runs rules up to the first that changes the board. A failed move only shows itself, and does not use up the turn.</summary>
    private bool ApplyFirstRule()
    {
        const GridLogicState Moment = GridLogicState.AfterMove;

        var pieces = GetAllCellsWithAttachments(0).ReturnAllAttachments().OrderByDescending(piece => piece.orderOfOperation);
        foreach (var resident in pieces.ToList())
        {
            foreach (var rule in resident.cellAttachmentSO.ActiveBehaviours)
            {
                var (piece, cell) = (resident, resident.GetCell!);
                if (!rule.RunsAt(Moment) || !RuleRunner.TryInitiateBehaviourAndGetCells(ref cell, rule, piece, out var targets, Moment))
                    continue;

                rule.CompleteBehaviour(ref cell, ref piece, targets.ReturnCells(), targets, Moment);
                if (rule is not (CellBehaviourSO_MoveToFail or CellBehaviourSO_MoveToFurthestFail))
                    return true;
            }
        }

        return false;
    }
}

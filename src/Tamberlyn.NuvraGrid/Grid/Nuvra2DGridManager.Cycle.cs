using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraGrid;

// The update cycle: after a move the pieces' rules react, again and again, until the board settles.
// Cycles overlap, since a rule that moves the player makes the game report another move; the grid is updating until the last one ends.
public sealed partial class Nuvra2DGridManager
{
    public delegate Task<int> StaggeredEventHandler();

    private const int StaggerMilliseconds = 50;
    private const int FramesBeforeSettled = 4;

    /// <summary>Each rule's pieces finish moving before the next rule is tried.</summary>
    public bool waitForAttachmentsToFinishMoving;

    /// <summary>Rules that feed each other would never settle. After this many rounds the board is left as it is.</summary>
    public int maxRoundsPerMove = 64;

    private int _runningIterations;
    private int _rounds;

    /// <summary>Goes up when the cycle is stopped, which tells whatever is left of it to do nothing more.</summary>
    private int _cycleEpoch;

    /// <summary>After a swipe line: the handlers run one by one, a moment apart, before the cycle.</summary>
    public static event StaggeredEventHandler? moveCompletedStaggered;

    /// <summary>The board has settled after a move.</summary>
    public static event Action? onGridChangeComplete;

    public bool GridUpdating => _runningIterations > 0;

    /// <summary>No rule is being worked out and no piece is playing a turn.</summary>
    public bool IsAtRest => !GridUpdating && !checkingGravity && !TurnsArePending && !AnyPiece(static piece => piece.IsPlayingTurns);

    private static bool TurnsArePending => CellAttachmentBase.movements > 0;

    private bool HasGravity => _currentPuzzleData is { hasGravity: true };

    /// <summary>Starts an update cycle, and runs it as far as its first wait. Placing a level's pieces is not a move.</summary>
    /// <param name="lineInteraction">The move ended a swipe line.</param>
    public void MoveComplete(bool lineInteraction)
    {
        if (puzzleLoaded)
            MoveCompletionSteps(lineInteraction).Forget();
    }

    public void CheckCellMoveCountState(int movesRemaining)
    {
        foreach (var cell in AllCells)
            cell.CellCheckMoveCountState(movesRemaining);
    }

    private async Task MoveCompletionSteps(bool lineInteraction)
    {
        var epoch = _cycleEpoch;
        if (lineInteraction)
            await InvokeStaggeredEventAsync();

        if (epoch != _cycleEpoch)
            return;

        if (!GridUpdating && !checkingGravity)
            _rounds = 0;

        if (!rulesTakeTurns || HasGravity)
            StartRoutine(CompletingMove());
        else if (!GridUpdating && !performingUndo)
            StartRoutine(TakingTurns());
    }

    private async Task InvokeStaggeredEventAsync()
    {
        var epoch = _cycleEpoch;
        foreach (var handler in moveCompletedStaggered?.GetInvocationList() ?? [])
        {
            if (epoch != _cycleEpoch)
                return;

            await ((StaggeredEventHandler)handler)();
            await Tasks.RealDelay(StaggerMilliseconds);
        }
    }

    private void StopUpdateCycle()
    {
        _cycleEpoch++;
        StopAllRoutines();
        _runningIterations = 0;
        _runningGravitySteps = 0;
    }

    private bool TryBeginRound()
    {
        if (++_rounds == maxRoundsPerMove + 1)
            Log.Warning($"The rules of level \"{_currentPuzzleData?.PuzzleID}\" did not settle in {maxRoundsPerMove} rounds.");

        return _rounds <= maxRoundsPerMove;
    }

    private IEnumerator<Wait> CompletingMove()
    {
        var epoch = _cycleEpoch;
        var modifiedLayers = 0;
        _runningIterations++;
        try
        {
            if (TryBeginRound())
            {
                yield return Wait.For(RunRulePasses());
                yield return Wait.For(AsyncUtility.RunAsync(CheckCellModifications(), count => modifiedLayers = count));
            }

            if (modifiedLayers > 0)
                yield return Wait.For(WaitForMovementToCompleteAndThenMove());
        }
        finally
        {
            // Here, so that a rule that throws does not lock the input for good.
            if (epoch == _cycleEpoch)
                _runningIterations--;
        }

        if (modifiedLayers == 0)
            StartRoutine(WaitForMovementToCompleteAndThenInvoke(onGridChangeComplete));
    }

    private IEnumerator<Wait> RunRulePasses()
    {
        if (HasGravity)
        {
            yield return Wait.For(CheckCellBehavioursWithGravity(GridLogicState.BeforeGravity, checkGravity: false));
            yield return Wait.For(CheckGravityMovement());
        }

        while (waitForAttachmentsToFinishMoving && TurnsArePending)
            yield return Wait.Frame;

        yield return Wait.For(HasGravity
            ? CheckCellBehavioursWithGravity(GridLogicState.AfterMove, checkGravity: true)
            : CheckCellBehavioursWithPriority(GridLogicState.AfterMove));
    }

    private IEnumerator<Wait> CheckCellBehavioursWithPriority(GridLogicState behaviours)
    {
        var cells = GetAllCellsWithAttachments(0).OrderByDescending(cell => cell.GetPriorityAttachment()!.orderOfOperation).ToList();
        var pass = new RulePass(behaviours, stopsAtFirstSuccess: false);
        foreach (var cell in cells)
            yield return Wait.For(RunRules(cell, pass));
    }

    /// <param name="checkGravity">If the pass moves anything, another gravity step follows alongside the rest of the cycle.</param>
    private IEnumerator<Wait> CheckCellBehavioursWithGravity(GridLogicState behaviours, bool checkGravity)
    {
        var axis = GetAxisFromGravityDirection(_gravityDirection);
        var moved = false;
        for (var line = 0; line < LineCount(axis); line++)
        {
            // Once an after-move rule has fired, the rest of its line waits for things to fall.
            var pass = new RulePass(behaviours, waitForAttachmentsToFinishMoving && behaviours.HasFlag(GridLogicState.AfterMove));
            foreach (var cell in GetActiveCellsAndGroupsInGridAxis(line, _gravityDirection, axis, out _, out _))
            {
                if (!pass.IsOver)
                    yield return Wait.For(RunRules(cell, pass));
            }

            if (!pass.Moved)
                continue;

            moved = true;
            ApplyGravityToAxis(line, axis, _gravityDirection);
            yield return Wait.Frame;
        }

        if (moved && checkGravity && TryBeginRound())
            StartRoutine(CheckGravityMovement());
    }

    /// <summary>Tries and commits the rules of a cell's pieces, highest priority first.</summary>
    private IEnumerator<Wait> RunRules(Cell cell, RulePass pass)
    {
        var applied = false;
        foreach (var resident in cell.GetAttachments(inOrderOfOperation: true))
        {
            var piece = resident;
            foreach (var rule in piece.cellAttachmentSO.ActiveBehaviours)
            {
                if (!rule.RunsAt(pass.Moment))
                    continue;

                if (!RuleRunner.TryInitiateBehaviourAndGetCells(ref cell, rule, piece, out var targets, pass.Moment))
                    continue;

                applied = true;
                pass.Moved |= rule is not CellBehaviourSO_Animation;
                rule.CompleteBehaviour(ref cell, ref piece, targets.ReturnCells(), targets, pass.Moment);
                while (waitForAttachmentsToFinishMoving && targets.Exists(static target => target.IsMoving))
                    yield return Stuck();
            }

            if (!applied)
                continue;

            while (waitForAttachmentsToFinishMoving && TurnsArePending)
                yield return Stuck();

            pass.IsOver = pass.StopsAtFirstSuccess;
            if (pass.IsOver)
                yield break;
        }
    }

    /// <summary>Runs each layer's entering rules up to the first cell that moves something, and counts those layers.</summary>
    private async Task<int> CheckCellModifications()
    {
        var epoch = _cycleEpoch;
        var modifiedLayers = 0;
        foreach (var layer in activeGrids)
        {
            if (epoch != _cycleEpoch || !layer.cellArray.Exists(static cell => cell.CheckCellModified(out _)))
                continue;

            await AsyncUtility.WaitUntil(static () => !TurnsArePending);
            modifiedLayers++;
        }

        return modifiedLayers;
    }

    private IEnumerator<Wait> WaitForMovementToCompleteAndThenMove()
    {
        while (waitForAttachmentsToFinishMoving && TurnsArePending)
            yield return Stuck();

        yield return Wait.For(CompletingMove());
    }

    private IEnumerator<Wait> WaitForMovementToCompleteAndThenInvoke(Action? action)
    {
        for (var frame = 0; frame < FramesBeforeSettled; frame++)
            yield return Wait.Frame;

        if (!GridUpdating && !checkingGravity)
            action?.Invoke();
    }

    private static Wait Stuck()
    {
        Log.Info("Stuck");
        return Wait.Frame;
    }

    /// <summary>A commit follows its try within the frame, so by the end of it any turn still uncommitted has been abandoned.</summary>
    private void WithdrawUncommittedTurns()
    {
        foreach (var layer in activeGrids)
        {
            foreach (var cell in layer.cellArray)
            {
                foreach (var piece in cell.Attachments)
                    piece.WithdrawUncommittedTurns();
            }
        }
    }

    private bool AnyPiece(Predicate<CellAttachmentBase> test)
    {
        foreach (var layer in activeGrids)
        {
            foreach (var cell in layer.cellArray)
            {
                foreach (var piece in cell.Attachments)
                {
                    if (test(piece))
                        return true;
                }
            }
        }

        return false;
    }

    /// <summary>What a run of the rules over some cells asks for, and what has come of it so far.</summary>
    private sealed class RulePass(GridLogicState moment, bool stopsAtFirstSuccess)
    {
        public GridLogicState Moment { get; } = moment;

        public bool StopsAtFirstSuccess { get; } = stopsAtFirstSuccess;

        /// <summary>A rule applied that does more than animate.</summary>
        public bool Moved { get; set; }

        public bool IsOver { get; set; }
    }
}

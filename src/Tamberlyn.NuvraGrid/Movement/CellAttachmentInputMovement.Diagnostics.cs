/*
 * Logs why a move was refused, together with the state behind the decision, while logMovementDebug
 * is on. LogMovementBlocked filters out repeats and hands the rest to LogMovementDebug, which adds
 * StateLine and is also called directly for other news.
 */
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraGrid.Movement;

// The answer to "why will the player not move?".
public partial class CellAttachmentInputMovement
{
    public bool logMovementDebug;

    /// <summary>Seconds before the same refusal is logged again.</summary>
    public float movementDebugLogCooldown = 0.5f;

    private string? _lastMovementDebugReason;
    private float _lastMovementDebugLogTime = float.NegativeInfinity;

    private void LogMovementBlocked(string stage, string reason)
    {
        if (!logMovementDebug)
            return;

        var key = $"{stage}:{reason}";
        // Only the last reason is remembered, so two alternating refusals are both logged each
        // time. A suppressed repeat does not restart the wait: at 0.5 seconds, refusals at 0, 0.3
        // and 0.6 log the first and third.
        if (key == _lastMovementDebugReason && Clock.UnscaledTime - _lastMovementDebugLogTime < movementDebugLogCooldown)
            return;

        _lastMovementDebugReason = key;
        _lastMovementDebugLogTime = Clock.UnscaledTime;
        LogMovementDebug($"{stage} blocked: {reason}");
    }

    private void LogMovementDebug(string message)
    {
        // Tested again for direct callers, and so that StateLine is built only when wanted.
        if (logMovementDebug)
            Log.Info($"[MovementDebug:{Owner.Name}] {message} | {StateLine()}");
    }

    private string StateLine()
    {
        // A missing grid or cell is reported as null rather than breaking the log line.
        var grid = Grid is null ? "grid=null" : $"gridUpdating={Grid.GridUpdating},showingGrid={Grid.showingGrid}";
        var cell = cellAttachment.GetCell is { } own ? $"cell={own.Owner.Name},cellLoaded={own.cellFullyLoaded}" : "cell=null";
        return $"input={_inputMovement},swipe={movementViaSwipe},canMove={canMove},rawCanMove={_canMove},"
            + $"movementCancellations={movementCancellations},undoPerformed={undoPerformed},cancelledMovement={cancelledMovement},"
            + $"performingMove={performingMove},canPerformMove={canPerformMove},moveEnabled={MoveEnabled},"
            + $"inputDisallowed={InputManager.InputIsDisallowed},menuOpen={MenuIsOpen},waitForGrid={waitForGrid},tappedUp={tappedUp},"
            + $"actionInProgress={_moveInputInstance.IsInProgress},show={cellAttachment.Show},active={cellAttachment.IsActive},"
            + $"spawned={cellAttachment.spawned},{grid},{cell}";
    }
}

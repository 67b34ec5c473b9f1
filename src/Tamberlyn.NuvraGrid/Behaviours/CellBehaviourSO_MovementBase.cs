using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn.NuvraGrid;

/// <summary>A rule that queues turns, and the tests that the stepping and sliding rules have in common.</summary>
public abstract class CellBehaviourSO_MovementBase : CellBehaviourSO
{
    public CellBehaviourConfigs.MovementBehaviour _movementBehaviour;

    /// <summary>Keeps an after-move rule from sending a piece straight back where it came from. The player is fair game.</summary>
    private protected static bool HasJustLeft(CellAttachmentBase piece, Cell cell, GridLogicState moment) =>
        moment.HasFlag(GridLogicState.AfterMove)
        && cell.HasRecentlyDetattachedAttachmented(piece)
        && !piece.cellAttachmentSO.playerMovement;

    /// <summary>Of the given pieces, those free to go to a cell.</summary>
    private protected static List<CellAttachmentBase> FreeToMove(List<CellAttachmentBase> pieces, Cell end, GridLogicState moment) =>
        pieces.FindAll(piece => !piece.IsCagedMovementRestricted && !HasJustLeft(piece, end, moment));

    /// <summary>Whether the cell's priority piece turns a newcomer away.</summary>
    private protected static bool RefusesEntry(Cell end, CellAttachmentBase actor, bool mustBeEmpty, bool actorMayBeThere = false)
    {
        if (end.GetPriorityAttachment() is not { } occupant)
            return false;

        if (occupant.IsCagedMovementRestricted)
            return true;

        if (mustBeEmpty)
            return !occupant.cellAttachmentSO.canShareCell;

        return actor.sharingCell && end.hasAttachmentsExcludingActive && !(actorMayBeThere && end.HasAttachment(actor));
    }

    /// <summary>The try of a one-step rule, up to queuing: the pieces that would take the step, and the cell it ends on.</summary>
    private protected bool TryPlanStep(
        CellAttachmentBase actor, GridLogicState moment, bool mustBeEmpty, bool mustBeActive,
        out List<CellAttachmentBase> movers, [NotNullWhen(true)] out Cell? end)
    {
        movers = [];
        end = null;
        if (actor.GetCell is not { } origin || actor.IsCagedMovementRestricted)
            return false;

        if (!TryGetRecordCell(Record.relativeStartCoords + origin.coords, out var start)
            || !TryGetRecordCell(Record.relativeEndCoords + origin.coords, out end))
            return false;

        if ((mustBeActive && !end.hasAttachments) || RefusesEntry(end, actor, mustBeEmpty, actorMayBeThere: true))
            return false;

        movers = FreeToMove(AffectedPieces(start), end, moment);
        return movers.Count > 0;
    }

    /// <summary>The can-apply of a one-step rule.</summary>
    private protected bool CanStep(Cell origin, CellAttachmentBase actor, GridLogicState moment, bool mustBeEmpty) =>
        StepIsOpen(origin, actor, mustBeEmpty, out var start, out var end)
        && !HasJustLeft(start.GetPriorityAttachment()!, end, moment)
        && HasPiecesToStep(start);

    /// <summary>Whether both of the record's cells exist and hold something, and the end would take a newcomer.</summary>
    private protected bool StepIsOpen(
        Cell origin, CellAttachmentBase actor, bool mustBeEmpty, [NotNullWhen(true)] out Cell? start, [NotNullWhen(true)] out Cell? end)
    {
        end = null;
        return TryGetRecordCell(origin.coords + Record.relativeStartCoords, out start)
            && TryGetRecordCell(origin.coords + Record.relativeEndCoords, out end)
            && start.hasAttachments
            && end.hasAttachments
            && !RefusesEntry(end, actor, mustBeEmpty);
    }

    private protected bool HasPiecesToStep(Cell start) =>
        start.GetPriorityAttachment() is { IsCagedMovementRestricted: false } && start.HasAttachment(cellAttachmentsToEffectIDs);
}

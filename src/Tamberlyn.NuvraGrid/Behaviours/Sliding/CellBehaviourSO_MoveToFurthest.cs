using Tamberlyn.NuvraGrid.Movement;

namespace Tamberlyn.NuvraGrid;

/// <summary>Drives the affected pieces beside the acting piece as far along a line as the floor allows.</summary>
public class CellBehaviourSO_MoveToFurthest : CellBehaviourSO_SlideBase
{
    public delegate void MovingPiecesEvent(List<CellAttachmentBase> cells);

    public delegate void MovingPiecesBumpEvent(
        CellAttachmentBase cellAttachment, List<CellAttachmentBase> pieces, Cell bumpCell, CellBehaviourSO_MoveToFurthest behaviour);

    public delegate void CellFakeAttachEvent(Cell cell, CellAttachmentBase cellAttachment, float delay);

    /// <summary>The acting piece follows, and ends right behind the pieces it drives.</summary>
    public bool thisPieceFollowsMovedPiece;

    /// <summary>The commit carries out the follow move. Otherwise a listener must do so in the same frame, or it lapses.</summary>
    public bool switchCellOnCompleteBehaviour;

    public bool triggerBumpAtEndOfMovement;

    /// <summary>The acting piece will pass onto a cell after a delay, without ever being attached to it.</summary>
    public static event CellFakeAttachEvent? OnCellFakeAttach;

    /// <summary>The acting piece will have passed a cell after a delay.</summary>
    public static event CellFakeAttachEvent? OnCellFakeDetach;

    public event MovingPiecesEvent? OnPiecesMoving;
    public event MovingPiecesBumpEvent? OnPiecesMovingBumpTrigger;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        targetAttachmentsToEffect = [];
        var actor = cellAttachment;
        if (!TryGetStart(actor, out var start) || !TryWalk(start, stopAtBlockingCells: true) || actor.IsCagedMovementRestricted)
            return false;

        var end = _cellsToMoveOver[^1];
        var affected = AffectedPieces(start);
        targetAttachmentsToEffect = FreeToMove(affected, end, playerInteract);
        if (targetAttachmentsToEffect.Count == 0)
            return false;

        foreach (var piece in targetAttachmentsToEffect)
        {
            var wait = TurnWaits.Until(() => !thisPieceFollowsMovedPiece || !actor.IsMoving || IsMovingForHeadbangerChain(actor, piece));
            piece.InitiateCellSwitchMove(end, _movementBehaviour, actor, this, wait);
            controller?.SetCoordsOfInterest(end.coords);
        }

        if (thisPieceFollowsMovedPiece && TryGetRecordCell(end.coords - StartCoords, out var behind))
        {
            var wait = TurnWaits.Until(() =>
                !affected.Exists(piece => piece.IsMoving) || affected.Exists(piece => IsMovingForHeadbangerChain(piece, actor)));
            actor.InitiateCellSwitchMove(behind, _movementBehaviour, affected[0], this, wait);
        }

        return true;
    }

    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        CanStep(cell, cellAttachment, logicState, requireTargetCellToBeEmpty);

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        // Switching the player's cell can start another update cycle, which may try this rule again and overwrite its notes.
        var workingCell = _workingCell;
        var bumpDelay = BumpDelay;
        var passedOver = _cellsToMoveOver.SkipLast(2).ToList();

        if (applyUndo)
            grid.AllCommand();

        OnPiecesMoving?.Invoke(cellAttachmentsToMove);
        OnPiecesMovingBumpTrigger?.Invoke(cellAttachment, cellAttachmentsToMove, workingCell, this);
        if (thisPieceFollowsMovedPiece && switchCellOnCompleteBehaviour)
            cellAttachment.SwitchCell(true);

        foreach (var target in cellAttachmentsToMove)
        {
            target.SwitchCell(true);
            if (triggerBumpAtEndOfMovement)
                Bump(target, workingCell, bumpDelay);
        }

        for (var i = 0; i < passedOver.Count; i++)
        {
            OnCellFakeAttach?.Invoke(passedOver[i], cellAttachment, baseMoveTime * i);
            OnCellFakeDetach?.Invoke(passedOver[i], cellAttachment, baseMoveTime * (i + 1.5f));
        }
    }

    /// <summary>Has a slid piece bump, when it arrives, into every piece of the cell where the slide stopped.</summary>
    public void TriggerBumpAtEndOfMovement(CellAttachmentBase? movingAttachment, Cell workingCell)
    {
        if (movingAttachment is not null)
            Bump(movingAttachment, workingCell, BumpDelay);
    }

    private float BumpDelay => _movementBehaviour.moveTime - (_furtherMovementBlocked ? baseMoveTime : 0);

    private void Bump(CellAttachmentBase piece, Cell cell, float bumpDelay)
    {
        if (piece.cellAttachmentSO.FirstBehaviour<CellBehaviourSO_Bump>() is not { } bump || SlideDirection == CellDirections.None)
            return;

        if (bump.TryInitiateBehaviourAndGetCells(ref cell, ref piece, out _, GridLogicState.Custom, SlideDirection))
            bump.CompleteBehaviour(ref cell, ref piece, [], [.. cell.GetAttachments()], GridLogicState.Custom, bumpDelay);
    }

    private bool IsMovingForHeadbangerChain(CellAttachmentBase piece, CellAttachmentBase effector) =>
        piece is { IsMoving: true, ActiveMoveTurn: { } turn } && turn.behaviour == this && turn.attachmentEffector == effector;
}

/*
 * Adds a veto to the base move: the push is refused while the neighbouring cell holds both the
 * player and a OneWay_NotWalkable_27 piece. Initiating a push repeats the check, and a refusal
 * with the player in that position is reported to the Bouncer component.
 */
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles.Behaviours;

/// <summary>A bouncer's shove. It cannot shift a player who stands on a tile that is giving way.</summary>
public class BouncerSO_Push : CellBehaviourSO_MoveTo
{
    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        base.CanApplyBehaviour(ref cell, ref cellAttachment, logicState) && PlayerOnConsumedTile(cell) is null;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect, GridLogicState playerInteract)
    {
        if (CanApplyBehaviour(ref cell, ref cellAttachment, playerInteract))
            return base.TryInitiateBehaviourAndGetCells(ref cell, ref cellAttachment, out targetAttachmentsToEffect, playerInteract);

        targetAttachmentsToEffect = [];
        // The base rule may also have refused, so the player is looked up again and a refusal
        // without one stays silent.
        if (PlayerOnConsumedTile(cell) is { } player)
            cellAttachment.Get<Bouncer>()?.TryTriggerPushFail(this, player);

        return false;
    }

    /// <summary>
    /// Null means that there is no such cell, that it lacks the tile, or that the player is not on
    /// it.
    /// </summary>
    private CellAttachmentBase? PlayerOnConsumedTile(Cell own) =>
        TryGetRecordCell(own.coords + Record.relativeStartCoords, out Cell? beside) && beside.Holds(PuzzlePieceType.OneWay_NotWalkable_27)
            ? beside.GetAttachmentFromID((int)PuzzlePieceType.PlayerCharacter_1)
            : null;
}

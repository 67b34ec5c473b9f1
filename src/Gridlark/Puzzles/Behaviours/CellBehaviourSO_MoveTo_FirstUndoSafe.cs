/*
 * Wraps the base completion and turns removeLastUndo off around it when the state includes
 * AfterMove and at most one command is recorded. With two commands the configured value stands.
 */
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles.Behaviours;

/// <summary>A move that drops the newest snapshot like any other, but never a room's first.</summary>
public class CellBehaviourSO_MoveTo_FirstUndoSafe : CellBehaviourSO_MoveTo
{
    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        bool configured = removeLastUndo;
        if (playerInteract.HasFlag(GridLogicState.AfterMove) && UndoCommandInvoker.CommandCount <= 1)
            removeLastUndo = false;

        try
        {
            base.CompleteBehaviour(ref cell, ref cellAttachment, cells, cellAttachmentsToMove, playerInteract);
        }
        finally
        {
            // Restored even if the base call throws, since the changed field would otherwise carry
            // over into later moves.
            removeLastUndo = configured;
        }
    }
}

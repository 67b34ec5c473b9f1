/*
 * Works both ways: an incoming push-bump rule can set the sort offset and triggers the pushed
 * animation, while TriggerPushBump makes this piece send a bump that moves others one cell along.
 * Neither path uses the base's rule filter or its wired event.
 */
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>The reaction to a push-bump, and a way for a piece to push-bump whatever shares its cell.</summary>
public sealed class ReactToPushBump : ReactToBase
{
    public CellBehaviourSO_PushBump? _behaviour_PushBump;
    public bool _automateSortOffsetBasedOnPushDirection;
    public CellBehaviourConfigs.MovementBehaviour _movementBehaviour;

    public override void ReactToBehaviourStarted(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        if (rule == _behaviour_PushBump)
            PushBump(_behaviour_PushBump.Direction);

        AdjustSortOrder(actor);
    }

    public void TriggerPushBump(CellDirections direction)
    {
        const GridLogicState moment = GridLogicState.Custom;

        CellAttachmentBase self = _puzzlePiece;
        // The rule takes cell and self by ref and may replace them, which is why both are locals.
        if (self.GetCell is not { } cell
            || self.cellAttachmentSO.FirstBehaviour<CellBehaviourSO_PushBump>() is not { } rule
            || !rule.TryInitiateBehaviourAndGetCells(ref cell, ref self, out List<CellAttachmentBase> found, moment, direction))
            return;

        // The rule's list is its own.
        List<CellAttachmentBase> pieces = [.. found];
        // The piece that gives the bump must not be moved by it.
        pieces.Remove(self);
        if (self.Neighbour(direction) is not { } next)
            return;

        foreach (CellAttachmentBase piece in pieces)
            piece.InitiateCellSwitchMove(next, _movementBehaviour, self, _behaviour_PushBump);

        // Called once, after the move of each piece has been started, with the cell they head for.
        rule.CompleteBehaviour(ref next, ref self, [], pieces, moment);
    }

    private void PushBump(CellDirections direction)
    {
        if (_automateSortOffsetBasedOnPushDirection)
            SortForPush(direction);

        _animator?.SetTrigger(PushTriggers.Pushed, direction);
    }
}

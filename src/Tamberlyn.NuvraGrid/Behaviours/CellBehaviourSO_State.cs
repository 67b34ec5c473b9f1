/*
 * Hands each try, test and commit to one rule of an ordered list, chosen by the index that the
 * acting piece carries in behaviourTypeState. Because the index lives on the piece and not here,
 * two pieces under the same list can stand at different entries. Tries and tests leave the index
 * alone; only a commit moves it on.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Takes a piece through a list of rules in turn: each commit moves it on to the next.</summary>
public class CellBehaviourSO_State : CellBehaviourSO
{
    /// <summary>
    /// Needs at least one entry before the first try, since the lookup by index throws on an empty
    /// array.
    /// </summary>
    public CellBehaviourSO[] behaviourStates = [];

    protected override BehaviourType _behaviourType => BehaviourType.StateChange;

    public override void Init(ref Nuvra2DGridManager nuvra2DGridManager, ref ControllerGridControl? controllerGridControl)
    {
        base.Init(ref nuvra2DGridManager, ref controllerGridControl);
        foreach (var rule in behaviourStates)
            rule.Init(ref nuvra2DGridManager, ref controllerGridControl);
    }

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        Log.Info("TryInitiateBehaviourAndGetCells");
        targetAttachmentsToEffect = [];
        var rule = behaviourStates[cellAttachment.behaviourTypeState];
        // An entry has its own mask, so it is tested again here; if it fails, the caller gets the
        // empty list set above.
        return rule.RunsAt(playerInteract)
            && rule.TryInitiateBehaviourAndGetCells(ref cell, ref cellAttachment, out targetAttachmentsToEffect, playerInteract);
    }

    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState)
    {
        Log.Info("CanApplyBehaviour");
        var rule = behaviourStates[cellAttachment.behaviourTypeState];
        return rule.RunsAt(logicState) && rule.CanApplyBehaviour(ref cell, ref cellAttachment, logicState);
    }

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        var index = cellAttachment.behaviourTypeState;
        // A commit at a moment outside the entry's mask changes nothing, so the piece stays on
        // that entry.
        if (!behaviourStates[index].RunsAt(playerInteract))
            return;

        behaviourStates[index].CompleteBehaviour(ref cell, ref cellAttachment, cells, cellAttachmentsToMove, playerInteract);
        // With three entries the index runs 0, 1, 2 and then (2 + 1) % 3 = 0.
        cellAttachment.behaviourTypeState = (index + 1) % behaviourStates.Length;
    }
}

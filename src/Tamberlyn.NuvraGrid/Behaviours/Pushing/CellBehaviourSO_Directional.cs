namespace Tamberlyn.NuvraGrid;

/// <summary>
/// A rule for a piece that runs into an occupied cell. It needs the direction of the run, which the update cycle cannot supply,
/// so its mask holds <see cref="GridLogicState.Custom"/> and nothing else.
/// </summary>
public abstract class CellBehaviourSO_Directional : CellBehaviourSO_MovementBase
{
    /// <summary>The direction of the latest try, which the pieces read while they react.</summary>
    public CellDirections Direction { get; set; }

    protected override BehaviourType _behaviourType => BehaviourType.PuzzlePieceInputMovement;

    /// <summary>The try, for <paramref name="cellAttachment"/> running into <paramref name="cell"/>.</summary>
    public abstract bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction);

    public sealed override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract) => throw NeedsDirection();

    public sealed override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        throw NeedsDirection();

    /// <summary>How every try starts: notes the direction, finds the targets and tests the moment.</summary>
    private protected bool Begin(Cell cell, GridLogicState moment, CellDirections direction, out List<CellAttachmentBase> targets)
    {
        Direction = direction;
        targets = AffectedPieces(cell);
        return RunsAt(moment);
    }

    /// <summary>The next cell along <see cref="Direction"/>, on the acting piece's layer.</summary>
    private protected Cell? Beyond(Cell cell, CellAttachmentBase actor) =>
        grid.GetCell(cell.coords.GetDirectionCoords(Direction), (actor.GetCell ?? cell).gridID);

    private protected void QueuePush(List<CellAttachmentBase> targets, Cell to, CellAttachmentBase actor)
    {
        foreach (var target in targets)
            target.InitiateCellSwitchMove(to, _movementBehaviour, actor, this, null);
    }

    private protected void AnnounceStart(CellAttachmentBase target, CellAttachmentBase actor)
    {
        target.OnBehaviourStartedReceieved(this, actor);
        actor.OnBehaviourStartedApplied(this, target);
    }

    private NotImplementedException NeedsDirection() => new($"{GetType().Name} needs a direction: give it only the Custom moment.");
}

namespace Tamberlyn.NuvraGrid.Movement;

/// <summary>Walks a piece from cell to cell by itself, and asks the piece's push rules what happens when it runs into another.</summary>
public abstract class CellAttachmentMovementBase : Component
{
    private const GridLogicState Moment = GridLogicState.Custom;

    /// <summary>World units a second.</summary>
    public float _moveSpeed = 5;

    protected CellDirections _currentDirection = CellDirections.North;

    public CellDirections CurrentDirection => _currentDirection;

    public abstract void CancelMovement();

    public abstract void ResetMovement();

    public abstract void UpdateMovement();

    /// <summary>Carries out the bump, push or failed push of a piece whose pending cell is occupied.</summary>
    /// <param name="compareDistance">Does nothing until the mover is nearer the pending cell than its own.</param>
    /// <param name="cellSwitch">Set when a push rule lets the piece in; otherwise left alone.</param>
    /// <returns>True when the step is over, and has been cancelled.</returns>
    public virtual bool CheckMoveAndApplyBehaviours(
        Cell potentialCell, CellAttachmentBase cellAttachment, bool compareDistance, ref bool cellSwitch)
    {
        if (compareDistance && !IsNearer(potentialCell, cellAttachment.GetCell))
            return false;

        if (cellAttachment is not { cellSwitchingInitiated: true, PotentialNewCell.hasAttachmentsExcludingActive: true })
            return false;

        var stopped = Bump(potentialCell, cellAttachment)
            || PushBin(potentialCell, cellAttachment, ref cellSwitch)
            || Push(potentialCell, cellAttachment, ref cellSwitch)
            || IsKeptOut(potentialCell, compareDistance);
        if (stopped)
            CancelMovement();

        return stopped;
    }

    /// <summary>
    /// A dry run: false when a piece that cannot share would stay in the cell. True when nothing is in the way, and also when
    /// one of the piece's own rules will settle the matter once the step is really tried.
    /// </summary>
    public bool CanMove(CellAttachmentBase cellAttachment, Cell potentialCell, bool compareDistance)
    {
        if (compareDistance && !IsNearer(potentialCell, cellAttachment.GetCell))
            return false;

        if (cellAttachment is { cellSwitchingInitiated: true, PotentialNewCell.hasAttachmentsExcludingActive: false })
            return true;

        List<CellAttachmentBase> tried = [];
        var canMove = RuleWouldSettleEntry(potentialCell, cellAttachment, tried) || !potentialCell.GetAttachments().Any(StaysInTheWay);
        tried.ForEach(static piece => piece.ClearLastMovement());
        return canMove;
    }

    /// <summary>Whether the mover has passed the half-way point between two cells.</summary>
    protected bool IsNearer(Cell cell, Cell? than) => than is null || DistanceTo(cell) < DistanceTo(than);

    private static bool Blocks(Cell cell) =>
        cell.GetPriorityAttachment()?.cellAttachmentSO is { canShareCell: false } or { blocksFurtherMovement: true };

    private static bool CannotBeShared(Cell cell) => cell.GetPriorityAttachment()?.cellAttachmentSO is { canShareCell: false };

    private static bool StaysInTheWay(CellAttachmentBase piece) =>
        !piece.cellAttachmentSO.canShareCell && (!piece.cellSwitchingInitiated || piece.PotentialNewCell == piece.GetCell);

    private static void Commit(CellBehaviourSO rule, Cell cell, CellAttachmentBase piece, List<CellAttachmentBase> targets) =>
        rule.CompleteBehaviour(ref cell, ref piece, [], targets, Moment);

    private float DistanceTo(Cell cell) => Vector3.Distance(Transform.Position, cell.Transform.Position);

    private bool Try(CellBehaviourSO_Directional? rule, Cell cell, CellAttachmentBase piece, out List<CellAttachmentBase> targets)
    {
        targets = [];
        return rule is not null && rule.TryInitiateBehaviourAndGetCells(ref cell, ref piece, out targets, Moment, _currentDirection);
    }

    // Each of the next four says whether it ended the step.
    private bool Bump(Cell cell, CellAttachmentBase piece)
    {
        if (piece.cellAttachmentSO.FirstBehaviour<CellBehaviourSO_Bump>() is not { } rule)
            return false;

        if (!Try(rule, cell, piece, out var targets) || targets.Count == 0)
            return false;

        Commit(rule, cell, piece, targets);
        return true;
    }

    private bool PushBin(Cell cell, CellAttachmentBase piece, ref bool cellSwitch)
    {
        if (piece.cellAttachmentSO.FirstBehaviour<CellBehaviourSO_PushBin>() is not { } rule)
            return false;

        if (!Try(rule, cell, piece, out var targets))
            return FailPush(cell, piece);

        if (targets.Count > 0 && Blocks(cell))
        {
            Commit(rule, cell, piece, targets);
            cellSwitch = true;
        }
        else
        {
            targets.ForEach(static target => target.ClearLastMovement());
        }

        return false;
    }

    private bool Push(Cell cell, CellAttachmentBase piece, ref bool cellSwitch)
    {
        if (piece.cellAttachmentSO.FirstBehaviour<CellBehaviourSO_Push>() is not { } rule)
            return false;

        if (Try(rule, cell, piece, out var targets))
        {
            if (targets.Count == 0 && CannotBeShared(cell))
                return true;

            Commit(rule, cell, piece, targets);
        }
        else if (FailPush(cell, piece))
        {
            return true;
        }

        cellSwitch = true;
        return false;
    }

    private bool FailPush(Cell cell, CellAttachmentBase piece)
    {
        if (piece.cellAttachmentSO.FirstBehaviour<CellBehaviourSO_PushFailed>() is not { } rule)
            return false;

        if (!Try(rule, cell, piece, out var targets) || !Blocks(cell))
            return false;

        Commit(rule, cell, piece, targets);
        return true;
    }

    private bool IsKeptOut(Cell cell, bool compareDistance) =>
        cell.GetAttachments().Any(piece =>
            StaysInTheWay(piece) || (!piece.cellAttachmentSO.canShareCell && !CanMove(piece, piece.PotentialNewCell!, compareDistance)));

    /// <param name="tried">Gains the pieces on which the trial pushes queued a turn.</param>
    private bool RuleWouldSettleEntry(Cell cell, CellAttachmentBase piece, List<CellAttachmentBase> tried)
    {
        var type = piece.cellAttachmentSO;
        if (Try(type.FirstBehaviour<CellBehaviourSO_Bump>(), cell, piece, out var targets) && targets.Count > 0)
            return true;

        if (Try(type.FirstBehaviour<CellBehaviourSO_PushBin>(), cell, piece, out targets))
        {
            tried.AddRange(targets);
            if (targets.Count > 0 && Blocks(cell))
                return true;
        }

        if (type.FirstBehaviour<CellBehaviourSO_Push>() is not { } push)
            return false;

        if (!Try(push, cell, piece, out targets))
            return Try(type.FirstBehaviour<CellBehaviourSO_PushFailed>(), cell, piece, out _) && Blocks(cell);

        tried.AddRange(targets);
        return targets.Count == 0 && CannotBeShared(cell);
    }
}

namespace Tamberlyn.NuvraGrid;

// Standing on a cell: attaching, detaching and hearing what happens there.
public abstract partial class CellAttachmentBase
{
    public delegate void CellAttachmentEvent();

    public delegate void SiblingAttachmentEvent(Cell cell, CellAttachmentBase sibling);

    /// <summary>A tap raises <see cref="OnCellTap"/> instead of playing the click animation.</summary>
    public bool UseEventForCellTap;

    public event CellAttachmentEvent? OnCellTap;

    /// <summary>Another piece arrived on this one's cell.</summary>
    public event SiblingAttachmentEvent? OnSiblingAttached;

    /// <summary>A piece left this one's cell. A piece hears its own leaving too.</summary>
    public event SiblingAttachmentEvent? OnSiblingRemoved;

    /// <summary>The cell the piece stands on. It changes when a move is committed, before the piece gets there.</summary>
    public Cell? GetCell { get; set; }

    public Cell? PreviousCell { get; set; }

    /// <summary>The cell that the piece last moved into, as opposed to being placed on.</summary>
    public Cell? LastEnteredCell { get; set; }

    public float LastCellEnterTime { get; set; } = -999;

    /// <summary>The piece has had company, other than the floor marker, since it came to its cell.</summary>
    public bool sharingCell { get; set; }

    public bool RecentlyMovedIntoCurrentCell(float windowSeconds) =>
        GetCell is not null && GetCell == LastEnteredCell && Clock.Time - LastCellEnterTime <= windowSeconds;

    /// <param name="switchingToPotentialNewCell">The piece is moving in, not being placed.</param>
    /// <param name="fromBehaviour">A rule moved it, not the player.</param>
    public virtual void AttachToCell(Cell cell, bool switchingToPotentialNewCell, bool fromBehaviour)
    {
        GetCell = cell;
        IsConnected = cell.ConnectedByLine;
        cell.AddCellAttachment(this);

        // A piece that was there already may have sent this one straight on.
        if (GetCell != cell)
            return;

        Subscribe(cell);
        if (cell.GetNumberOfAttachments(excludingActive: true) > 1)
            sharingCell = true;

        if (switchingToPotentialNewCell)
        {
            LastEnteredCell = cell;
            LastCellEnterTime = Clock.Time;
        }
    }

    public virtual void DetachFromCell(Cell? cell, bool switchingToPotentialNewCell)
    {
        if (cell is null)
            return;

        cell.RemoveCellAttachment(this);
        sharingCell = false;
        Unsubscribe(cell);
        PreviousCell = GetCell ?? PreviousCell;
        GetCell = null;
    }

    public virtual void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        if (sibling == this)
            return;

        if (cell.hasAttachmentsExcludingActive)
            sharingCell = true;

        OnSiblingAttached?.Invoke(cell, sibling);
    }

    public virtual void SiblingRemovedFromCell(Cell cell, CellAttachmentBase cellattachment) =>
        OnSiblingRemoved?.Invoke(cell, cellattachment);

    public virtual void Cell_onActivateCell(Cell cell, bool active)
    {
        Show = active;
        if (!active)
            DespawnCell();
    }

    public virtual void CellHover(Cell cell, bool hovering) =>
        AnimatorFor(cellAttachmentSO.uses_AnimPieceHover)?.SetBool(PieceHover, hovering);

    public virtual void CellTap(Cell cell)
    {
        if (!IsEnabled)
            return;

        if (UseEventForCellTap)
            OnCellTap?.Invoke();
        else
            AnimatorFor(cellAttachmentSO.uses_AnimPieceClick)?.SetTrigger(PieceClick);
    }

    private void Cell_onCellReset(Cell cell) => RemoveFromGrid();

    private void Cell_onCellClearAttachments(Cell cell) => RemoveFromGrid();

    private void Cell_onCellDetach(Cell cell, int[] attachmentToEffect)
    {
        if (attachmentToEffect.Contains(attachmentID))
            DetachFromCell(cell, false);
        else if (cell.hasAttachmentsExcludingActive)
            sharingCell = cell.GetNumberOfAttachments(excludingActive: true) > 1;
    }

    private void Cell_onConnect() => IsConnected = true;

    private void Cell_onDisconnect() => IsConnected = false;

    private void Subscribe(Cell cell)
    {
        cell.onAttachmentAdded += SiblingAttachedToCell;
        cell.onAttachmentRemoved += SiblingRemovedFromCell;
        cell.onActivateCell += Cell_onActivateCell;
        cell.onCellReset += Cell_onCellReset;
        cell.onCellClearAttachments += Cell_onCellClearAttachments;
        cell.onMoveCountStateCheck += CheckAvailableConditions;
        cell.onCellDetach += Cell_onCellDetach;
        cell.onConnect += Cell_onConnect;
        cell.onDisconnect += Cell_onDisconnect;
        if (!IsInteractable)
            return;

        CellHover(cell, cell.IsHovering);
        cell.onHover += CellHover;
        cell.onTap += CellTap;
    }

    private void Unsubscribe(Cell cell)
    {
        cell.onAttachmentAdded -= SiblingAttachedToCell;
        cell.onAttachmentRemoved -= SiblingRemovedFromCell;
        cell.onActivateCell -= Cell_onActivateCell;
        cell.onCellReset -= Cell_onCellReset;
        cell.onCellClearAttachments -= Cell_onCellClearAttachments;
        cell.onMoveCountStateCheck -= CheckAvailableConditions;
        cell.onCellDetach -= Cell_onCellDetach;
        cell.onConnect -= Cell_onConnect;
        cell.onDisconnect -= Cell_onDisconnect;

        // Unconditionally: the piece may have swapped its type since it attached.
        cell.onHover -= CellHover;
        cell.onTap -= CellTap;
        if (IsInteractable)
            CellHover(cell, false);
    }
}

namespace Tamberlyn.NuvraGrid;

// Cages: pieces that hold another piece of their cell, and either ride along with it or carry it.
public abstract partial class CellAttachmentBase
{
    /// <summary>The cages that hold this piece or, for a cage that carries, the pieces it holds.</summary>
    private readonly List<CellAttachmentBase> cages = [];

    public bool isCaged { get; private set; }

    public bool isCaging { get; set; }

    public bool Uncaged => cages.Count == 0;

    public bool canbeMoved => !isCaging;

    /// <summary>A cage carries the piece, so no rule may move it.</summary>
    public bool IsCagedMovementRestricted => cages.Exists(static cage => cage.cellAttachmentSO.overridesBehavioursWhenCaging);

    public bool CagesOverridesCompletion => cages.Exists(static cage => cage.cellAttachmentSO.cageOverridesCompletion);

    public bool CagesCanComplete => cages.Exists(static cage => cage.cellAttachmentSO.cageCanComplete);

    public void TryFindCages()
    {
        foreach (var sibling in GetCell?.GetAttachments() ?? [])
        {
            if (sibling != this)
                TryAttachToCell(sibling);
        }
    }

    /// <summary>Enters a sibling, if that is a cage for this type of piece.</summary>
    public bool TryAttachToCell(CellAttachmentBase sibling)
    {
        var cage = sibling.cellAttachmentSO;
        if (!cage.isACage || !cage.cagedAttachments.Contains(cellAttachmentSO) || cages.Contains(sibling))
            return false;

        isCaged = true;
        cages.Add(sibling);
        sibling.isCaging = true;
        if (cage.overridesBehavioursWhenCaging)
        {
            sibling.cages.Add(this);
            Owner.SetParent(sibling.Owner);
        }
        else
        {
            sibling.Owner.SetParent(Owner);
        }

        return true;
    }

    /// <summary>Frees the piece. Cages that can complete leave the cell.</summary>
    public void DetachCages()
    {
        foreach (var cage in cages.ToArray())
        {
            if (cage.cellAttachmentSO.cageCanComplete)
                cage.GetCell?.DetachCellAttachments(cage.cellAttachmentSO);

            cage.isCaging = false;
            cage.Owner.SetParent(Grid.gridParent.Owner);
            cage.cages.Clear();
        }

        Owner.SetParent(Grid.gridParent.Owner);
        cages.Clear();
    }

    /// <summary>Completes, at once, the piece's cages that can.</summary>
    public void CompleteCages(float delayTotal)
    {
        IsConnected = false;
        foreach (var cage in cages.FindAll(static cage => cage.cellAttachmentSO.cageCanComplete))
            cage.CompleteLogic();
    }

    /// <summary>Unties a piece that is leaving the grid, so that neither it nor a cage follows the other into a pool.</summary>
    private void ForgetCages()
    {
        foreach (var cage in cages)
        {
            cage.cages.Remove(this);
            cage.isCaging = cage.cages.Count > 0;
            var rider = cage.Owner.Parent == Owner ? cage : this;
            rider.Owner.SetParent(Grid.gridParent.Owner);
        }

        cages.Clear();
        isCaged = false;
    }
}

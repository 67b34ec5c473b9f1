namespace Tamberlyn.NuvraGrid;

// Who is coming and who has just gone. A piece changes cell at once but takes time to get there, and others wait for it to clear.
public partial class Cell
{
    private readonly List<CellAttachmentBase> recentlyDettached = [];
    private readonly List<CellAttachmentPosition> recentlyDettachedAfterLogic = [];
    private int attachmentsMovingToCell;

    public bool hasAttachmentsMovingToCell => attachmentsMovingToCell > 0;

    /// <summary>A piece left during this frame and is still near.</summary>
    public bool hasRecentlyDettachedAttachmentCloseBy => recentlyDettached.Count > 0;

    /// <summary>The earliest piece that left since the grid last settled and has not yet been seen to get clear.</summary>
    public CellAttachmentPosition? FirstLeaver => recentlyDettachedAfterLogic.Count > 0 ? recentlyDettachedAfterLogic[0] : null;

    /// <summary>Whether the piece left during this frame.</summary>
    public bool HasRecentlyDetattachedAttachmented(CellAttachmentBase cellAttachment) => recentlyDettached.Contains(cellAttachment);

    public void AttachmentMovingToCell() => attachmentsMovingToCell++;

    public void AttachmentFinishedMovingToCell() => attachmentsMovingToCell = Math.Max(0, attachmentsMovingToCell - 1);

    protected override void OnEnable() => Nuvra2DGridManager.onGridChangeComplete += recentlyDettachedAfterLogic.Clear;

    protected override void OnDisable() => Nuvra2DGridManager.onGridChangeComplete -= recentlyDettachedAfterLogic.Clear;

    protected override void OnFrame()
    {
        for (var i = recentlyDettached.Count - 1; i >= 0; i--)
        {
            var piece = recentlyDettached[i];
            var distance = Vector3.Distance(Transform.Position, piece.Transform.Position);
            if (IsNotLeaving(piece) || distance > Nuvra2DGridManager.cellSpaceTwoThird)
                recentlyDettached.RemoveAt(i);
        }

        for (var i = recentlyDettachedAfterLogic.Count - 1; i >= 0; i--)
        {
            if (HasCleared(recentlyDettachedAfterLogic[i]))
                recentlyDettachedAfterLogic.RemoveAt(i);
        }
    }

    protected override void OnLateFrame() => recentlyDettached.Clear();

    private bool IsNotLeaving(CellAttachmentBase piece) => !piece.IsInPlay || piece.GetCell == this;

    private bool HasCleared(CellAttachmentPosition departure)
    {
        if (IsNotLeaving(departure.cellAttachmentSO))
            return true;

        var distance = GridUtilities.FlatDistance(Transform.Position, departure.cellAttachmentSO.Transform.Position);
        departure.leavingCell |= distance < Nuvra2DGridManager.CellSpaceForDetachment;
        return departure.leavingCell && distance > Nuvra2DGridManager.CellSpaceForDetachment;
    }
}

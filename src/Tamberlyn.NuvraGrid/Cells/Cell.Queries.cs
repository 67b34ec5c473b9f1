using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn.NuvraGrid;

// Questions about the pieces on the cell. Lists and arrays are the caller's to keep, and come in arrival order unless stated.
public partial class Cell
{
    /// <summary>The pieces in arrival order, without a copy. Nothing may join or leave the cell while this is enumerated.</summary>
    public ListView<CellAttachmentBase> Attachments => new(cellAttachments);

    /// <summary>Every piece here would let another in.</summary>
    public bool CellCanBeShared => !HasAttachmentsCellSharing(canShareCell: false);

    public CellAttachmentBase[] GetAttachments() => [.. cellAttachments];

    /// <param name="inOrderOfOperation">Highest priority first.</param>
    public List<CellAttachmentBase> GetAttachments(bool inOrderOfOperation) =>
        inOrderOfOperation ? [.. cellAttachments.OrderByDescending(static piece => piece.orderOfOperation)] : [.. cellAttachments];

    /// <summary>The piece with the highest order of operation; of equals, the first to arrive.</summary>
    public CellAttachmentBase? GetPriorityAttachment()
    {
        CellAttachmentBase? best = null;
        foreach (var piece in cellAttachments)
        {
            if (best is null || piece.orderOfOperation > best.orderOfOperation)
                best = piece;
        }

        return best;
    }

    /// <summary>The piece at a place in arrival order, or the first when there are not that many.</summary>
    public CellAttachmentBase? GetPriorityAttachment(int index) =>
        hasAttachments ? cellAttachments[index < cellAttachments.Count ? index : 0] : null;

    public CellAttachmentBase GetAttachmentFromIndex(int i) => cellAttachments[i];

    public CellAttachmentBase? GetAttachmentFromID(int attachmentID) => First(attachmentID, static (piece, id) => piece.attachmentID == id);

    public CellAttachmentBase? GetAttachmentIncludeIDs(int idToInclude) => GetAttachmentFromID(idToInclude);

    public CellAttachmentBase? GetAttachmentIncludeIDs(ICollection<int>? idsToInclude) =>
        idsToInclude is null ? null : First(idsToInclude, static (piece, ids) => ids.Contains(piece.attachmentID));

    public List<CellAttachmentBase> GetAttachmentsIncludeIDs(int id) => cellAttachments.FindAll(piece => piece.attachmentID == id);

    public List<CellAttachmentBase> GetAttachmentsIncludeIDs(ICollection<int>? ids) =>
        cellAttachments.FindAll(piece => ids is not null && ids.Contains(piece.attachmentID));

    public List<CellAttachmentBase> GetAttachmentsExcludingIDs(int id) => cellAttachments.FindAll(piece => piece.attachmentID != id);

    public List<CellAttachmentBase> GetAttachmentsExcludingIDs(ICollection<int>? ids) =>
        cellAttachments.FindAll(piece => ids is null || !ids.Contains(piece.attachmentID));

    public bool HasAttachment(CellAttachmentBase cellAttachment) => cellAttachments.Contains(cellAttachment);

    public bool HasAttachment(int attachmentID) => GetAttachmentFromID(attachmentID) is not null;

    /// <summary>Whether any of the types is here.</summary>
    public bool HasAttachment(ICollection<int> ids) => GetAttachmentIncludeIDs(ids) is not null;

    /// <summary>Whether all of the types are here.</summary>
    public bool HasAttachments(int[] ids) => Array.TrueForAll(ids, HasAttachment);

    public bool HasAnyAttachments(int[] ids) => HasAttachment(ids);

    public int GetNumberOfAttachments(bool excludingActive)
    {
        var count = 0;
        foreach (var piece in cellAttachments)
        {
            if (!excludingActive || piece.attachmentID != PuzzlePieceConfig.ActiveID)
                count++;
        }

        return count;
    }

    public bool HasAttachmentsBlockFurtherMovement() =>
        cellAttachments.Exists(static piece => piece.cellAttachmentSO.blocksFurtherMovement);

    public bool HasAttachmentsCellSharing(bool canShareCell) =>
        First(canShareCell, static (piece, shares) => piece.cellAttachmentSO.canShareCell == shares) is not null;

    /// <summary>The pieces that fall. A cage that rides with its piece does not fall by itself.</summary>
    public CellAttachmentBase[] GetAttachmentsAffectedByGravity(CellDirections forceDirection) =>
    [
        .. cellAttachments.Where(static piece =>
            piece.cellAttachmentSO is { fallsWithGravity: true, interactsWithGravity: true } type
            && (!piece.isCaging || type.overridesBehavioursWhenCaging)),
    ];

    /// <summary>The pieces that stop a fall: fixed ones, and one-way blockers that lie across the direction.</summary>
    public CellAttachmentBase[] GetAttachmentsNotAffectedByGravity(CellDirections forceDirection)
    {
        var opposite = Nuvra2DGridManager.GetOppositeDirection(forceDirection);
        return [.. cellAttachments.Where(piece => Stops(piece.cellAttachmentSO))];

        bool Stops(CellAttachmentSO type) => type.editorShow_blockGravityDirection
            ? type.blockGravityDirection == forceDirection || type.blockGravityDirection == opposite
            : type.IsGravityObstacle;
    }

    public T? GetAttachment<T>() where T : class => cellAttachments.Find(static piece => piece is T) as T;

    public List<T> GetAttachments<T>() where T : class => [.. cellAttachments.OfType<T>()];

    public bool HasAttachment<T>() where T : class => GetAttachment<T>() is not null;

    public bool TryGetAttachment<T>([NotNullWhen(true)] out T? attachment) where T : class
    {
        attachment = GetAttachment<T>();
        return attachment is not null;
    }

    // The argument is passed through so that the test needs no closure: several of these are asked every frame.
    private CellAttachmentBase? First<TArgument>(TArgument argument, Func<CellAttachmentBase, TArgument, bool> test)
    {
        foreach (var piece in cellAttachments)
        {
            if (test(piece, argument))
                return piece;
        }

        return null;
    }
}

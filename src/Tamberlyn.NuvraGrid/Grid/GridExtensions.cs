namespace Tamberlyn.NuvraGrid;

/// <summary>From lists of cells to lists of pieces and back. Every result is a new list.</summary>
public static class GridExtensions
{
    public static List<CellAttachmentBase> ReturnAllAttachments(this IEnumerable<Cell> cells) =>
        [.. cells.SelectMany(cell => cell.GetAttachments())];

    /// <summary>The distinct cells that the pieces stand on.</summary>
    public static List<Cell> ReturnCells(this IEnumerable<CellAttachmentBase> pieces) =>
        [.. pieces.Select(piece => piece.GetCell).OfType<Cell>().Distinct()];

    /// <summary>The distinct cells that the pieces are about to enter.</summary>
    public static List<Cell> ReturnPotentialNewCells(this IEnumerable<CellAttachmentBase> pieces) =>
        [.. pieces.Select(piece => piece.PotentialNewCell).OfType<Cell>().Distinct()];

    public static List<int> ReturnIDs(this IEnumerable<CellAttachmentBase> pieces) => [.. pieces.Select(piece => piece.attachmentID)];

    /// <summary>The priority piece of each cell that has one.</summary>
    public static List<CellAttachmentBase> ReturnOnlyPriority(this IEnumerable<Cell> cells) =>
        [.. cells.Select(cell => cell.GetPriorityAttachment()).OfType<CellAttachmentBase>()];

    /// <summary>The cell's priority piece, followed by the pieces that complete along with it.</summary>
    public static List<CellAttachmentBase> ReturnOnlyAttachmentsForComplete(this Cell cell) => cell.GetPriorityAttachment() switch
    {
        null => [],
        { cellAttachmentSO: { appliesCompletionOnOtherAttachments: true } type } first =>
            [first, .. cell.GetAttachmentsIncludeIDs(type.cellAttachmentsToCompleteIDs)],
        var first => [first],
    };

    public static List<CellAttachmentBase> ReturnOnlyAttachmentsForComplete(this IEnumerable<Cell> cells) =>
        [.. cells.SelectMany(cell => cell.ReturnOnlyAttachmentsForComplete())];

    public static CellAttachmentSO? Random(this CellAttachmentSO[] types) => types.Length > 0 ? Dice.Pick(types) : null;

    /// <summary>A type to start a swipe line with. Any will do.</summary>
    public static CellAttachmentSO? GetFirstCellLineConnectionAttachment(this CellAttachmentSO[] types, bool requireNoneInheritedSibling) =>
        types.Random();

    /// <summary>Whether both hold the same coordinates the same number of times, in any order.</summary>
    public static bool ContainsSameElements(this Coords[] firstArray, Coords[] secondArray)
    {
        return Sorted(firstArray).SequenceEqual(Sorted(secondArray));

        static IEnumerable<Coords> Sorted(Coords[] all) => all.OrderBy(coords => (coords._gridID, coords._x, coords._y));
    }
}

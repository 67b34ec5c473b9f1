namespace Tamberlyn.NuvraGrid;

public static class CellAttachmentSOExtensions
{
    /// <summary>The ids of some piece types. A gap in the list is reported, and stands for -1.</summary>
    public static HashSet<int> GetIds(this IReadOnlyList<CellAttachmentSO?>? attachments)
    {
        HashSet<int> ids = [];
        if (attachments is null)
        {
            Log.Warning("CellAttachmentSO array is null.");
            return ids;
        }

        for (var i = 0; i < attachments.Count; i++)
        {
            if (attachments[i] is null)
                Log.Warning($"CellAttachmentSO at index {i} is null.");

            ids.Add(attachments[i]?.puzzlePieceID ?? -1);
        }

        return ids;
    }
}

namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>The snapshot of one cell: a record for each of its pieces, in arrival order.</summary>
public readonly record struct CellState(Coords coords, AttachmentState[] attachments)
{
    public bool Equals(CellState other)
    {
        if (coords != other.coords || attachments.Length != other.attachments.Length)
            return false;

        for (var i = 0; i < attachments.Length; i++)
        {
            if (!attachments[i].Equals(other.attachments[i]))
                return false;
        }

        return true;
    }

    public override int GetHashCode() => HashCode.Combine(coords, attachments.Length);
}

namespace Tamberlyn.NuvraGrid;

/// <summary>Restricts the pointer to some cells, as a tutorial might.</summary>
public interface IInteractionIsolation
{
    int id { get; }

    bool InteractionAllowed(Cell cell);
}

/// <summary>Allows only the cells at some coordinates.</summary>
public readonly record struct InteractionIsolationsByCoord(int id, Coords[] _isolatedInteractions) : IInteractionIsolation
{
    public bool InteractionAllowed(Cell cell) => _isolatedInteractions.Contains(cell.coords);
}

/// <summary>Allows only the cells that hold a type of piece.</summary>
public readonly record struct InteractionIsolationByAttachmentID(int id, int _attachmentID) : IInteractionIsolation
{
    public bool InteractionAllowed(Cell cell) => cell.HasAttachment(_attachmentID);
}

using Tamberlyn.NuvraTools.LineConnections;

namespace Tamberlyn.NuvraGrid;

/// <summary>A chain of cells joined by a swipe line, and the line that shows it.</summary>
public sealed class LineConnections(Transform parent, int id)
{
    public delegate void OnDestroyLineConnection(LineConnections lineConnection);

    private const int ReturnDelaySeconds = 2;

    private readonly Transform _lineParent = parent;
    private bool _lineReturned;

    public event OnDestroyLineConnection? onOnDestroyLineConnection;

    public required PuzzleLineInteraction lineInteraction { get; init; }

    public int gridId { get; } = id;

    public List<Cell> connectedCells { get; } = [];

    public bool connectionComplete { get; private set; }

    public int Connections => connectedCells.Count;

    public Coords GetStartCoords() => connectedCells[0].coords;

    public bool HasPiece(int attachmentID) => connectedCells.Exists(cell => cell.HasAttachment(attachmentID));

    public void AddCell(Cell cell)
    {
        lineInteraction.lineParent = _lineParent;
        lineInteraction.AddTransformPosition(cell.GetPriorityAttachment(0)?.Transform ?? cell.Transform, beginSwipe: Connections == 0);
        cell.ConnectCell(this);
        connectedCells.Add(cell);
    }

    public void RemoveLastCell()
    {
        connectedCells[^1].UnconnectCell();
        connectedCells.RemoveAt(Connections - 1);
        lineInteraction.RemovelastTransform();
    }

    /// <summary>Lets go of the cells and the line.</summary>
    public void ClearCells()
    {
        foreach (var cell in connectedCells)
            cell.UnconnectCell();

        connectedCells.Clear();
        connectionComplete = false;

        // A completed chain may be destroyed much later, when its line is already serving another.
        if (_lineReturned)
            return;

        _lineReturned = true;
        lineInteraction.ClearInteraction();
        lineInteraction.ReturnObject(ReturnDelaySeconds);
    }

    public void DestroyLineConnection()
    {
        ClearCells();
        onOnDestroyLineConnection?.Invoke(this);
    }

    public void _CompleteConnection() => connectionComplete = true;

    /// <summary>Has the chain's pieces leave their cells. A piece whose cage overrides completion loses the cage instead.</summary>
    public IEnumerator<Wait> CompleteConnection(Action? movementComplete = null)
    {
        lineInteraction.lineLastPosition = LineInteractionBase.LineLastPosition.None;
        foreach (var cell in connectedCells)
        {
            if (cell.GetPriorityAttachment() is not { } piece)
                continue;

            if (piece.CagesOverridesCompletion)
                piece.DetachCages();
            else
                cell.DetachCellAttachments(piece.cellAttachmentSO);
        }

        ClearCells();
        connectionComplete = true;
        movementComplete?.Invoke();
        yield return Wait.Frame;
    }
}

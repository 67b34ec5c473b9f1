/*
 * Opens, extends, shortens and ends chains of linked cells while a swipe is being drawn.
 * BeginLineInteraction spawns the visual and starts a chain, then NuvraGrid_onHoverCell turns
 * hover changes into cells added or removed, and the subclass decides the outcome in
 * TryCompleteInteraction. _lineInteractions holds the open chains, while _inLineInteraction gates
 * the hover handling. A chain is taken off the list here by its destroy event, so ending the
 * drawing and discarding the chain are separate steps.
 */
using Pooling;
using Tamberlyn.NuvraTools.LineConnections;

namespace Tamberlyn.NuvraGrid.Puzzle;

// Swipe lines: chains of cells drawn with the pointer or the cursor.
public abstract partial class PuzzlePieceManagerBase
{
    public delegate void LineConnectionEvent(LineConnections lineConnection);

    public delegate void PuzzlePieceCallback();

    public delegate void LineCompletionEvent();

    public bool useUndoAfterSuccesfulLineInteraction;

    /// <summary>The open chains, oldest first.</summary>
    protected readonly List<LineConnections> _lineInteractions = [];

    protected bool _inLineInteraction;

    private Coords currentHoverCoords;

    public static event LineConnectionEvent? OnBeginLineInteraction;
    public static event LineConnectionEvent? OnAddCellToLineInteraction;
    public static event LineConnectionEvent? OnRemoveCellFromLineInteraction;
    public static event PuzzlePieceCallback? OnEndLineInteraction;
    public static event PuzzlePieceCallback? OnConnectionFail;
    public static event LineCompletionEvent? LineCompletion;

    /// <summary>A line is being drawn.</summary>
    public bool InLineInteraction => _inLineInteraction;

    public int LineInteractionsCount => _lineInteractions.Count;

    /// <summary>The pointer or the select button was released while a line was being drawn.</summary>
    public abstract void TryCompleteInteraction();

    /// <summary>The line was drawn over a cell that it has not joined yet.</summary>
    public abstract void AddLineInteraction(Cell cell);

    public virtual void BeginLineInteraction(Cell cell)
    {
        var visual = ObjPoolManager.SpawnFromPool(PuzzleLineInteraction.PoolTag, Vector3.Zero, Quaternion.Identity, Transform, true)
            as PuzzleLineInteraction ?? throw new InvalidOperationException($"The pool \"{PuzzleLineInteraction.PoolTag}\" gives no line.");
        // usingController is read once, when the line opens, so the visual gets the setting of the
        // device that began it.
        visual.lineLastPosition =
            usingController ? LineInteractionBase.LineLastPosition.ControllerCursor : LineInteractionBase.LineLastPosition.Mouse;
        SetDrawingLine(true);

        var chain = new LineConnections(nuvraGrid.gridParent, cell.gridID) { lineInteraction = visual };
        // Subscribed before the first cell goes in, so that a chain destroyed at any later point
        // is taken off the list.
        chain.onOnDestroyLineConnection += LineConnection_onOnDestroyLineConnection;
        _lineInteractions.Add(chain);
        chain.AddCell(cell);
        OnBeginLineInteraction?.Invoke(chain);
    }

    public virtual void CompleteLineInteraction(LineConnections lineConnection, Cell cell)
    {
        if (useUndoAfterSuccesfulLineInteraction)
            nuvraGrid.AllCommand();

        // Drawing ends before the listeners are told, so InLineInteraction already reads false in
        // their handlers. The chain itself stays in _lineInteractions until it is destroyed.
        SetDrawingLine(false);
        lineConnection._CompleteConnection();
        CallLineComplete();
    }

    public void ConnectCell(LineConnections lineConnection, Cell cell) => lineConnection.AddCell(cell);

    public void ConnectionSuccess(LineConnections lineConnection) => OnAddCellToLineInteraction?.Invoke(lineConnection);

    public void ConnectionFail() => OnConnectionFail?.Invoke();

    /// <summary>Takes the last cell off a chain.</summary>
    public void RemoveInteraction(LineConnections lineConnection)
    {
        lineConnection.RemoveLastCell();
        OnRemoveCellFromLineInteraction?.Invoke(lineConnection);
    }

    public void RemoveCurrentLineInteraction()
    {
        SetDrawingLine(false);
        OnEndLineInteraction?.Invoke();
        // With no open chain nothing is destroyed, though OnEndLineInteraction has been raised all
        // the same.
        _lineInteractions.LastOrDefault()?.DestroyLineConnection();
    }

    public void RemoveAllLines()
    {
        // Walks a copy, because the destroy handler removes chains from _lineInteractions, and
        // changing a list during its own foreach throws.
        foreach (var chain in _lineInteractions.ToArray())
            chain.DestroyLineConnection();

        OnEndLineInteraction?.Invoke();
    }

    public void CallLineComplete()
    {
        LineCompletion?.Invoke();
        OnEndLineInteraction?.Invoke();
    }

    /// <summary>Enters or leaves line drawing, and tells the cursor.</summary>
    protected void SetDrawingLine(bool drawing)
    {
        _inLineInteraction = drawing;
        if (controllerGridControl is { useCursors: true })
            controllerGridControl.CurrentCursor.IsSwiping = drawing;
    }

    /// <summary>
    /// The tapped cell counts as already hovered, so a hover on it straight after the tap neither
    /// adds nor removes anything.
    /// </summary>
    private void NuvraGrid_onTapCell(Cell cell, Vector3 tapWorldPosition) => currentHoverCoords = cell.coords;

    private void NuvraGrid_onHoverCell(Cell cell, bool hovering)
    {
        if (!hovering || !_inLineInteraction)
            return;

        var isNewCell = cell.coords != currentHoverCoords;
        currentHoverCoords = cell.coords;
        // Going back one cell shortens the line: with A, B and C joined, hovering over B matches
        // beforeLast and takes C off. The pattern needs two cells or more, so a chain's only cell
        // is never removed this way.
        if (isNewCell && _lineInteractions is [.., { connectedCells: [.., var beforeLast, _] } chain] && beforeLast == cell)
            RemoveInteraction(chain);
        else if (isNewCell && !cell.ConnectedByLine)
            AddLineInteraction(cell);
    }

    private void LineConnection_onOnDestroyLineConnection(LineConnections lineConnection)
    {
        lineConnection.onOnDestroyLineConnection -= LineConnection_onOnDestroyLineConnection;
        OnEndLineInteraction?.Invoke();
        _lineInteractions.Remove(lineConnection);
        // Other chains may still be open, so drawing ends with the last of them.
        if (_lineInteractions.Count == 0)
            SetDrawingLine(false);
    }
}

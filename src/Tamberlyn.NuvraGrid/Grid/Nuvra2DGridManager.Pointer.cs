/*
 * Turns the pointer's position and press state into hover, tap and release on cells. ReadPointer
 * decides whether the pointer counts at all, CheckCellEvents picks one cell and ends hovering on
 * the others, and PointAt raises the events for the chosen cell. The gamepad cursor's handlers
 * skip that search and go straight to Hover. Isolations narrow which cells the pointer can pick,
 * and the list of them belongs to one manager, while the events and the id counter are static and
 * shared by all managers.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Tamberlyn.NuvraGrid;

// Hover, tap and release on cells, from the pointer and from the gamepad cursor.
public sealed partial class Nuvra2DGridManager
{
    public delegate void CellEventTapPosition(Cell cell, Vector3 tapWorldPosition);

    private static int isolatedInteractionIncrement;

    /// <summary>The pointer hovers and taps cells.</summary>
    public bool _allowPointerInputForAttachments;

    private readonly List<IInteractionIsolation> _interactionIsolations = [];
    private bool _gridInputEnabled = true;

    /// <summary>With true, every frame that a cell is hovered; with false, once when that ends.</summary>
    public static event Cell.CellBoolEvent? onHoverCell;

    public static event CellEventTapPosition? onTapCell;
    public static event CellEventTapPosition? onReleaseCell;
    public static event GridEvent? onPointerInGrid;
    public static event GridEvent? onPointerOutGrid;

    public bool gridInputEnabled => _gridInputEnabled && !InputManager.InputIsDisallowed;

    public bool PointerInGrid { get; private set; }

    public bool HasInteractionIsolations => _interactionIsolations.Count > 0;

    /// <summary>Where on the grid's plane the pointer is.</summary>
    internal Vector3 PointerOnPlane => GetWorldPositionOnPlane(InputManager.CurrentPointerPosition, MainCamera.GetCamera);

    public void SetGridInput(bool inputEnabled) => _gridInputEnabled = inputEnabled;

    public void IsolateInteractionByCoords(out int isolationID, params Coords[] coords)
    {
        // The counter is static, so an id is not repeated by another manager. The caller must keep
        // it to lift this isolation later.
        isolationID = isolatedInteractionIncrement++;
        _interactionIsolations.Add(new InteractionIsolationsByCoord(isolationID, coords));
    }

    public void IsolateInteractionByID(out int isolationID, int attachmentID)
    {
        isolationID = isolatedInteractionIncrement++;
        _interactionIsolations.Add(new InteractionIsolationByAttachmentID(isolationID, attachmentID));
    }

    public void RemoveIsolationInteraction(int isolationID) => _interactionIsolations.RemoveAll(isolation => isolation.id == isolationID);

    public void RemoveAllIsolationInteractions() => _interactionIsolations.Clear();

    /// <summary>Whether every restriction lets the pointer at the cell.</summary>
    public bool CheckCellForIsolation(Cell cell)
    {
        // Isolations add up: with one for two coordinates and one for an attachment id, a cell
        // must satisfy both. An empty list allows every cell.
        foreach (var isolation in _interactionIsolations)
        {
            if (!isolation.InteractionAllowed(cell))
                return false;
        }

        return true;
    }

    private static void Hover(Cell cell, bool hovering)
    {
        cell.CellHover(hovering);
        onHoverCell?.Invoke(cell, hovering);
    }

    private void ReadPointer()
    {
        if (!gridsLoaded || !showingGrid || !gridInputEnabled)
            return;

        // The search below ends hovering on cells away from the pointer, so running it now would
        // undo the hover set by the gamepad cursor.
        if (InputManager.CurrentControlType.HasAny(ControlType.Keyboard | ControlType.AllControllers))
            return;

        // A press over a piece is kept from counting towards a double-tap undo. Over an empty
        // cell, or with piece input off, the undo check still runs.
        var overPiece = _allowPointerInputForAttachments && CheckCellEvents();
        if (!overPiece && _allowPointerInputDoubleTapForUndo && !UIPointer.IsOverInterface)
            CheckDoubleTapUndo();
    }

    /// <summary>Hovers, taps or releases the first cell under the pointer. True when that cell holds a piece.</summary>
    private bool CheckCellEvents()
    {
        var position = PointerOnPlane;
        // The flag flips only when the pointer crosses the edge, so each crossing raises one
        // event.
        if (IsWorldPosInGrid(gridParent, position) != PointerInGrid)
        {
            PointerInGrid = !PointerInGrid;
            (PointerInGrid ? onPointerInGrid : onPointerOutGrid)?.Invoke();
        }

        // A lifted finger hovers nothing, though the screen remembers where it was.
        if (Devices.Pointer is Touchscreen { Press: { IsPressed: false, WasReleasedThisStep: false } })
            return false;

        Cell? hit = null;
        // The loops run on after a hit, because a later cell may still be hovering from before.
        // Moving from one cell to another therefore ends the old hover before PointAt starts the
        // new one. An isolated cell loses its hover without onHoverCell being raised.
        foreach (var layer in activeGrids)
        {
            foreach (var cell in layer.cellArray)
            {
                var allowed = CheckCellForIsolation(cell);
                if (allowed && hit is null && WorldPositionIsInHitbox(cell, position))
                    hit = cell;
                else if (allowed && cell.IsHovering)
                    Hover(cell, false);
                else if (cell.IsHovering)
                    cell.CellHover(false);
            }
        }

        if (hit is null)
            return false;

        // Read before the events go out, since a tap or release handler may change what the cell
        // holds.
        var holdsPiece = hit.hasAttachments;
        PointAt(hit, position);
        return holdsPiece;
    }

    private void PointAt(Cell cell, Vector3 position)
    {
        Hover(cell, true);
        _controllerGridControl?.HighlightCell(cell);
        if (Devices.Pointer?.Press is not { } press)
            return;

        if (press.WasPressedThisStep)
        {
            cell.CellTap();
            onTapCell?.Invoke(cell, position);
        }
        else if (press is { WasReleasedThisStep: true, WasCancelledThisStep: false })
        {
            onReleaseCell?.Invoke(cell, position);
        }

        // A cancelled release ends the hover too, though it raises no onReleaseCell. For touch
        // this matters, as later reads return before the loop that clears hovers.
        if (press.WasReleasedThisStep)
            Hover(cell, false);
    }

    private void ControllerGridControl_onCursorMove(Coords currentCoords)
    {
        // The coordinates must carry the layer id, and where no cell exists nothing is raised.
        if (GetCell(currentCoords, out var cell))
            Hover(cell, true);
    }

    private void ControllerGridControl_onCursorMoveOff(Coords currentCoords)
    {
        if (GetCell(currentCoords, out var cell))
            Hover(cell, false);
    }
}

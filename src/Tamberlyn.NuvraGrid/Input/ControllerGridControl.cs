/*
 * Keeps one cursor position per layer and moves it by held input, by request from code or by a
 * switch of layer. For held input, OnFrame paces the steps, MoveCursor turns the input into a
 * heading and a cell, and DoMove aims the cursor, stores the coordinates and raises the events.
 * SwitchLayer and Centre place the cursor without raising move events. gridID selects both the
 * cursor and the coordinates in use, so whatever reads CurrentCursor or currentCoords depends on
 * when it changes.
 */
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraGrid;

/// <summary>Lets a gamepad or keyboard point at cells, with a cursor for each layer. It sits on the grid manager's object.</summary>
public sealed partial class ControllerGridControl : Component
{
    public delegate void ControllerGridActions(Coords coords);

    /// <summary>
    /// Returning false refuses the move; with no delegate installed, moves are allowed.
    /// </summary>
    public delegate bool ControllerGridMove(Coords from, Coords to);

    public delegate bool ControllerGridActions_Cells(Coords coords, out List<Cell> cells);

    private const float Cone = 45;

    /// <summary>Without this the component does nothing.</summary>
    public bool useCursors;

    /// <summary>By layer id.</summary>
    public ControllerGridCursor[] cursors = [];

    /// <summary>Moves in the four compass directions. Otherwise it moves towards whichever cell the game offers.</summary>
    public bool useCompassDirections;

    /// <summary>Seconds between the moves of a held stick.</summary>
    public float delayMoveAction = 0.5f;

    /// <summary>A move jumps to the first cell on its line that holds one of <see cref="cellsTypesForSelection"/>.</summary>
    public bool checkAlongAxisForAvailableSelection;

    public int[] cellsTypesForSelection = [];

    /// <summary>
    /// Indexed by gridID, so each layer remembers its own place. There is room for two layers.
    /// </summary>
    private readonly Coords[] currentGridCoords = [new(0, 0, 0), new(0, 0, 1)];
    private Nuvra2DGridManager grid = null!;
    private ControllerGridMove? checkCanMove;
    private ControllerGridActions_Cells? getPotentialMoves;

    /// <summary>The cursor's last target, on either layer.</summary>
    private Coords globalCoords;

    /// <summary>
    /// Used up by a switch to its own layer and dropped by any DoMove. A switch to the other layer
    /// leaves it waiting.
    /// </summary>
    private Coords? coordsOfInterest;

    public static event ControllerGridActions? onCursorSelect;
    public static event ControllerGridActions? onCursorUnSelect;
    public static event ControllerGridActions? onCursorMove;
    public static event ControllerGridActions? onCursorMoveOff;

    public static ControllerGridControl? instance { get; private set; }

    public static Vector3 cursorPosition => instance?.CurrentCursor.Transform.Position ?? Vector3.Zero;

    /// <summary>The layer being pointed at: 1 only while the switch button is held.</summary>
    public int gridID { get; private set; }

    public Coords currentCoords => currentGridCoords[gridID];

    public ControllerGridCursor CurrentCursor => cursors[gridID];

    /// <summary>
    /// Set at each attempt to move, even one that finds no cell. It reads North when no choice came
    /// within the cone.
    /// </summary>
    public CellDirections CurrentDirection { get; private set; }

    public bool usingCursors => useCursors;

    /// <summary>Installs the game's veto on moves, and its source of cells to move to.</summary>
    public void SetCheckMove(ControllerGridMove canMove, ControllerGridActions_Cells potentialMoves)
    {
        checkCanMove = canMove;
        getPotentialMoves = potentialMoves;
    }

    /// <summary>Says where the next switch to that layer should land.</summary>
    public void SetCoordsOfInterest(Coords coords) => coordsOfInterest = coords;

    /// <summary>
    /// Skips the game's veto. The cell should belong to the current layer, because DoMove stores
    /// its coordinates under gridID.
    /// </summary>
    public void HighlightCell(Cell cell)
    {
        if (useCursors)
            DoMove(cell);
    }

    protected override void OnCreate()
    {
        instance = this;
        grid = Require<Nuvra2DGridManager>();
    }

    protected override void OnFrame()
    {
        if (!canPerformMove || performingMove || !_inputActive || InputManager.InputIsDisallowed || !grid.showingGrid)
            return;

        // Set before the move is tried, so a step that is vetoed or leads off the grid also waits
        // out the delay. With a delay of 0.5, a held stick tries about two moves a second.
        performingMove = true;
        CallLater(DelayPerformMoveActive, delayMoveAction);
        MoveCursor(direction);
    }

    private void DelayPerformMoveActive() => performingMove = false;

    private void MoveCursor(Vector2 input)
    {
        if (!GetDirection(input, out var heading))
            return;

        var next = currentCoords.GetDirectionCoords(heading);
        var cell = checkAlongAxisForAvailableSelection
            ? grid.GetCellsAlongAxis(heading, next).Find(candidate => candidate.HasAttachment(cellsTypesForSelection))
            : null;
        // Falls back to the neighbouring cell when the line is not searched or holds no match. At
        // the edge of the grid this is null too, and the cursor stays put.
        cell ??= grid.GetCell(next, gridID);
        if (cell is not null && checkCanMove?.Invoke(currentCoords, cell.coords) != false)
            DoMove(cell);
    }

    private void DoMove(Cell cell)
    {
        CurrentCursor.SetTarget(cell);
        // Raised before the coordinates change, so listeners that read currentCoords still see the
        // old cell. Aiming at the same cell again raises no move-off.
        if (cell.coords != globalCoords)
            onCursorMoveOff?.Invoke(globalCoords);

        currentGridCoords[gridID] = globalCoords = cell.coords;
        onCursorMove?.Invoke(currentCoords);
        coordsOfInterest = null;
    }

    /// <summary>The choice nearest to the input, the later of equals, if one lies within 45 degrees of it.</summary>
    private bool GetDirection(Vector2 input, out CellDirections heading)
    {
        var best = Cone;
        var found = false;
        heading = CellDirections.North;
        foreach (var (choice, towards) in useCompassDirections ? CompassChoices() : OfferedChoices())
        {
            var angle = GridUtilities.Angle(input, towards);
            // Updating the best angle narrows the cone for the choices that follow: after a match
            // at 30 degrees, one at 40 is passed over.
            if (angle <= best)
                (best, heading, found) = (angle, choice, true);
        }

        CurrentDirection = heading;
        // An exact diagonal lies 45 degrees from two compass sides and is refused as undecided. An
        // offered cell at exactly 45 degrees is accepted.
        return useCompassDirections ? best < Cone : found;
    }

    private static IEnumerable<(CellDirections, Vector2)> CompassChoices() =>
        GridUtilities.directionsNESW.Select(side => (side, Nuvra2DGridManager.PositionDirections[(int)side]));

    private IEnumerable<(CellDirections, Vector2)> OfferedChoices()
    {
        if (getPotentialMoves is null || !getPotentialMoves(currentCoords, out var cells) || !grid.GetCell(currentCoords, out var here))
            yield break;

        foreach (var cell in cells)
        {
            // The angle is measured between the cells' real positions, but only the side is passed
            // on, and MoveCursor looks up the cell from that. Cells with no direction from here
            // are left out.
            if (here.coords.TryGetCellDirection(cell.coords, out var side))
                yield return (side, (cell.Transform.Position - here.Transform.Position).XY);
        }
    }

    private void SwitchLayer(int layer)
    {
        // Both checks come before anything changes, so a refused switch leaves the layer and its
        // cursor as they were.
        if (grid.numberOfActiveGrids < 2 || !grid.GetCell(currentCoords, out var from))
            return;

        // CurrentCursor follows gridID, so the old cursor must be hidden before the layer changes
        // and the new one shown after.
        CurrentCursor.ShowCursor = false;
        gridID = layer;
        CurrentCursor.ShowCursor = true;

        Cell? cell = null;
        if (coordsOfInterest is { } wanted && wanted._gridID == layer)
        {
            cell = grid.GetCell(wanted, layer);
            coordsOfInterest = null;
        }

        // Starts from the world position of the cell being left. On layer 1 only cells that hold a
        // piece count, unless there are none.
        cell ??= grid.ClosestCell(from.Transform.Position, layer, needsAttachment: layer == 1);
        currentGridCoords[layer] = globalCoords = cell.coords;
        CurrentCursor.SetTarget(cell);
    }

    private void OnGridActive(bool active)
    {
        if (active)
        {
            for (var layer = grid.numberOfActiveGrids - 1; layer >= 0; layer--)
                Centre(layer);
        }

        EnableActions(active);
        CurrentCursor.ShowCursor = active;
    }

    private void Centre(int layer)
    {
        // The middle comes from the manager's own grid size and is capped at the layer's last
        // column: a middle of 3 on a layer 3 columns wide gives 2.
        var x = Math.Min(Nuvra2DGridManager.Middle(grid._gridX), grid.activeGrids[layer].gridX - 1);
        var y = Math.Min(Nuvra2DGridManager.Middle(grid._gridY), grid.activeGrids[layer].gridY - 1);
        currentGridCoords[layer] = new Coords(x, y, layer);
        if (grid.GetCell(currentGridCoords[layer], out var cell))
            cursors[layer].SetPosition(cell);
    }

    /// <summary>
    /// Hides the cursors of both layers, since the puzzle may be completed while the switch button
    /// is held.
    /// </summary>
    private void HideCursors(PuzzleData puzzle)
    {
        foreach (var cursor in cursors)
            cursor.ShowCursor = false;
    }
}

using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;
using static Tamberlyn.NuvraGrid.Nuvra2DGridManager;

namespace Tamberlyn.NuvraGrid;

/// <summary>Lets the pointer slide a whole row or column. Cells that leave at one end come back at the other, pieces and all.</summary>
public class GridBehaviour_Drag : Component
{
    public Nuvra2DGridManager _grid = null!;

    /// <summary>How far, in world units, the pointer travels before the drag picks its axis.</summary>
    public float distanceThreshold = 0.2f;

    private Cell? tappedCell;
    private Vector3 initialWorldPosition;
    private GridAxis? scrollingAxis;

    public void MoveRow(Cell cell, float deltaX) => Shift(cell, GridAxis.Row, deltaX);

    public void MoveColumn(Cell cell, float deltaYZ) => Shift(cell, GridAxis.Column, deltaYZ);

    /// <summary>Moves a cell and its pieces, but for those that a cage carries, to a place in the grid's space.</summary>
    public void MoveCellAttachments(Cell cell, Vector3 newPosition)
    {
        cell.Transform.LocalPosition = newPosition;
        foreach (var piece in cell.Attachments)
        {
            // A cage that rides with its piece hangs from that piece, not from the grid.
            if (!piece.IsCagedMovementRestricted && piece.Transform.Parent == cell.Transform.Parent)
                piece.Transform.LocalPosition = newPosition;
        }
    }

    /// <summary>The base layer's coordinates nearest to a place in the grid's space.</summary>
    public Coords GetClosestGridCoordinate(Vector3 worldPosition) =>
        _grid.baseGrid.cellPositions.MinBy(place => Vector3.DistanceSquared(place.Value, worldPosition)).Key;

    protected override void OnEnable() => onTapCell += Nuvra2DGridManagerOnTapCell;

    protected override void OnDisable() => onTapCell -= Nuvra2DGridManagerOnTapCell;

    protected override void OnFrame()
    {
        if (tappedCell is not { } cell)
            return;

        if (Devices.Pointer is not null && InputManager.IsTappedDown)
        {
            Drag(cell);
            return;
        }

        OnRelease(cell);
        tappedCell = null;
    }

    private void Nuvra2DGridManagerOnTapCell(Cell cell, Vector3 tapWorldPosition)
    {
        // Only the base layer has rows and columns to snap to.
        tappedCell = cell.gridID == 0 ? cell : null;
        initialWorldPosition = tapWorldPosition;
        scrollingAxis = null;
    }

    private void Drag(Cell cell)
    {
        var pointer = _grid.PointerOnPlane;
        var delta = _grid.ToPlane(pointer - initialWorldPosition);
        if (delta.Length() < (scrollingAxis is null ? distanceThreshold : 0.6f * _grid.cellSpacing))
            return;

        var axis = MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? GridAxis.Row : GridAxis.Column;
        if (axis != (scrollingAxis ?? axis) || delta == Vector2.Zero)
            return;

        MovementInitiated(cell, axis);
        if (axis == GridAxis.Row)
            MoveRow(cell, delta.X);
        else
            MoveColumn(cell, delta.Y);

        initialWorldPosition = pointer;
    }

    private void MovementInitiated(Cell cell, GridAxis axis)
    {
        scrollingAxis = axis;
        cell.DestroyLineConnection();
    }

    private void Shift(Cell cell, GridAxis axis, float distance)
    {
        var along = _grid.FromPlane(axis == GridAxis.Row ? Vector2.UnitX : Vector2.UnitY);
        var line = LineOf(cell, axis);
        var length = line.Count * (_grid.baseGrid.cellSize + _grid.cellSpacing);
        foreach (var member in line)
        {
            // The layer is centred on the grid's origin, so a line wraps half its length either side of that.
            var from = Vector3.Dot(member._localPosition, along);
            var to = Maths.Repeat(from + distance + length / 2, length) - length / 2;
            MoveCellAttachments(member, member._localPosition + along * (to - from));
        }
    }

    private void OnRelease(Cell cell)
    {
        if (scrollingAxis is not { } axis)
            return;

        var line = LineOf(cell, axis);
        _grid.MoveCommand(line);

        // Every cell takes the held one's shift: snapping each by itself could put two on one place when they lie half way.
        var shift = GetClosestGridCoordinate(cell._localPosition) - cell.coords;
        foreach (var member in line)
        {
            var moved = member.coords + shift;
            member.coords = new Coords(Maths.Wrap(moved._x, _grid._gridX), Maths.Wrap(moved._y, _grid._gridY));
            MoveCellAttachments(member, _grid.baseGrid.cellPositions[member.coords]);
        }

        _grid.baseGrid.RefreshCells([.. line]);
        _grid.MoveComplete(false);
    }

    private List<Cell> LineOf(Cell cell, GridAxis axis) =>
        [.. axis == GridAxis.Row ? _grid.GetCellRowNeighbours(cell.coords, 0) : _grid.GetCellColumnNeighbours(cell.coords, 0), cell];
}

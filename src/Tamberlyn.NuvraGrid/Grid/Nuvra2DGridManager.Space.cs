using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.NuvraGrid;

// Between cells and places in the world.
public sealed partial class Nuvra2DGridManager
{
    public void SetGridPosition(Vector3 position) => gridParent.Position = position;

    public Vector3 CellGetWorldPosition(Coords cellIndex, int gridID) => activeGrids[gridID].cells[cellIndex].Transform.Position;

    /// <summary>Where the camera's ray through a screen point meets the plane of the grid.</summary>
    public Vector3 GetWorldPositionOnPlane(Vector2 toPos, ViewCamera camera)
    {
        var ray = camera.ScreenToRay(toPos);
        var normal = _gridSpace == GridSpace.Vertical2D ? gridParent.Forward : gridParent.Up;
        var approach = Vector3.Dot(normal, ray.Direction);
        return Maths.Approximately(approach, 0) ? ray.Origin : ray.At(Vector3.Dot(normal, gridParent.Position - ray.Origin) / approach);
    }

    public Cell? WorldPositionGetCell(Vector3 worldPosition, int gridID) =>
        activeGrids[gridID].cellArray.Find(cell => WorldPositionIsInBounds(cell, worldPosition));

    /// <summary>The nearest cell, the earliest of equals; the layer's first cell when none qualifies.</summary>
    /// <param name="needsAttachment">Only cells that hold a piece count.</param>
    public Cell ClosestCell(Vector3 worldPosition, int gridID, bool needsAttachment)
    {
        var cells = activeGrids[gridID].cellArray;
        return cells
            .Where(cell => !needsAttachment || cell.hasAttachments)
            .MinBy(cell => Vector3.DistanceSquared(cell.Transform.Position, worldPosition)) ?? cells[0];
    }

    /// <summary>Whether the point lies in the box round the cell's shape.</summary>
    public bool WorldPositionIsInBounds(Cell cell, Vector3 worldPosition) => cell._cellBounds?.Contains(worldPosition) == true;

    /// <summary>Whether the point lies in the cell's shape itself.</summary>
    public bool WorldPositionIsInHitbox(Cell cell, Vector3 worldPosition) =>
        cell.collider is { IsActiveAndEnabled: true } shape && shape.Contains(worldPosition);

    /// <summary>Whether a point lies over the grid, or within half a cell of it.</summary>
    public bool IsWorldPosInGrid(Transform gridRoot, Vector3 worldPos)
    {
        var offCentre = Vector2.Abs(ToPlane(gridRoot.ToLocal(worldPos)));
        return offCentre.X <= baseGrid.cellSize * (_gridX + 1) / 2 && offCentre.Y <= baseGrid.cellSize * (_gridY + 1) / 2;
    }

    /// <summary>The parts of a local position or offset that run along the rows and the columns.</summary>
    internal Vector2 ToPlane(Vector3 local) => new(local.X, _gridSpace == GridSpace.Vertical2D ? local.Y : local.Z);

    internal Vector3 FromPlane(Vector2 place) =>
        _gridSpace == GridSpace.Vertical2D ? new Vector3(place, 0) : new Vector3(place.X, 0, place.Y);
}

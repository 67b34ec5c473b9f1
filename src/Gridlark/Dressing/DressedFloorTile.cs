using Gridlark.Puzzles;

namespace Gridlark.Dressing;

/// <summary>
/// The floor marker as it is seen. It lies there from the moment its cell is built until it is taken off the grid, so that the
/// floor is whole while the lights go up and down on it. Under secret floor it waits to be uncovered.
/// </summary>
public sealed class DressedFloorTile : FloorTile
{
    public FloorDressing dressing = null!;

    /// <summary>The pictures, without the footprint that keeps the crowd off.</summary>
    public SceneObject slab = null!;

    public FloorLook look = null!;

    public void Uncover()
    {
        if (GetCell is not { } cell)
            return;

        slab.SetActive(true);
        dressing.Lay(new Int2(cell.coords._x, cell.coords._y), look);
    }

    public override void CellFullyLoaded()
    {
        base.CellFullyLoaded();
        slab.SetActive(false);
        dressing.Owner.SetActive(true);
        if (GetCell is { } cell && !cell.Holds(PuzzlePieceType.InvisibileTile_SP_32) && !cell.Holds(PuzzlePieceType.InvisibileTile_SS_37))
            Uncover();
    }

    public override void ReturnObject(int seconds = 0)
    {
        base.ReturnObject(seconds);
        dressing.Owner.SetActive(false);
    }
}

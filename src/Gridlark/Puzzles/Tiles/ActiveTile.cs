using Tamberlyn.Engine.Physics;

namespace Gridlark.Puzzles;

/// <summary>Marks a cell that the crowd keeps out of.</summary>
public class ActiveTile : PuzzlePiece
{
    public Shape2D _overlapCollider = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        _overlapCollider.Enabled = true;
    }
}

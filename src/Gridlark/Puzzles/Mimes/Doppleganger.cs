namespace Gridlark.Puzzles;

/// <summary>The mirror mime. Nobody can walk in on one, so it is not a <see cref="Mime"/>.</summary>
public class Doppleganger : PuzzlePiece
{
    public MimeMovement _movement = null!;

    public override void DespawnCell()
    {
        base.DespawnCell();
        _movement.ResetMovement();
    }
}

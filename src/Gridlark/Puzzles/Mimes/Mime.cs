/*
 * Leaves the stepping to its MimeMovement, and resets it on despawn so that no queued step or
 * watched player carries over.
 */
namespace Gridlark.Puzzles;

/// <summary>Copies the player's steps.</summary>
public class Mime : PuzzlePiece
{
    public MimeMovement _mimeMovement = null!;

    public override void DespawnCell()
    {
        base.DespawnCell();
        _mimeMovement.ResetMovement();
    }
}

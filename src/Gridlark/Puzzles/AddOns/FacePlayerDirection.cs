/*
 * Compares the player's column with the piece's own on each cell change and sets the animator's
 * LookDirInt to match. On enabling it also announces itself, so that a listener can supply the
 * player's cell before the next move.
 */
using Gridlark.Player;
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>Turns a piece to whichever side the player is on.</summary>
public sealed class FacePlayerDirection : Component
{
    public required PuzzlePiece _puzzlePiece;
    public required GraphPlayer _animator;

    public delegate void FaceDirectionEvent(FacePlayerDirection watcher);

    /// <summary>The player answers with <see cref="OnPlayerChangeCell"/>.</summary>
    public static event FaceDirectionEvent? OnFaceDirEnable;

    public void OnPlayerChangeCell(Cell? playerCell)
    {
        // With either cell missing, or both in the same column, the last facing stays. A piece at
        // x 3 gets 1 for a player at x 5 and 0 for one at x 2.
        if (playerCell is not null && _puzzlePiece.GetCell is { } own && playerCell.coords._x != own.coords._x)
            _animator.SetInt("LookDirInt", playerCell.coords._x > own.coords._x ? 1 : 0);
    }

    protected override void OnEnable()
    {
        PlayerCharacter.OnPlayerChangeCell += OnPlayerChangeCell;
        OnFaceDirEnable?.Invoke(this);
    }

    protected override void OnDisable() => PlayerCharacter.OnPlayerChangeCell -= OnPlayerChangeCell;
}

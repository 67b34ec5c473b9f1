using Gridlark.GameState;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Puzzles;

/// <summary>Closes off a secret exit in a room that the player has already been through, or has just come back to by it.</summary>
public class SecretBlocker : PuzzlePiece
{
    public SceneObject? _graphics;
    public PuzzlePieceSO _cellAttachment_Showing = null!;
    public PuzzlePieceSO _cellAttachment_Hidden = null!;
    public SpriteView? _spriteRenderer;
    public Sprite? _partySprite;
    public Sprite? _superSecretSprite;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetState();
    }

    private void SetState()
    {
        GamePuzzleData? cameFrom = GameStateManager.Instance.currentPuzzle is { CompletedThisRun: true } ? PuzzleManager.Instance.IfExists()?.previousPuzzle : null;
        puzzleSO = cameFrom is null ? _cellAttachment_Hidden : _cellAttachment_Showing;
        _graphics?.SetActive(cameFrom is not null);
        if (cameFrom is { IsSecretLevel: true })
            _spriteRenderer?.Sprite = cameFrom.PuzzleRoomType == GamePuzzleData.RoomTypes.SuperSecretRoom ? _superSecretSprite : _partySprite;
    }
}

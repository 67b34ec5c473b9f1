/*
 * Copies the sprite and colour listed for the current puzzle's room type onto one renderer. Apply
 * runs at each spawn of the floor tile while this is enabled, and once more from OnStart as soon
 * as a puzzle is known.
 */
using Gridlark.GameState;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Puzzles;

/// <summary>Gives a floor tile the sprite and colour of the present room type, each time it is laid.</summary>
public sealed class FloorTileSwapper : Component
{
    public required FloorTile _floorTile;
    public required SpriteView _sprRend;
    public Dictionary<GamePuzzleData.RoomTypes, FloorTileSO> _roomTileDict = [];

    protected override void OnEnable() => _floorTile.OnFloorTileSpawn += Apply;

    protected override void OnDisable() => _floorTile.OnFloorTileSpawn -= Apply;

    protected override void OnStart() => StartRoutine(ApplyOnceSelected());

    private IEnumerator<Wait> ApplyOnceSelected()
    {
        yield return Wait.Until(() => GameStateManager.Instance.currentPuzzle is not null);
        Apply();
    }

    private void Apply()
    {
        // With no puzzle yet, or no entry for the room type, the renderer keeps the look it has.
        if (GameStateManager.Instance.currentPuzzle is { } puzzle && _roomTileDict.TryGetValue(puzzle.PuzzleRoomType, out FloorTileSO? tile))
            (_sprRend.Sprite, _sprRend.Colour) = (tile.TileSprite, tile.TileColour);
    }
}

/*
 * Looks up a puzzle's sticker; a null puzzle, a puzzle without an entry and an entry holding null
 * all give false and a null sprite.
 */
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Puzzles;

/// <summary>The sticker that each secret room hands out.</summary>
public sealed class SecretStickerDictionarySO : DataAsset
{
    public Dictionary<GamePuzzleData, Sprite> stickersDict = [];

    public bool TryGetSticker(GamePuzzleData? puzzle, out Sprite? sprite)
    {
        sprite = puzzle is null ? null : stickersDict.GetValueOrDefault(puzzle);
        return sprite is not null;
    }
}

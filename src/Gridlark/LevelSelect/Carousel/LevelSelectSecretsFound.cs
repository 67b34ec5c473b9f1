/*
 * Goes through the pairs of icon and puzzle each time it is enabled, so a puzzle completed
 * meanwhile shows at the next enabling; an icon without a puzzle keeps its colour.
 */
using Gridlark.Puzzles;

namespace Gridlark.LevelSelect;

/// <summary>Colours each sticker by whether its secret room has been completed.</summary>
public sealed class LevelSelectSecretsFound : Component
{
    public Dictionary<LevelSelectSecretIcon, GamePuzzleData?> _secretsDict = [];
    public Colour _colour_Complete;
    public Colour _colour_NotComplete;

    protected override void OnEnable()
    {
        foreach (var (icon, puzzle) in _secretsDict)
        {
            if (puzzle is not null)
                icon.SetIconColour(puzzle.IsPuzzleComplete ? _colour_Complete : _colour_NotComplete);
        }
    }
}

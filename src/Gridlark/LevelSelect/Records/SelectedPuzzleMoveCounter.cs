using System.Globalization;
using Tamberlyn.Engine.Text;

namespace Gridlark.LevelSelect;

/// <summary>Shows the fewest moves in which the chosen track has been completed.</summary>
public sealed class SelectedPuzzleMoveCounter : Component
{
    public required TextLabel moveCountText;

    protected override void OnEnable() => RecordLevelText.OnLevelSelected += Show;

    protected override void OnDisable() => RecordLevelText.OnLevelSelected -= Show;

    private void Show(RecordLevelText line) => moveCountText.Text =
        line.PuzzleData is { IsPuzzleComplete: true } puzzle ? puzzle.NumberOfMoves.ToString(CultureInfo.InvariantCulture) : "";
}

/*
 * Wires a button so that a click walks each chapter of one group and each record in it, unlocking
 * the record's puzzles before completing them.
 */
using Gridlark.LevelSelect;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraUI;

namespace Gridlark.Developer;

/// <summary>A developer's button that opens and finishes every room of a world.</summary>
public sealed class DeveloperUnlockWorld : Component
{
    public required ChapterGroup chapterGroup;
    public required NuvraUIButton btn;

    public void UnlockWorld()
    {
        // One completion record serves the whole run, marked as automatic and with 0 moves.
        var done = new PuzzleDataCompletionInfo(completedInEditor: true, autoComplete: true, moveCount: 0);
        foreach (var chapter in chapterGroup.Chapters)
        {
            foreach (var record in chapter.Records)
            {
                record.puzzleData.UnlockPuzzles();
                record.puzzleData.CompletePuzzles(done);
            }
        }
    }

    protected override void OnStart() => btn.Btn.Clicked.Add(UnlockWorld);
}

/*
 * Prepares the records from a chapter and puts them in their places before the player may act.
 * SetPuzzleData stores the chapter, ActivateWorld fills the records and finds the current one, and
 * FlickTo places them, moves on from a finished record and then enables the actions. ShowRecords
 * is a separate entrance, one record at a time.
 */
using Gridlark.GameState;
using Gridlark.Puzzles;

namespace Gridlark.LevelSelect;

// Filling the records, and the carousel's first moments.
public sealed partial class LevelRecordManager
{
    private const float ShowIntervalSeconds = 0.08f;
    private const float MoveOnSeconds = 0.5f;
    private const float InputDelaySeconds = 0.1f;

    public bool _showRecordsAtCreation;

    private ChapterGraph _puzzleGraph = null!;

    public void SetPuzzleData(ChapterGraph puzzleGraph, int worldIndex)
    {
        _puzzleGraph = puzzleGraph;
        puzzleGraph.UnlockNodesIfPuzzleToUnlockCompleted();
    }

    /// <summary>Fills the records from the chapter, and opens on the one that was last played.</summary>
    public void ActivateWorld()
    {
        // Stays 0 if the last played record is not in this chapter.
        var current = 0;
        foreach (var (k, node) in _puzzleGraph.Records.Index())
        {
            node.CheckAndTryLevelUnlock<GamePuzzleData[]>();
            // The record is filled after the unlock check, so it sees the new progress. There must
            // be an entry in _records for each node.
            _records[k].SetPuzzleData(node, ignoreMystery: k == 0);

            foreach (var (i, puzzle) in node.Puzzles.Index())
            {
                puzzle.SetRecordName(node.RecordName);
                puzzle.SetCompletedThisRun(false);
                puzzle.SetIsOutroPuzzle(i == node.Puzzles.Length - 1);
            }

            if (node == GameStateManager.Instance.currentPuzzleData)
                current = k;
        }

        StartRoutine(FlickTo(current));
    }

    /// <summary>Brings the records on one after another.</summary>
    public void ShowRecords()
    {
        // The first record is left out of the hiding and so stays visible from the start.
        foreach (var record in _records.Skip(1))
            record.TriggerHide();

        StartRoutine(ShowInTurn());
    }

    /// <summary>
    /// True just when the player comes from a puzzle, that puzzle is the record's last, and the
    /// record's progress is complete.
    /// </summary>
    private static bool WasJustFinished(GamePuzzleNode? record) =>
        Game.PreviousStateType is Game.GameStateType.PuzzleTransition or Game.GameStateType.Puzzles
        && record is { Puzzles: [.., var last], puzzleData.isCompleted: true }
        && last == GameStateManager.Instance.currentPuzzle;

    private static void Place(LevelRecord record, Transform target)
    {
        (record.Transform.LocalPosition, record.Transform.LocalRotation) = (target.LocalPosition, target.LocalRotation);
        record.Transform.Cut();
    }

    private IEnumerator<Wait> ShowInTurn()
    {
        foreach (var record in _records)
        {
            record.SetAnimShow(true);
            yield return Wait.Seconds(ShowIntervalSeconds);
        }
    }

    private void RestRecords()
    {
        // Stops at the shorter of the two arrays.
        foreach (var (record, target) in _records.Zip(_restTargets))
        {
            Place(record, target);
            record.Transform.LocalScale = target.LocalScale;
        }
    }

    private IEnumerator<Wait> FlickTo(int index)
    {
        // Later placements override earlier ones. For index 2, records 0 and 1 go to their passed
        // places, 2 to the selected place, and the others stay at rest.
        RestRecords();
        Place(_records[index], _selectedTarget);
        for (var k = 0; k < index; k++)
            Place(_records[k], _passedTargets[k]);

        _currentIndex = index;
        // Needs the new index. It sends the passed records from their starting places to their
        // rest targets.
        HandleRecordSelectedState();

        if (WasJustFinished(_records[index].LevelData))
        {
            yield return Wait.Seconds(MoveOnSeconds);
            // Refused by StepRecord if this was the last record in the row.
            NextRecord();
        }

        yield return Wait.Seconds(InputDelaySeconds);
        // Enabled last, so the player cannot interfere with the opening or the step onward.
        EnableActions();
    }
}

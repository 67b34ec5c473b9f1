using Gridlark.GameState;
using Gridlark.LevelSelect;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Puzzles;

public partial class PuzzleManager
{
    /// <summary>The pause between clearing one room and opening the next.</summary>
    public float puzzleCompletionDelay;

    /// <summary>The scenes that open and close when the record ends.</summary>
    public LoadScene _loadScene = null!;
    public UnloadScene _unloadScene = null!;

    private bool _puzzleComplete;

    public bool PuzzleIsComplete => _puzzleComplete;

    /// <summary>The last room that was left by its ordinary exit.</summary>
    public GamePuzzleData? previousPuzzle { get; private set; }

    public override void InitialisePuzzleComplete(PuzzleDataCompletionInfo info)
    {
        base.InitialisePuzzleComplete(info);
        previousPuzzle = puzzleData;
        puzzleData.CompletePuzzle(info);
    }

    /// <summary>Leaves the room without marking it completed.</summary>
    public void InitialisePuzzleCompleteSecretExit(PuzzleDataCompletionInfo info) => base.InitialisePuzzleComplete(info);

    /// <summary>For developers: skips to the end of the puzzle group.</summary>
    public void CompleteAllPuzzles()
    {
        if (puzzleCompleting_Process || puzzleGroupData is not { } group)
            return;

        currentLevel = group.puzzleData.Length - 1;
        StartRoutine(PuzzleCompleting());
    }

    protected override IEnumerator<Wait> PuzzleCompleting()
    {
        yield return Wait.While(() => PuzzleProcessing);

        puzzleCompleting_Process = true;
        _puzzleComplete = true;
        yield return Wait.For(puzzleGridManager.PuzzleComplete());
        yield return Wait.For(PuzzlePieceManager.PuzzleComplete());
        yield return Wait.For(puzzleGridManager.ResetPuzzle(false));
        yield return Wait.Seconds(puzzleCompletionDelay);

        PuzzleCompleteEvent();
        PuzzlePieceManager.CompletePuzzle();
        loadedPuzzle = false;
        puzzleCompleting_Process = false;
        MoveOn(GameStateManager.Instance.currentPuzzleData!, GameStateManager.Instance.currentPuzzle!);
    }

    // A secret room is listed straight after the room that hides it, and leads back there.
    private static int StepAfter(GamePuzzleData finished) => finished switch
    {
        { IsSecretLevel: true } => -1,
        { HasSecret: true, SecretFoundThisRun: false } => 2,
        _ => 1,
    };

    private void MoveOn(GamePuzzleNode record, GamePuzzleData finished)
    {
        GamePuzzleData[] rooms = record.Puzzles;
        finished.SetCompletedThisRun(true);
        if (currentLevel > 0 && currentLevel <= rooms.Length)
        {
            GamePuzzleData before = rooms[currentLevel - 1];
            before.SetSecretFoundThisRun(before.HasSecret);
            before.SetCompletedThisRun(true);
        }

        // A secret room with nothing before it has nowhere to lead back to, so it leads on.
        int step = StepAfter(finished);
        currentLevel += currentLevel + step < 0 ? 1 : step;
        if (currentLevel >= rooms.Length)
        {
            EndRecord(finished);
            return;
        }

        _puzzleComplete = false;
        puzzleData = rooms[currentLevel];
        OnPuzzleChanged?.Invoke(puzzleData);
        GameStateManager.Instance.SetCurrentPuzzleData(record, currentLevel);
        StartGame();
    }

    private void EndRecord(GamePuzzleData finished)
    {
        bool leadsToAnotherRecord = finished.PuzzleEventType is GamePuzzleData.PuzzleEventTypes.EndOfPuzzle or GamePuzzleData.PuzzleEventTypes.EndOfRecord;
        if (leadsToAnotherRecord && !puzzleData.TriggerVentSlideAnimation)
            _loadScene.LoadNewScene();

        _unloadScene.UnloadScenes();
    }
}

using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraGrid.Puzzle;

/// <summary>Loads, restarts and completes a puzzle. The game supplies the routines that show, hide and finish it.</summary>
public abstract class PuzzleManagerBase : Component
{
    public delegate void PuzzleCallback();

    public delegate void PuzzleLoadedCallback(PuzzleData puzzleData);

    public Nuvra2DGridManager puzzleGridManager = null!;
    public PuzzlePieceManagerBase PuzzlePieceManager = null!;
    public PuzzleGroupData? puzzleGroupData;
    public PuzzleGroupData? devGroup;

    /// <summary>The reset action puts the pieces back in place, rather than hiding and rebuilding the puzzle.</summary>
    public bool useQuickRestart;

    public PlayerAction? resetInputActionReference;

    /// <summary>This manager's own copy of the action. The game enables it while the puzzle is shown.</summary>
    protected PlayerAction? resetInputAction;

    protected bool loadedPuzzle;

    // The game's routines keep their flag set while they run.
    protected bool puzzleCompleting_Process;
    protected bool puzzleRestarting_Process;
    protected bool puzzleHiding_Process;
    protected bool puzzleShowing_Process;
    protected bool _initialisePuzzleCompleting;

    private bool completedFirstLoad;

    public static event PuzzleLoadedCallback? onPuzzleLoaded;

    /// <summary>A manager has loaded its first puzzle.</summary>
    public static event PuzzleLoadedCallback? onLevelStarted;

    public static event PuzzleCallback? onPuzzleRestartInitiated;

    /// <summary>A restart is about to reset the pieces.</summary>
    public static event PuzzleCallback? onPuzzleReseting;

    public static event PuzzleLoadedCallback? onPuzzleCompletedInitiated;
    public static event PuzzleLoadedCallback? onPuzzleCompleted;
    public static event PuzzleLoadedCallback? onAllPuzzlesCompleted;

    public static PuzzleManagerBase? baseInstance { get; private set; }

    public static bool LoadedPuzzle => baseInstance.IfExists() is { loadedPuzzle: true };

    public PuzzleData currentLevelData { get; set; } = null!;

    /// <summary>The puzzle is being shown, hidden, restarted or completed.</summary>
    public bool PuzzleProcessing => puzzleCompleting_Process || puzzleRestarting_Process || puzzleHiding_Process || puzzleShowing_Process;

    public bool PuzzleCompleting_Process => puzzleCompleting_Process;

    public bool InitialisePuzzleCompleting => _initialisePuzzleCompleting;

    private bool CanRestart => !PuzzleProcessing && !PuzzlePieceManager.InLineInteraction && !_initialisePuzzleCompleting;

    public void SetPuzzleData(PuzzleData puzzleData) => currentLevelData = puzzleData;

    /// <summary>Builds <see cref="currentLevelData"/>, hidden, in place of any puzzle before it.</summary>
    /// <exception cref="InvalidLevelException">The level is faulty. Nothing has been changed.</exception>
    public virtual void LoadPuzzle()
    {
        currentLevelData.Validate(puzzleGridManager.puzzlePieces[0]);
        if (loadedPuzzle)
            StartRoutine(puzzleGridManager.ResetPuzzle(false));

        loadedPuzzle = true;
        PuzzlePieceManager.AddPools();
        puzzleGridManager.LoadGrid(currentLevelData);
        LoadPuzzleData();
    }

    public virtual void HidePuzzle()
    {
        if (puzzleRestarting_Process || puzzleCompleting_Process)
            return;

        StopAllRoutines();

        // Showing may just have been stopped half way, and would otherwise refuse restarts for good.
        puzzleShowing_Process = false;
        StartRoutine(HidingPuzzle());
    }

    /// <summary>Hides the puzzle, builds it afresh and shows it again.</summary>
    public void RestartPuzzle()
    {
        if (!CanRestart)
            return;

        onPuzzleRestartInitiated?.Invoke();
        StartRoutine(Restarting());
    }

    /// <summary>Puts the pieces back where they began, without hiding anything.</summary>
    public void QuickRestartPuzzle()
    {
        if (puzzleGridManager.IsStartingState)
        {
            Log.Info("Cannot restart puzzle in starting state");
            return;
        }

        if (!CanRestart)
            return;

        puzzleGridManager.PrepareQuickResetUndoState();
        onPuzzleRestartInitiated?.Invoke();
        StartRoutine(QuickRestarting());
    }

    /// <summary>The puzzle is solved: no more undo, and it starts to hide.</summary>
    public virtual void InitialisePuzzleComplete(PuzzleDataCompletionInfo info)
    {
        _initialisePuzzleCompleting = true;
        puzzleGridManager.EnableUndo(false);
        onPuzzleCompletedInitiated?.Invoke(currentLevelData);
        StartRoutine(HidingPuzzle());
    }

    public void PuzzleComplete()
    {
        if (!puzzleCompleting_Process)
            StartRoutine(PuzzleCompleting());
    }

    public void PuzzleCompleteEvent() => onPuzzleCompleted?.Invoke(currentLevelData);

    public void AllPuzzlesCompleteEvent() => onAllPuzzlesCompleted?.Invoke(currentLevelData);

    protected abstract void ResetButton_performed(ActionEvent context);

    protected abstract IEnumerator<Wait> HidingPuzzle();

    protected abstract IEnumerator<Wait> ShowingPuzzle();

    protected abstract IEnumerator<Wait> PuzzleCompleting();

    protected override void OnCreate()
    {
        baseInstance = this;
        resetInputAction = resetInputActionReference?.Copy();
    }

    protected override void OnEnable() => resetInputAction?.Performed += ResetButton_performed;

    protected override void OnDisable() => resetInputAction?.Performed -= ResetButton_performed;

    protected override void OnDestroy() => resetInputAction?.Disable();

    private void LoadPuzzleData()
    {
        _initialisePuzzleCompleting = false;
        puzzleGridManager.LoadPuzzle(currentLevelData);
        PuzzlePieceManager.LoadPuzzle(currentLevelData);
        puzzleGridManager.EnableUndo(true);
        if (!completedFirstLoad)
        {
            completedFirstLoad = true;
            onLevelStarted?.Invoke(currentLevelData);
        }

        onPuzzleLoaded?.Invoke(currentLevelData);
    }

    private IEnumerator<Wait> Restarting()
    {
        puzzleRestarting_Process = true;
        yield return Wait.For(HidingPuzzle());
        yield return Wait.For(Resetting(quickReset: false));

        puzzleGridManager.LoadGrid(currentLevelData);
        LoadPuzzleData();
        yield return Wait.For(ShowingPuzzle());
        puzzleRestarting_Process = false;
    }

    private IEnumerator<Wait> QuickRestarting()
    {
        puzzleRestarting_Process = true;
        yield return Wait.For(Resetting(quickReset: true));
        puzzleRestarting_Process = false;
    }

    private IEnumerator<Wait> Resetting(bool quickReset)
    {
        onPuzzleReseting?.Invoke();
        PuzzlePieceManager.ResettingPuzzle();
        yield return Wait.For(puzzleGridManager.ResetPuzzle(quickReset));
    }
}

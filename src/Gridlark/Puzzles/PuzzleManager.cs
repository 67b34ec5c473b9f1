/*
 * Drives one room at a time through loading, showing, restarting and hiding, and hands over to the
 * completion code, which sets the next room and calls StartGame again. StartOnceReady chooses the
 * first room; StartGame then records it as current with LoadPuzzleData before ShowPuzzle builds
 * and reveals it. The process flags set by the routines keep these phases from overlapping, and
 * the list of reset disablers holds back restarts asked for by the player. Other components reach
 * that list through the static methods, which use Instance.
 */
using Gridlark.GameState;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Puzzles;

/// <summary>Plays a record in the puzzle scene: loads each room, shows it, restarts it, completes it and picks the next.</summary>
public partial class PuzzleManager : PuzzleManagerBase
{
    private const float ShowStagger = 0.075f;
    private const float HideStagger = 0.05f;

    public float puzzleLoadDelayAtStart;
    public Transform gridPosition = null!;
    public Play2DSFX? _playSfx;

    /// <summary>The room in play. What is set here beforehand is played when no puzzle is selected.</summary>
    public GamePuzzleData puzzleData = null!;

    private readonly List<Component> _resetDisablers = [];

    /// <summary>Raised with each room just before it is loaded.</summary>
    public event Action<GamePuzzleData>? OnPuzzleChanged;

    public static PuzzleManager? Instance { get; private set; }

    /// <summary>The room's place in its record.</summary>
    public int currentLevel { get; private set; }

    private bool IsRestartingOrCompleting => puzzleRestarting_Process || puzzleCompleting_Process;

    /// <summary>
    /// A restart needs an empty disabler list and one of the two states; the state test is a single
    /// pattern, so the in-game menu does not bypass the list.
    /// </summary>
    private bool MayRestart =>
        _resetDisablers.Count == 0 && Game.CurrentStateType is Game.GameStateType.Puzzles or Game.GameStateType.InGameMenu;

    /// <summary>Refuses restarts on a component's behalf until it is removed, or the next room has been shown.</summary>
    public static void AddToResetDisablers(Component component, bool removeAfterDelay, float delay)
    {
        if (!Instance.Exists())
            return;

        // A component is listed once however often it asks, so a single removal lifts its hold.
        if (!Instance._resetDisablers.Contains(component))
            Instance._resetDisablers.Add(component);

        if (removeAfterDelay)
            Instance.StartRoutine(RemoveLater());

        IEnumerator<Wait> RemoveLater()
        {
            yield return Wait.Seconds(delay);
            RemoveFromResetDisablers(component);
        }
    }

    public static void RemoveFromResetDisablers(Component component) => Instance?._resetDisablers.Remove(component);

    public static void ClearResetDisablers() => Instance?._resetDisablers.Clear();

    public void StartGame()
    {
        LoadPuzzleData();
        ShowPuzzle();
    }

    public void LoadPuzzleData()
    {
        // A room without a parent graph gets -1. MoveOn in the completion code allows for this by
        // looking up the preceding room only when the level is above zero.
        currentLevel = puzzleData.ParentChapterGraph?.GetPuzzleIndex(puzzleData) ?? -1;
        currentLevelData = puzzleData;
        puzzleData.SetSecretFoundThisRun(false);
        puzzleData.PuzzlePlayed();
        puzzleData.UnlockPuzzle();
    }

    public void ShowPuzzle()
    {
        // On the way from a finished room the completion routine clears its process flag before it
        // calls StartGame; otherwise the new room's data would be loaded but the room never shown.
        if (IsRestartingOrCompleting)
            return;

        puzzleGridManager.SetGridPosition(gridPosition.Position);
        LoadPuzzle();
        // Old routines are stopped before the showing routine starts, because the reverse order
        // would stop that one as well.
        StopAllRoutines();
        StartRoutine(ShowingPuzzle());
        EnableGridInput(true);
    }

    public override void HidePuzzle()
    {
        if (IsRestartingOrCompleting)
            return;

        base.HidePuzzle();
        EnableGridInput(false);
    }

    public void TriggerReset()
    {
        // Both paths apply the same MayRestart test; useQuickRestart only selects the kind of
        // restart.
        if (useQuickRestart)
            QuickResetBtnActivated();
        else
            ResetBtnActivated();
    }

    public void QuickResetBtnActivated()
    {
        if (MayRestart)
            QuickRestartPuzzle();
    }

    public void ResetBtnActivated()
    {
        if (MayRestart)
            RestartPuzzle();
    }

    public void EnableUndo(bool enable) => puzzleGridManager.EnableUndo(enable);

    public void EnableGridInput(bool enable) => puzzleGridManager.SetGridInput(enable);

    /// <summary>For developers: moves so many places along the puzzle group and restarts.</summary>
    public void DevLoadPuzzle(int step)
    {
        if (PuzzleProcessing || puzzleGroupData is not { } group)
            return;

        // The target is held inside the group: from level 8 in a group of 10, a step of 5 gives 13
        // and is clamped to 9, and a step of -20 gives 0.
        currentLevel = Math.Clamp(currentLevel + step, 0, group.puzzleData.Length - 1);
        RestartPuzzle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Game.gameStateChanged += OnGameStateChanged;
        onPuzzleRestartInitiated += ForgetSecret;
        Nuvra2DGridManager.resetComplete += PlayResetSounds;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The game state and grid reset events are static, so they must be released here or a
        // disabled manager would still react to them.
        Game.gameStateChanged -= OnGameStateChanged;
        onPuzzleRestartInitiated -= ForgetSecret;
        Nuvra2DGridManager.resetComplete -= PlayResetSounds;
    }

    protected override void OnStart() => StartRoutine(StartOnceReady());

    protected override void ResetButton_performed(ActionEvent context) => TriggerReset();

    protected override IEnumerator<Wait> ShowingPuzzle()
    {
        puzzleShowing_Process = true;
        _initialisePuzzleCompleting = false;
        PuzzlePieceManager.ShowPuzzle();
        yield return Wait.For(puzzleGridManager.ShowPuzzle(ShowStagger));

        // Restart input comes back only after the grid has finished appearing. Clearing the list
        // at this point also drops holds left over from the previous room, including timed ones
        // whose removal had not run yet.
        resetInputAction?.Enable();
        ClearResetDisablers();
        puzzleShowing_Process = false;
        puzzleGridManager.DisableGrid(false);
    }

    protected override IEnumerator<Wait> HidingPuzzle()
    {
        // Input is switched off before the first wait, so the reset action cannot fire while the
        // cells are disappearing.
        resetInputAction?.Disable();
        puzzleHiding_Process = true;
        yield return Wait.For(puzzleGridManager.HidePuzzle(HideStagger));

        PuzzlePieceManager.HidePuzzle();
        puzzleHiding_Process = false;
    }

    private IEnumerator<Wait> StartOnceReady()
    {
        // The selected room is read only after this wait, since it comes from the game state
        // manager; if none is selected, the one already set on this component is used.
        yield return Wait.Until(() => SceneInitialisation.Initiated && GameManager.Ready);

        puzzleData = GameStateManager.Instance.currentPuzzle ?? puzzleData;
        OnPuzzleChanged?.Invoke(puzzleData);
        // Only a starting value: LoadPuzzleData replaces it with the room's real index, after the
        // optional delay if there is one.
        currentLevel = 0;
        if (puzzleLoadDelayAtStart <= 0f)
            StartGame();
        else
            CallLater(StartGame, puzzleLoadDelayAtStart);
    }

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        // Undo is on during play and off in the menu and settings. Any other state leaves it as it
        // was.
        if (current is Game.GameStateType.Puzzles or Game.GameStateType.InGameMenu or Game.GameStateType.Settings)
            EnableUndo(current == Game.GameStateType.Puzzles);
    }

    private void ForgetSecret() => (currentLevelData as GamePuzzleData)?.SetSecretFoundThisRun(false);

    private void PlayResetSounds() => _playSfx.PlayAll(
        "sfx_puzzle_reset_rewind", "sfx_puzzle_reset_transition_out", "sfx_puzzle_reset_transition_in_01", "sfx_puzzle_reset_transition_in_02");
}

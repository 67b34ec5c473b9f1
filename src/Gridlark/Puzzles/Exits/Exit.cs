using Gridlark.GameState;
using Gridlark.Hud;
using Gridlark.Player;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>The hatch out of a room. Once the player stands on it, it counts down, opens and ends the room.</summary>
public partial class Exit : PuzzlePiece
{
    /// <summary>Seconds from the hatch opening to the end of the room.</summary>
    public const float ExitDelay = 1.2f;

    public EventList onLevelComplete = [];

    /// <summary>The area that the crowd keeps out of.</summary>
    public Shape2D? _overlapCollider;
    public SortGroup[] _additionalSortingGroups = [];
    public bool _canExit = true;
    public bool _hasExitSticker;
    public ExitSticker? _exitSticker;
    public SecretStickerDictionarySO? _stickerDictionary;

    private CellAttachmentBase? _playerAttachment;
    private Routine? completedLevel;
    private bool _hatchOpen;
    private bool _paused;
    private bool puzzleAlreadyCompleted;

    public delegate void SteppedOnExitBool(bool value);

    public delegate void SteppedOnExit();

    public delegate void ExitTransformEvent(Transform exit);

    /// <summary>The player reached an exit that works.</summary>
    public static event SteppedOnExit? OnPlayerAttachToExit;

    public static event SteppedOnExit? steppedOffExitEvent;

    /// <summary>The hatch opens under the player; true if it stood open already.</summary>
    public static event SteppedOnExitBool? steppedOnExitEvent;

    /// <summary>The countdown ended; true if the room's secret was found on this visit.</summary>
    public static event SteppedOnExitBool? OnExitDelayFinishedIsSecret;

    public static event SteppedOnExit? OnExitDelayFinished;

    public static event ExitTransformEvent? OnEnableBroadcastTransform;

    /// <summary>The player is on this exit and the countdown is running.</summary>
    public bool playerOnExit => _playerAttachment is not null;

    public void SetCanExit(bool canExit)
    {
        _canExit = canExit;

        // Someone else may bring the power while the player is already standing here.
        if (!playerOnExit && GetCell is { cellFullyLoaded: true } cell && cell.TryGetAttachment(out PlayerCharacter? player))
            Welcome(player);
    }

    public void SetHatchOpen(bool open) => _hatchOpen = open;

    public override AttachmentState CaptureState() => new ExitAttachmentState(this);

    public override void ApplyState(AttachmentState state) => _canExit = Accept<ExitAttachmentState>(state)._canExit;

    public override void SpawnCell(Nuvra2DGridManager gridManager)
    {
        base.SpawnCell(gridManager);
        GamePuzzleData? puzzle = GameStateManager.Instance.currentPuzzle;
        puzzleAlreadyCompleted = puzzle?.IsPuzzleComplete == true;
        if (!_hasExitSticker || _stickerDictionary is null || !_stickerDictionary.TryGetSticker(puzzle, out Sprite? sprite))
            return;

        if (!puzzleAlreadyCompleted)
            _exitSticker?.ShowSticker();

        _exitSticker?.InitSticker(sprite);
    }

    public override void DespawnCell()
    {
        base.DespawnCell();
        _hatchOpen = false;
    }

    public override void DetachFromCell(Cell? cell, bool switchingToPotentialNewCell)
    {
        // A room cleared away while the hatch counts down, as when another is loaded in its place, is not thereby finished.
        ForgetPlayer();
        StopRoutine(completedLevel);
        base.DetachFromCell(cell, switchingToPotentialNewCell);
    }

    public override void PuzzleFullyLoaded()
    {
        base.PuzzleFullyLoaded();
        ForgetPlayer();
    }

    public override void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingAttachedToCell(cell, sibling);
        if (sibling.Is(PuzzlePieceType.PlayerCharacter_1))
            Welcome(sibling);
    }

    public override void SiblingRemovedFromCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingRemovedFromCell(cell, sibling);
        if (!sibling.Is(PuzzlePieceType.PlayerCharacter_1))
            return;

        steppedOffExitEvent?.Invoke();
        ForgetPlayer();
        StopRoutine(completedLevel);
    }

    public override void ApplySortingOrder(int value)
    {
        base.ApplySortingOrder(value);
        foreach (SortGroup group in _additionalSortingGroups)
            group.SortingOrder = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnEnableBroadcastTransform?.Invoke(Transform);
        AmpSpark.OnAmpSparkEnable += GreetAmp;
        PlayerCharacter.OnPlayerCharacterStartMovement += OnPlayerStartMovement;
        PuzzleManagerBase.onPuzzleRestartInitiated += ForgetPlayer;
        Game.gameStateChanged += OnGameStateChanged;
        HUDMenu.OnPausing += OnPausing;
        _overlapCollider?.Enabled = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AmpSpark.OnAmpSparkEnable -= GreetAmp;
        PlayerCharacter.OnPlayerCharacterStartMovement -= OnPlayerStartMovement;
        PuzzleManagerBase.onPuzzleRestartInitiated -= ForgetPlayer;
        Game.gameStateChanged -= OnGameStateChanged;
        HUDMenu.OnPausing -= OnPausing;
        _hatchOpen = false;
        _paused = false;
    }

    private void Welcome(CellAttachmentBase player)
    {
        if (!_canExit)
            return;

        OnPlayerAttachToExit?.Invoke();
        _playerAttachment = player;

        // An ordinary exit always ends the room the ordinary way; a secret one sets this again straight afterwards.
        GameStateManager.Instance.currentPuzzle?.SetSecretFoundThisRun(false);
        RestartRoutine(ref completedLevel, CompleteLevel());
    }

    private void ForgetPlayer() => _playerAttachment = null;

    private void GreetAmp(AmpSpark amp) => amp.SetExit(Transform);

    private void OnPlayerStartMovement(PlayerCharacter player)
    {
        if (player == _playerAttachment)
            RestartRoutine(ref completedLevel, CompleteLevel());
    }

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (current is Game.GameStateType.InGameMenu or Game.GameStateType.Puzzles)
            _paused = current == Game.GameStateType.InGameMenu;
    }

    // A press in the very step that the hatch would open must hold it too, though the state changes only in the next.
    private void OnPausing() => _paused = true;

    private IEnumerator<Wait> CompleteLevel()
    {
        // A character may yet move the player off again, so the hatch also waits for the room to come to rest.
        do
        {
            yield return Wait.Frame;
        }
        while (_playerAttachment is { IsMoving: true } || Grid.GridUpdating);

        yield return Wait.Seconds(0.15f);
        if (_hasExitSticker && !puzzleAlreadyCompleted && playerOnExit)
            _exitSticker?.GetSticker();

        yield return Wait.Seconds(0.1f);

        // The hatch waits for the pause menu, so a room never ends behind it.
        while (_paused)
            yield return Wait.Seconds(0.25f);

        if (!playerOnExit)
            yield break;

        OpenHatch();
        GamePuzzleData? puzzle = GameStateManager.Instance.currentPuzzle;
        bool isQuick = _hatchOpen || puzzle is { HasSecret: true, SecretFoundThisRun: true };
        yield return Wait.Seconds(isQuick ? ExitDelay / 2f : ExitDelay);

        OnExitDelayFinishedIsSecret?.Invoke(puzzle?.SecretFoundThisRun == true);
        OnExitDelayFinished?.Invoke();
        onLevelComplete.Invoke();
    }

    private void OpenHatch()
    {
        PuzzleManager.AddToResetDisablers(this, removeAfterDelay: false, 5f);
        Grid.EnableUndo(false);
        steppedOnExitEvent?.Invoke(_hatchOpen);
        animator?.SetTrigger(anim_exitOpen);
    }

    public sealed class ExitAttachmentState(Exit exit) : PieceState<bool>(exit, exit._canExit)
    {
        public bool _canExit => Own;
    }
}

/*
 * Runs the player piece's life on the grid: it registers with PlayerManager at spawn, gains
 * control shortly after being enabled, and loses it to exits, restarts and undos. OnEnable
 * subscribes to the game's events and queues ActivatePlayer, which announces the cell and in turn
 * queues EnableMovementOnActivate. Three flags govern control: _activePlayer,
 * _movementLockedByExit and _doingPuzzleIntro. A restart or undo goes through SuspendControl, and
 * TryRestoreActivePlayerAfterInPlaceReset gives control back if the same piece is still in play.
 * OnDisable drops the subscriptions and clears the flags, so a reused piece starts afresh.
 */
using Gridlark.GameState;
using Gridlark.Presentation;
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Movement;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Player;

/// <summary>The gatecrasher. This file is the character's life on the grid: when it takes input, and what stops it.</summary>
public partial class PlayerCharacter : PuzzlePiece
{
    private const float ActivationDelay = 0.05f;
    private const float MovementDelay = 0.1f;

    public CellAttachmentInputMovement _inputMovement = null!;
    public BumpObject? _bumpObject;
    public Behaviours.MoveToTarget? moveToTarget;

    private bool _activePlayer;
    private bool _movementLockedByExit;
    private bool _doingPuzzleIntro;

    /// <summary>An undo or a restart took control away. If it left this very piece in place, control comes back.</summary>
    private bool _pendingActivePlayerRestore;

    public delegate void PlayerCharacterEvent(PlayerCharacter player);

    public delegate void PlayerCharacterCellEvent(Cell cell);

    public delegate void PlayerCharacterVoidEvent();

    public static event PlayerCharacterEvent? OnPlayerCharacterEnable;

    /// <summary>Every time any player piece is put on a cell, by a step, a rule, a build or an undo.</summary>
    public static event Cell.CellAttahcmentEvent? onPlayerAttachedToCell;

    /// <summary>The active player is on this cell.</summary>
    public static event PlayerCharacterCellEvent? OnPlayerChangeCell;

    /// <summary>The room has begun: its characters may take notice of the player.</summary>
    public static event PlayerCharacterVoidEvent? OnEnableNPCInteraction;

    public bool ActivePlayer => _activePlayer;

    /// <summary>The last change of cell came from a rule, not from input.</summary>
    public bool lastMoveViaBehaviour { get; private set; } = true;

    public void ActivatePlayer()
    {
        // The delayed call outlives a piece that an undo has sent straight back to its pool.
        if (!IsActive)
            return;

        _pendingActivePlayerRestore = false;
        _activePlayer = true;
        PlayerManager.SetActivePlayer(this);
        // An attach that happened before _activePlayer was raised did not reach
        // OnPlayerChangeCell, so the cell is sent out now.
        AnnounceCell();
        // Activating twice within 0.1 s leaves one pending call, timed from the later activation.
        CancelCalls(nameof(EnableMovementOnActivate));
        CallLater(EnableMovementOnActivate, MovementDelay);
    }

    public void EnableMovementOnActivate()
    {
        // Checked when the delay ends, not when it starts, since an intro or an exit may have
        // claimed the player in the meantime.
        if (!_doingPuzzleIntro && !_movementLockedByExit)
            _inputMovement.SetCanMove(true);
    }

    public void TryRestoreActivePlayerAfterInPlaceReset()
    {
        // Several routes lead here after an undo or restart: an attach, the end of a grid reset
        // and a zero-delay call. The first that finds the piece registered, active, in play and on
        // a cell wins, because ActivatePlayer lowers the pending flag and the rest then do
        // nothing.
        if (_pendingActivePlayerRestore && PlayerManager.ActivePlayer == this && IsActive && IsInPlay && GetCell is not null)
            ActivatePlayer();
    }

    public override void SpawnObject()
    {
        base.SpawnObject();
        ShowExitStickers(false);
        PrepareStickers();
        // Registering already at spawn lets a restart or undo that comes before ActivatePlayer
        // still see this piece as the one to restore.
        PlayerManager.SetActivePlayer(this);
    }

    public override void ReturnObject(int seconds = 0)
    {
        base.ReturnObject(seconds);
        // A replacement may have registered already; clearing without this test would wipe it out.
        if (PlayerManager.ActivePlayer == this)
            PlayerManager.SetActivePlayer(null);
    }

    public override void DespawnCell()
    {
        base.DespawnCell();
        _inputMovement.ResetMovement();
        animator?.SetTrigger("pieceRemove");
    }

    public override void AttachToCell(Cell cell, bool switchingToPotentialNewCell, bool fromBehaviour)
    {
        base.AttachToCell(cell, switchingToPotentialNewCell, fromBehaviour);
        // Set before the events below, so that their listeners read how this very move came about.
        lastMoveViaBehaviour = fromBehaviour;
        // Can raise _activePlayer, in which case ActivatePlayer has already announced the cell and
        // the test below announces it again.
        TryRestoreActivePlayerAfterInPlaceReset();
        onPlayerAttachedToCell?.Invoke(cell, this);
        if (_activePlayer)
            OnPlayerChangeCell?.Invoke(cell);

        SetFootstepMaterialBasedOnCell(cell);
    }

    public override void DetachFromCell(Cell? cell, bool switchingToPotentialNewCell)
    {
        base.DetachFromCell(cell, switchingToPotentialNewCell);
        SetFootstepMaterialBasedOnCell(null);
    }

    public override void PuzzleFullyLoaded()
    {
        base.PuzzleFullyLoaded();
        PrepareStickers();
    }

    public override void SpawnedFromUndo(AttachmentState state)
    {
        base.SpawnedFromUndo(state);
        ShowExitStickers(false);
        animator?.SetTrigger(anim_puzzleUndo);
    }

    public override void CellUpdate()
    {
        base.CellUpdate();
        _inputMovement.UpdateMovement();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StopAllRoutines();
        ListenToMovement();
        Exit.OnPlayerAttachToExit += OnPlayerAttachedToExit;
        Exit.steppedOffExitEvent += OnSteppedOffExit;
        Exit.steppedOnExitEvent += OnSteppedOnExit;
        PuzzleManagerBase.onPuzzleRestartInitiated += OnPuzzleRestartInitiated;
        PuzzleManagerBase.onPuzzleCompletedInitiated += OnPuzzleCompletedInitiated;
        Nuvra2DGridManager.resetComplete += OnGridResetComplete;
        UndoCommandInvoker.onUndoCommand += OnUndoCommand;
        Game.gameStateChanged += GameOngameStateChanged;
        PuzzleCameraManager.OnPuzzleIntroSequenceStart += StartIntro;
        ResetPresentation();
        _movementLockedByExit = false;
        // StartIntro is subscribed before this goes out, because PuzzleCameraManager answers by
        // ending its wait for a player, and the intro may then start.
        OnPlayerCharacterEnable?.Invoke(this);
        FacePlayerDirection.OnFaceDirEnable += OnFaceDirectionObjectEnable;
        // In the plain case input opens 0.15 s after enabling: 0.05 s to activation, then 0.1 s to
        // movement.
        CallLater(ActivatePlayer, ActivationDelay);
        _bumpObject?.OnBumpBehaviourCompleteAnimTrigger += OnBumpBehaviourCompleteAnimTrigger;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopListeningToMovement();
        Exit.OnPlayerAttachToExit -= OnPlayerAttachedToExit;
        Exit.steppedOffExitEvent -= OnSteppedOffExit;
        Exit.steppedOnExitEvent -= OnSteppedOnExit;
        PuzzleManagerBase.onPuzzleRestartInitiated -= OnPuzzleRestartInitiated;
        PuzzleManagerBase.onPuzzleCompletedInitiated -= OnPuzzleCompletedInitiated;
        Nuvra2DGridManager.resetComplete -= OnGridResetComplete;
        UndoCommandInvoker.onUndoCommand -= OnUndoCommand;
        Game.gameStateChanged -= GameOngameStateChanged;
        SkipIntro();
        FacePlayerDirection.OnFaceDirEnable -= OnFaceDirectionObjectEnable;
        _bumpObject?.OnBumpBehaviourCompleteAnimTrigger -= OnBumpBehaviourCompleteAnimTrigger;
        moveToTarget?.SetCanMove(false);
        _movementLockedByExit = _activePlayer = _pendingActivePlayerRestore = _doingPuzzleIntro = false;
    }

    private void AnnounceCell()
    {
        if (GetCell is { } cell)
            OnPlayerChangeCell?.Invoke(cell);
    }

    /// <summary>Only the piece that a room was built with drops into it; the next intro is not for this one.</summary>
    private void SkipIntro() => PuzzleCameraManager.OnPuzzleIntroSequenceStart -= StartIntro;

    private void SuspendControl()
    {
        SkipIntro();
        // Asks the manager rather than _activePlayer, which a second undo could find already
        // lowered by the first, and the restore would be lost.
        _pendingActivePlayerRestore = PlayerManager.ActivePlayer == this;
        _activePlayer = false;
    }

    private void OnPlayerAttachedToExit()
    {
        if (!IsActive)
            return;

        _movementLockedByExit = true;
        _inputMovement.SetCanMove(false);
    }

    private void OnSteppedOffExit()
    {
        if (!IsActive)
            return;

        _movementLockedByExit = false;
        // The lock goes in either case, but control comes back here only for an active player at
        // rest outside an intro.
        if (_activePlayer && !_doingPuzzleIntro && !IsMoving)
            _inputMovement.SetCanMove(true);
    }

    private void OnSteppedOnExit(bool hatchOpen)
    {
        if (!IsActive)
            return;

        // Takes the lock here too, so it holds whichever of the two exit events comes first.
        OnPlayerAttachedToExit();
        SkipIntro();
        StartOutro(hatchOpen);
    }

    private void OnPuzzleRestartInitiated()
    {
        _inputMovement.CancelMovement();
        // Lifted because EnableMovementOnActivate would otherwise refuse control once the piece is
        // restored.
        _movementLockedByExit = false;
        SuspendControl();
    }

    private void OnPuzzleCompletedInitiated(PuzzleData puzzle)
    {
        _movementLockedByExit = false;
        SkipIntro();
    }

    private void OnGridResetComplete() => TryRestoreActivePlayerAfterInPlaceReset();

    private void OnUndoCommand()
    {
        // A piece that is registered but not active still counts, as after a spawn or an earlier
        // undo.
        if (!_activePlayer && PlayerManager.ActivePlayer != this)
            return;

        animator?.SetTrigger(anim_puzzleUndo);
        SuspendControl();

        // The undo may leave the player's own cell alone, and then no attach comes to hand control back.
        CallLater(TryRestoreActivePlayerAfterInPlaceReset, 0f);
    }

    private void GameOngameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (current is not (Game.GameStateType.InGameMenu or Game.GameStateType.Settings))
            return;

        _inputMovement.StopMovement();
        animator?.SetBool(anim_moving, false);
    }

    /// <summary>
    /// A watcher that appears mid-room has missed the last announcement, so it is handed the
    /// current cell, which may be null.
    /// </summary>
    private void OnFaceDirectionObjectEnable(FacePlayerDirection watcher) => watcher.OnPlayerChangeCell(GetCell);
}

using Pooling;
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraSFX;

namespace Tamberlyn.NuvraGrid;

/// <summary>A piece: anything that stands on a cell, the floor marker included. What it does is up to its type's rules.</summary>
public abstract partial class CellAttachmentBase : PooledObject
{
    private const int ReturnDelaySeconds = 2;

    private static readonly AnimId PieceSelecting = new("pieceSelecting");
    private static readonly AnimId PieceShow = new("pieceShow");
    private static readonly AnimId PieceComplete = new("pieceComplete");
    private static readonly AnimId PieceHover = new("pieceHover");
    private static readonly AnimId PieceClick = new("pieceClick");
    private static readonly AnimId PieceIsEnabled = new("pieceIsEnabled");
    private static readonly AnimId PieceDisabled = new("pieceDisabled");

    public GraphPlayer? animator;
    public NuvraAudioBehaviour? sfx;

    /// <summary>Stored apart from <see cref="Show"/> for pieces that show themselves without the animation parameter.</summary>
    protected bool _show;

    private bool _isConnected;
    private bool _isEnabled;

    public abstract CellAttachmentSO cellAttachmentSO { get; }

    public abstract int attachmentID { get; }

    public abstract int orderOfOperation { get; }

    public abstract bool IsInteractable { get; }

    /// <summary>The manager that last spawned the piece; not set before that.</summary>
    public Nuvra2DGridManager Grid { get; private set; } = null!;

    /// <summary>The piece is live on a grid.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Out of its pool, active in the scene and shown.</summary>
    public bool IsInPlay => !IsDestroyed && Owner.ActiveInHierarchy && spawned && Show;

    /// <summary>Which of a state rule's sub-rules comes next.</summary>
    public int behaviourTypeState { get; set; }

    /// <summary>One of the piece's rules is being played out. Walkers beside it wait.</summary>
    public bool ApplyingBehaviour { get; set; }

    public bool usesAnimator => cellAttachmentSO is null or { usesAnimator: true };

    public virtual bool Show
    {
        get => _show;
        set
        {
            _show = value;
            AnimatorFor(cellAttachmentSO.uses_AnimPieceShow)?.SetBool(PieceShow, value);
        }
    }

    /// <summary>The piece's cell is part of a swipe line.</summary>
    public virtual bool IsConnected
    {
        get => _isConnected;
        set
        {
            _isConnected = value;
            AnimatorFor(cellAttachmentSO.uses_AnimPieceSelecting)?.SetBool(PieceSelecting, value);
        }
    }

    /// <summary>The piece reacts to taps.</summary>
    public virtual bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            var player = AnimatorFor(cellAttachmentSO.uses_AnimPieceIsEnabledAndDisabled);
            player?.SetBool(PieceIsEnabled, value);
            if (_isEnabled && !value)
                player?.SetTrigger(PieceDisabled);

            _isEnabled = value;
        }
    }

    public int GetBehaviourTypeState() => behaviourTypeState;

    public void SetBehaviourTypeState(int value) => behaviourTypeState = value;

    public abstract AttachmentState CaptureState();

    public abstract void ApplyState(AttachmentState state);

    public abstract void CheckAvailableConditions(int moveRemaining);

    public virtual void SpawnCell(Nuvra2DGridManager nuvra2DGridManager)
    {
        IsActive = true;
        Grid = nuvra2DGridManager;
        LastEnteredCell = null;
        Nuvra2DGridManager.moveCompletedStaggered -= Nuvra2DGridManagerOnmoveCompletedStaggered;
        if (Array.Exists(cellAttachmentSO.ActiveBehaviours, static rule => rule.RunsAt(GridLogicState.AfterLineInteraction)))
            Nuvra2DGridManager.moveCompletedStaggered += Nuvra2DGridManagerOnmoveCompletedStaggered;
    }

    public virtual void DespawnCell()
    {
        IsActive = false;
        Nuvra2DGridManager.moveCompletedStaggered -= Nuvra2DGridManagerOnmoveCompletedStaggered;
    }

    /// <summary>The level has been built.</summary>
    public virtual void PuzzleFullyLoaded()
    {
        CellFullyLoaded();
        behaviourTypeState = 0;
        movements = 0;
    }

    /// <summary>Every piece of this cell is in place, after a build or an undo.</summary>
    public virtual void CellFullyLoaded() => TryFindCages();

    public virtual void SpawnedFromUndo(AttachmentState stateAttachment)
    {
        ApplyState(stateAttachment);
        Show = true;
    }

    /// <summary>An undo has finished with every cell.</summary>
    public virtual void PuzzleFullyLoadedAfterUndo()
    {
    }

    /// <summary>Every frame while the piece is live on a grid.</summary>
    public virtual void CellUpdate()
    {
    }

    /// <summary>Completes the priority piece of this cell, and whatever that completes along with it.</summary>
    public virtual void Complete()
    {
        var members = GetCell?.ReturnOnlyAttachmentsForComplete() ?? [];
        IsConnected = false;
        foreach (var member in members)
            member.CompleteLogic();
    }

    /// <summary>Takes this piece out of play now, and completes the cell's pieces after a delay.</summary>
    public void CompleteDelay(float delay)
    {
        var members = GetCell?.ReturnOnlyAttachmentsForComplete() ?? [];
        DespawnCell();
        IsConnected = false;
        foreach (var member in members)
            member.CallLater(member.CompleteLogic, delay, nameof(CompleteLogic));
    }

    /// <summary>Plays the piece out and sends it back to its pool. Detaching it from its cell is the caller's business.</summary>
    public virtual void CompleteLogic()
    {
        if (cellAttachmentSO.hasSFXOnComplete)
            sfx?.PlayAudioClip(cellAttachmentSO.sfxCompleteID);

        DespawnCell();
        IsConnected = false;
        AnimatorFor(cellAttachmentSO.uses_AnimPieceComplete)?.SetTrigger(PieceComplete);
        Show = false;
        ReturnObject(ReturnDelaySeconds);
    }

    public void RemoveAttachment() => RemoveFromGrid();

    /// <summary>Hides the piece, takes it off its cell and sends it back to its pool, even in the middle of a turn.</summary>
    public void RemoveFromGrid()
    {
        Show = false;
        DespawnCell();
        AbandonTurns();
        ApplyingBehaviour = false;
        if (isCaging)
        {
            CellAttachmentBase[] held = [.. cages];
            DetachCages();
            isCaging = false;
            foreach (var piece in held)
                piece.RemoveFromGrid();
        }

        AnimatorFor(cellAttachmentSO.uses_AnimPieceComplete)?.ResetTrigger(PieceComplete);
        ForgetCages();
        DetachFromCell(GetCell, false);
        ReturnObject(ReturnDelaySeconds);
    }

    /// <summary>Runs the piece's after-line rules, and gives the number that applied.</summary>
    public Task<int> Nuvra2DGridManagerOnmoveCompletedStaggered()
    {
        const GridLogicState Moment = GridLogicState.AfterLineInteraction;
        var piece = this;
        var applied = 0;
        foreach (var rule in cellAttachmentSO.ActiveBehaviours)
        {
            if (GetCell is not { } cell || !rule.RunsAt(Moment))
                continue;

            if (!rule.TryInitiateBehaviourAndGetCells(ref cell, ref piece, out var targets, Moment))
                continue;

            rule.CompleteBehaviour(ref cell, ref piece, targets.ReturnCells(), targets, Moment);
            applied++;
        }

        return Task.FromResult(applied);
    }

    /// <summary>One of this piece's rules starts to act on another piece.</summary>
    public virtual void OnBehaviourStartedApplied(CellBehaviourSO behaviourSo, CellAttachmentBase cellAttachmentReceiver)
    {
        AnimatorFor(behaviourSo.applyAnimationTrigger)?.SetTrigger(behaviourSo.animationTrigger);
        if (behaviourSo.playSFX)
            sfx?.PlayAudioClip(behaviourSo.sfxID);

        ApplyingBehaviour = true;
    }

    public virtual void OnBehaviourCompletedApplied(CellBehaviourSO behaviourSo, CellAttachmentBase cellAttachmentReceiver) =>
        ApplyingBehaviour = false;

    /// <summary>Another piece's rule starts to act on this one.</summary>
    public virtual void OnBehaviourStartedReceieved(CellBehaviourSO cellBehaviourSoMoveTo, CellAttachmentBase cellAttachmentEffector)
    {
    }

    public virtual void OnBehaviourCompletedReceieved(CellBehaviourSO cellBehaviourSoMoveTo, CellAttachmentBase cellAttachment)
    {
    }

    /// <summary>A sliding piece will bump into this one in <paramref name="delay"/> seconds.</summary>
    public virtual void BehaviourAppliedDelay(CellBehaviourSO cellBehaviourSoMoveTo, CellAttachmentBase cellAttachment, float delay)
    {
    }

    protected override void OnEnable()
    {
        // The animator forgets its parameters while the object is inactive.
        Show = _show;
        IsEnabled = _isEnabled;
    }

    protected override void OnFrame()
    {
        if (IsActive)
            CellUpdate();
    }

    protected override void OnDestroy()
    {
        Nuvra2DGridManager.moveCompletedStaggered -= Nuvra2DGridManagerOnmoveCompletedStaggered;
        WithdrawTurns(0);
        base.OnDestroy();
    }

    private GraphPlayer? AnimatorFor(bool parameterIsUsed) => parameterIsUsed && usesAnimator ? animator : null;
}

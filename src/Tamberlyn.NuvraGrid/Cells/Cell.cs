using Pooling;
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraGrid.Undo;

namespace Tamberlyn.NuvraGrid;

/// <summary>One square of one layer. It holds the pieces that stand on it and tells them what happens to it.</summary>
public partial class Cell : PooledObject
{
    public delegate void CellEvent(Cell cell);

    public delegate void CellBoolEvent(Cell cell, bool value);

    public delegate void CellEventWithEffectors(Cell cell, int[] ids);

    public delegate void CellAttahcmentEvent(Cell cell, CellAttachmentBase attachment);

    public delegate void CellCallbackEvent();

    public delegate void CellMoveCountEvent(int movesRemaining);

    private const int ReturnDelaySeconds = 6;

    /// <summary>What the pointer hits. A cell without one cannot be hovered or tapped.</summary>
    public Shape3D? collider;

    private readonly List<CellAttachmentBase> cellAttachments = [];

    public event CellBoolEvent? onActivateCell;
    public event CellEvent? onTap;
    public event CellBoolEvent? onHover;
    public event CellEvent? onCellReset;
    public event CellEvent? onCellClearAttachments;
    public event CellEventWithEffectors? onCellDetach;
    public event CellAttahcmentEvent? onAttachmentRemoved;
    public event CellAttahcmentEvent? onAttachmentAdded;
    public event CellCallbackEvent? onConnect;
    public event CellCallbackEvent? onDisconnect;
    public event CellMoveCountEvent? onMoveCountStateCheck;

    public Coords coords { get; internal set; }

    public int gridID { get; private set; }

    /// <summary>The cell's place in its layer's creation order.</summary>
    public int cellIndex { get; private set; }

    public Vector3 _localPosition => Transform.LocalPosition;

    public Box? _cellBounds => collider?.Bounds;

    /// <summary>The level's mark for this cell.</summary>
    public int startingMeta { get; internal set; }

    /// <summary>False while a build or an undo is still placing this cell's pieces.</summary>
    public bool cellFullyLoaded { get; internal set; }

    public bool hasAttachments => cellAttachments.Count > 0;

    public bool playable => hasAttachments;

    /// <summary>The floor marker is here.</summary>
    public bool hasActiveAttachment { get; private set; }

    /// <summary>Something other than the floor marker is here.</summary>
    public bool hasAttachmentsExcludingActive { get; private set; }

    /// <summary>Floor that a piece can enter: bare, or holding only pieces that share.</summary>
    public bool IsOpenFloor => hasActiveAttachment && (!hasAttachmentsExcludingActive || CellCanBeShared);

    public LineConnections? _lineConnection { get; private set; }

    public bool ConnectedByLine => _lineConnection is not null;

    public void SpawnCell(Coords c, int i, int grid)
    {
        coords = c;
        cellIndex = i;
        gridID = grid;
        cellFullyLoaded = false;
        recentlyDettachedAfterLogic.Clear();
        InitialiseLook();
    }

    public void DespawnCell()
    {
        RemoveOutline();
        attachmentsMovingToCell = 0;
        recentlyDettachedAfterLogic.Clear();
        ActivateCell(false);
        onCellReset?.Invoke(this);
        ReturnObject(ReturnDelaySeconds);
    }

    /// <summary>The build has placed every piece of the layer.</summary>
    public void PuzzleFullyLoaded()
    {
        foreach (var piece in cellAttachments)
            piece.PuzzleFullyLoaded();

        FinishLoading();
    }

    /// <summary>An undo has rebuilt this cell.</summary>
    public virtual void CellFullyLoaded()
    {
        foreach (var piece in cellAttachments)
            piece.CellFullyLoaded();

        FinishLoading();
    }

    /// <summary>An undo has rebuilt every cell that it had to, whether or not this was one of them.</summary>
    public void PuzzleFullyLoadedAfterUndo()
    {
        foreach (var piece in cellAttachments)
            piece.PuzzleFullyLoadedAfterUndo();
    }

    public void CellGridReset()
    {
        DestroyLineConnection();
        CellHover(false);
        onCellReset?.Invoke(this);
    }

    public void CellCheckMoveCountState(int movesRemaining) => onMoveCountStateCheck?.Invoke(movesRemaining);

    /// <summary>Lists a piece on the cell. Pieces call this as they attach.</summary>
    public void AddCellAttachment(CellAttachmentBase cellAttachment)
    {
        cellAttachments.Add(cellAttachment);
        RefreshFlags();
        onAttachmentAdded?.Invoke(this, cellAttachment);
    }

    /// <summary>Takes a piece off the cell's list. Pieces call this as they detach.</summary>
    public void RemoveCellAttachment(CellAttachmentBase cellAttachment)
    {
        cellAttachments.Remove(cellAttachment);
        recentlyDettached.Add(cellAttachment);
        recentlyDettachedAfterLogic.Add(new CellAttachmentPosition(cellAttachment));
        RefreshFlags();
        onAttachmentRemoved?.Invoke(this, cellAttachment);
    }

    /// <summary>Has the pieces of a type, and of the types that it completes, leave the cell.</summary>
    public void DetachCellAttachments(CellAttachmentSO so) =>
        onCellDetach?.Invoke(
            this, so.appliesCompletionOnOtherAttachments ? [so.puzzlePieceID, .. so.cellAttachmentsToCompleteIDs] : [so.puzzlePieceID]);

    /// <summary>Has every piece on the cell remove itself from the grid.</summary>
    public void ClearCellAttachments() => onCellClearAttachments?.Invoke(this);

    /// <summary>Runs the entering rules of every piece here. True when one of them sent a piece to another cell.</summary>
    /// <param name="modified">The acting piece of each such rule.</param>
    public bool CheckCellModified(out List<CellAttachmentBase> modified)
    {
        const GridLogicState Moment = GridLogicState.AttachmentEnterCell;
        modified = [];
        foreach (var resident in GetAttachments())
        {
            var (cell, piece) = (this, resident);
            foreach (var rule in piece.cellAttachmentSO.ActiveBehaviours)
            {
                if (!rule.RunsAt(Moment) || !rule.TryInitiateBehaviourAndGetCells(ref cell, ref piece, out var targets, Moment))
                    continue;

                DestroyLineConnection();
                if (targets.Exists(static target => target.cellSwitchingInitiated))
                    modified.Add(piece);

                rule.CompleteBehaviour(ref cell, ref piece, targets.ReturnCells(), targets, Moment);
            }
        }

        return modified.Count > 0;
    }

    public CellState CaptureCellState() => new(coords, [.. cellAttachments.Select(static piece => piece.CaptureState())]);

    public bool CellHasChanged(CellState state) => !state.Equals(CaptureCellState());

    public void ConnectCell(LineConnections lineConnection)
    {
        _lineConnection = lineConnection;
        onConnect?.Invoke();
    }

    public void UnconnectCell()
    {
        _lineConnection = null;
        onDisconnect?.Invoke();
    }

    /// <summary>Destroys the swipe line that runs through the cell, if there is one.</summary>
    public void DestroyLineConnection() => _lineConnection?.DestroyLineConnection();

    private void FinishLoading()
    {
        recentlyDettachedAfterLogic.Clear();
        cellFullyLoaded = true;
    }

    private void RefreshFlags()
    {
        hasActiveAttachment = HasAttachment(PuzzlePieceConfig.ActiveID);
        hasAttachmentsExcludingActive = GetNumberOfAttachments(excludingActive: true) > 0;
    }
}

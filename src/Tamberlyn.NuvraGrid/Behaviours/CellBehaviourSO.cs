using System.Diagnostics.CodeAnalysis;
using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraGrid;

/// <summary>
/// A rule, shared by every piece whose type lists it. A caller first <em>tries</em> it, which queues turns on the pieces it would
/// move, and then <em>commits</em> it. Rules keep notes between the two, so the commit must follow the try at once.
/// </summary>
public abstract class CellBehaviourSO : DataAsset
{
    /// <summary>Where a rule's pieces stand and where they go, relative to a base cell.</summary>
    public struct MovementCoordinates
    {
        public int gridID;
        public Coords relativeStartCoords;
        public Coords relativeEndCoords;
    }

    /// <summary>The moments at which the rule runs.</summary>
    public GridLogicState _gridLogicState;

    public MovementCoordinates[] _movementCoordinates = [];
    public CellAttachmentSO[] cellAttachmentsToEffect = [];
    public bool applyAnimationTrigger;
    public string animationTriggerParam = "";

    /// <summary>Seconds before one of the rule's animation turns, or its delayed bump, takes effect.</summary>
    public float delay;

    public bool playSFX;
    public string sfxID = "";

    /// <summary>The commit first takes an undo snapshot.</summary>
    public bool applyUndo;

    /// <summary>The commit then drops the newest snapshot.</summary>
    public bool removeLastUndo;

    public Nuvra2DGridManager grid { get; private set; } = null!;

    public ControllerGridControl? controller { get; private set; }

    public AnimId animationTrigger { get; private set; }

    public HashSet<int> cellAttachmentsToEffectIDs { get; private set; } = [];

    public CellAttachmentSO[] CellAttachmentsToEffect => cellAttachmentsToEffect;

    public BehaviourType BehaviourType => _behaviourType;

    protected abstract BehaviourType _behaviourType { get; }

    /// <summary>The first movement record, which is all that most rules read.</summary>
    protected MovementCoordinates Record => _movementCoordinates[0];

    /// <summary>Whether the rule's mask holds every one of the moments.</summary>
    public bool RunsAt(GridLogicState moments) => (moments & ~_gridLogicState) == 0;

    public virtual void Init(ref Nuvra2DGridManager nuvra2DGridManager, ref ControllerGridControl? controllerGridControl)
    {
        grid = nuvra2DGridManager;
        controller = controllerGridControl;
        if (applyAnimationTrigger)
            animationTrigger = new AnimId(animationTriggerParam);

        cellAttachmentsToEffectIDs = cellAttachmentsToEffect.GetIds();
    }

    /// <summary>The try: whether the rule applies now. Queues the turns of the pieces it affects and hands those pieces back.</summary>
    public abstract bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract);

    /// <summary>Decides without queuing anything.</summary>
    public abstract bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState);

    /// <summary>The commit: switches the pieces of a successful try to their new cells and starts their turns.</summary>
    public abstract void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract);

    /// <summary>Takes and drops a snapshot as the two undo flags say. Call it before anything moves.</summary>
    protected void RecordUndo()
    {
        if (applyUndo)
            grid.AllCommand();

        if (removeLastUndo)
            grid.RemoveLastUndo();
    }

    protected static void SwitchCells(List<CellAttachmentBase> pieces)
    {
        foreach (var piece in pieces)
            piece.SwitchCell(true);
    }

    protected static void StartMovements(List<CellAttachmentBase> pieces)
    {
        foreach (var piece in pieces)
            piece.StartMovement();
    }

    /// <summary>The cell's pieces that the rule acts on, in arrival order.</summary>
    protected List<CellAttachmentBase> AffectedPieces(Cell cell) => cell.GetAttachmentsIncludeIDs(cellAttachmentsToEffectIDs);

    /// <summary>Looks up the cell at an offset, on the layer that the offset names.</summary>
    protected bool TryGetRelativeCell(Cell origin, Coords offset, [NotNullWhen(true)] out Cell? cell) =>
        grid.GetCell(offset + origin.coords, out cell);

    /// <summary>Looks up a cell, which must lie on the layer of the first movement record.</summary>
    protected bool TryGetRecordCell(Coords coords, [NotNullWhen(true)] out Cell? cell) => grid.GetCell(coords, Record.gridID, out cell);
}

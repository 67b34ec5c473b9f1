using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraGrid;

/// <summary>
/// Owns a puzzle's grid: builds it from a level, finds its cells, lets the rules react after each move, and undoes and resets.
/// docs/grid.md follows one move through it.
/// </summary>
public sealed partial class Nuvra2DGridManager : Component
{
    /// <summary>The plane in which the cells lie: a picture (x and y) or a floor (x and z).</summary>
    public enum GridSpace
    {
        Vertical2D,
        Horizontal3D,
    }

    public enum GridAxis
    {
        Row,
        Column,
    }

    public delegate void GridEvent();

    public delegate void GridBoolEvent(bool active);

    /// <summary>The piece catalogues. Levels are built from the first.</summary>
    public PuzzlePiecesList[] puzzlePieces = [];

    /// <summary>The parent of every cell and piece.</summary>
    public Transform gridParent = null!;

    /// <summary>The gap between neighbouring cells.</summary>
    public float cellSpacing = 1;

    /// <summary>How far from its old cell, in world units, a leaving piece is out of the way.</summary>
    public float cellSpaceForDetachment;

    public GridSpace _gridSpace;
    public Grid baseGrid = new();
    public Grid secondaryGrid = new();
    public GraphPlayer? animator;
    public NuvraAudioBehaviour? sfx;
    public ControllerGridControl? _controllerGridControl;

    private readonly Dictionary<int, CellAttachmentSO> indexedPuzzlePiecesByID = [];
    private CellBehaviours? _cellBehaviours;

    public static Nuvra2DGridManager instance { get; private set; } = null!;

    public static float cellSpace { get; private set; }

    public static float cellSpaceHalved => cellSpace * 0.5f;

    public static float cellSpaceTwoThird => cellSpace * 0.66f;

    public static float CellSpaceForDetachment => instance.cellSpaceForDetachment;

    public static Transform GridParent => instance.gridParent;

    public static CellBehaviours cellBehaviours => instance.RuleRunner;

    private CellBehaviours RuleRunner => _cellBehaviours ??= new CellBehaviours(this, _controllerGridControl);

    protected override void OnCreate()
    {
        instance = this;
        foreach (var catalogue in puzzlePieces)
        {
            catalogue.Init(this, _controllerGridControl);
            foreach (var type in catalogue.puzzlePieces)
                indexedPuzzlePiecesByID.TryAdd(type.puzzlePieceID, type);
        }

        cellSpace = cellSpacing * 0.5f + baseGrid.cellSize;
    }

    protected override void OnEnable()
    {
        ControllerGridControl.onCursorMove += ControllerGridControl_onCursorMove;
        ControllerGridControl.onCursorMoveOff += ControllerGridControl_onCursorMoveOff;
        undoInputReference?.Performed += OnUndoInput;
        InputManager.onTouchEnd += OnTouchEnd;
    }

    protected override void OnDisable()
    {
        ControllerGridControl.onCursorMove -= ControllerGridControl_onCursorMove;
        ControllerGridControl.onCursorMoveOff -= ControllerGridControl_onCursorMoveOff;
        undoInputReference?.Performed -= OnUndoInput;
        InputManager.onTouchEnd -= OnTouchEnd;
        StopUpdateCycle();
    }

    protected override void OnFrame()
    {
        ReadPointer();
        RuleRunner.Update();
    }

    protected override void OnLateFrame()
    {
        if (CellAttachmentBase.movements > 0)
            WithdrawUncommittedTurns();
    }
}

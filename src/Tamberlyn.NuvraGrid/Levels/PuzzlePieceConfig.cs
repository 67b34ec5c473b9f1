namespace Tamberlyn.NuvraGrid;

/// <summary>The catalogue that the whole grid consults. It registers itself when the grid manager is created.</summary>
public class PuzzlePieceConfig : PuzzlePiecesList
{
    public const string puzzlePeicesLabel = "puzzle-peices";

    /// <summary>The type id of the floor marker: the piece that makes a cell walkable.</summary>
    public int activeID;

    /// <summary>How near its goal, in the grid's units, a moving piece counts as arrived.</summary>
    public float puzzlePieceMovementCompleteThreshold = 0.01f;

    public Colour[] metaDataColours = [];

    public static PuzzlePieceConfig instance { get; private set; } = null!;

    public static int ActiveID => instance.activeID;

    public static float PuzzlePieceMovementCompleteThreshold => instance.puzzlePieceMovementCompleteThreshold;

    public static CellAttachmentSO GetPuzzlePiece(int cellValueType) => instance.puzzlePieces[cellValueType];

    public override void Init(Nuvra2DGridManager nuvra2DGridManager, ControllerGridControl? controllerGridControl)
    {
        instance = this;
        base.Init(nuvra2DGridManager, controllerGridControl);
    }
}

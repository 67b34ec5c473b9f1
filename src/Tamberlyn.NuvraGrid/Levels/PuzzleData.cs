/*
 * Describes one level and checks that it can be built. Validate tests the grid's size, its gravity
 * and then the layers in use through ValidateLayer, and throws at the first fault it meets.
 * CountStarDust looks pieces up in the catalogue registered with PuzzlePieceConfig, not in the one
 * handed to Validate, so that catalogue must be initialised before the first count. UnlockPuzzle
 * and CompletePuzzle raise events and store nothing here.
 */
using Tamberlyn.NuvraTaskAchievements.Tasks;

namespace Tamberlyn.NuvraGrid;

/// <summary>A level: the size of its grid, its gravity and the pieces on each cell.</summary>
public abstract class PuzzleData : DataAsset
{
    public delegate void PuzzleEvent(PuzzleData puzzle);

    /// <summary>Links a level to whatever holds it, such as a chapter.</summary>
    public abstract class ParentPuzzleBox<T>
    {
        public T parent { get; set; } = default!;

        public abstract string _puzzleParentID { get; }
    }

    public string _puzzleID = "";
    public string _puzzleName = "";
    public int rowCount = 5;
    public int columnCount = 5;
    public bool hasGravity;
    public CellDirections gridGravityDirection = CellDirections.South;
    public CellGrid gridCells = new();

    /// <summary>The move budget; 0 or less for none.</summary>
    public int moveCount;

    public bool requiresTask;
    public DataAsset? taskObject;

    protected string? _puzzleParentID;

    private int _starDustCount;
    /// <summary>
    /// Once this is set, later edits to the cells no longer change the total.
    /// </summary>
    private bool countedStarDust;

    /// <summary>
    /// Raised for whichever level completes, so a listener tells levels apart by the argument.
    /// Being static, it holds its listeners until they unsubscribe.
    /// </summary>
    public static event PuzzleEvent? staticPuzzleComplete;
    public static event PuzzleEvent? staticPuzzleUnlocked;

    public event PuzzleEvent? instancePuzzleComplete;
    public event PuzzleEvent? instancePuzzleUnlocked;

    public string PuzzleID => _puzzleID;

    public string PuzzleName => _puzzleName;

    public bool usesMoveCount => moveCount > 0;

    /// <summary>
    /// Null passes through, but an asset that does not implement ITask makes the cast throw.
    /// </summary>
    public ITask? task => (ITask?)taskObject;

    /// <summary>The directions that <see cref="gridGravityDirection"/> may take, with their labels.</summary>
    public static IEnumerable<(string label, CellDirections value)> GetGravityValues() =>
        GridUtilities.directionsNESW.Select(direction => (direction.ToString(), direction));

    public abstract ParentPuzzleBox<T>? GetPuzzleParent<T>();

    public virtual void Init(string puzzleParentID) => _puzzleParentID = puzzleParentID;

    public virtual void UnlockPuzzle()
    {
        instancePuzzleUnlocked?.Invoke(this);
        staticPuzzleUnlocked?.Invoke(this);
    }

    public virtual void CompletePuzzle(PuzzleDataCompletionInfo info)
    {
        // Listeners receive only the level; the completion info reaches overrides alone. Those on
        // this instance hear before the static ones.
        instancePuzzleComplete?.Invoke(this);
        staticPuzzleComplete?.Invoke(this);
    }

    /// <summary>The total reward of the base layer's pieces, counted once.</summary>
    public int CountStarDust()
    {
        if (countedStarDust)
            return _starDustCount;

        _starDustCount = gridCells.gridCells
            .SelectMany(cell => cell.cellValues)
            .Where(value => value >= 0)
            .Select(PuzzlePieceConfig.GetPuzzlePiece)
            .Sum(type => type.givesRewardOnCompletion ? type.rewardValue : 0);
        countedStarDust = true;
        return _starDustCount;
    }

    /// <summary>Throws an <see cref="InvalidLevelException"/> unless the level can be built from the catalogue.</summary>
    public void Validate(PuzzlePiecesList catalogue)
    {
        if (columnCount < 1 || rowCount < 1)
            throw new InvalidLevelException(this, $"a grid of {columnCount} by {rowCount} has no cells");

        // The direction is checked only when gravity is on, so a level without gravity may hold
        // any value here.
        if (hasGravity && !GetGravityValues().Any(choice => choice.value == gridGravityDirection))
            throw new InvalidLevelException(this, $"gravity cannot pull {gridGravityDirection}");

        ValidateLayer("base", gridCells.gridCells, columnCount, rowCount, catalogue.puzzlePieces.Length);
        // One fewer each way: a 5 by 5 grid needs 16 secondary entries, while a 5 by 1 grid needs
        // 0, so only an empty list passes.
        if (gridCells.useSecondaryGrid)
            ValidateLayer("secondary", gridCells.secondaryGridCells, columnCount - 1, rowCount - 1, catalogue.puzzlePieces.Length);
    }

    private void ValidateLayer(string layer, List<CellValues> cells, int columns, int rows, int catalogueSize)
    {
        // An empty list is a layer with no pieces.
        var expected = columns * rows;
        if (cells.Count != 0 && cells.Count != expected)
        {
            // With 7 entries for a 5 by 5 grid, the first absent index is 7, named as cell (2, 3).
            // CellName is not reached when columns is 0, as no count is below 0, so its division
            // holds.
            var where = cells.Count < expected ? $"{CellName(cells.Count)} is missing" : $"entry {expected} lies outside the grid";
            throw new InvalidLevelException(this, $"the {layer} layer lists {cells.Count} cells, not {expected}; {where}");
        }

        for (var i = 0; i < cells.Count; i++)
        {
            foreach (var value in cells[i].cellValues)
            {
                // Negative values pass because they stand for nothing. With 10 types, 0 to 9 are
                // valid.
                if (value >= catalogueSize)
                    throw new InvalidLevelException(this, $"{CellName(i)} of the {layer} layer names piece {value}, outside the catalogue");
            }
        }

        // The list starts at the top row but y counts up from the bottom, hence the reversal: in a
        // 5 by 5 grid, index 0 is (0, 4) and index 24 is (4, 0).
        string CellName(int index) => $"cell ({index % columns}, {rows - 1 - index / columns})";
    }
}

using Pooling;

namespace Tamberlyn.NuvraGrid;

// Drawing the layers of a level and placing its pieces.
public sealed partial class Nuvra2DGridManager
{
    public delegate void OnAttachmentAddedToGrid(CellAttachmentBase cellAttachment, Coords coords);

    private readonly bool[] allGridsLoaded = new bool[2];
    private PuzzleData? _currentPuzzleData;
    private bool puzzleLoaded;

    public static event GridEvent? onGridLoaded;
    public static event OnAttachmentAddedToGrid? onAttachmentAddedToGrid;

    public static bool PuzzleIsLoaded => instance.puzzleLoaded;

    /// <summary>Columns of the base layer.</summary>
    public int _gridX { get; set; }

    /// <summary>Rows of the base layer.</summary>
    public int _gridY { get; set; }

    /// <summary>The layers in use, by layer id.</summary>
    public Grid[] activeGrids { get; private set; } = [];

    public int numberOfActiveGrids { get; private set; } = 1;

    public bool gridsLoaded => allGridsLoaded[0] && (numberOfActiveGrids < 2 || allGridsLoaded[1]);

    /// <summary>The local position of the first cell of the layer drawn last.</summary>
    public Vector3 _gridOrigin { get; private set; }

    /// <summary>The local position of the last cell of the layer drawn last.</summary>
    public Vector3 _gridEnd { get; private set; }

    /// <summary>Every cell, layer by layer, in creation order.</summary>
    public IEnumerable<Cell> AllCells => activeGrids.SelectMany(layer => layer.cellArray);

    public float GetMinX() => _gridOrigin.X;

    public float GetMinY() => _gridOrigin.Y;

    public float GetMinZ() => _gridOrigin.Z;

    public float GetMaxX() => _gridEnd.X;

    public float GetMaxY() => _gridEnd.Y;

    public float GetMaxZ() => _gridEnd.Z;

    /// <summary>Replaces the grid with the empty, hidden cells of a level.</summary>
    /// <exception cref="InvalidLevelException">The level is faulty. The grid is left as it was.</exception>
    public void LoadGrid(PuzzleData levelBuilder)
    {
        levelBuilder.Validate(puzzlePieces[0]);
        RemoveAllIsolationInteractions();
        StopUpdateCycle();
        ClearPreparedQuickResetState();
        puzzleLoaded = false;
        RemoveGrid();

        _gridX = levelBuilder.columnCount;
        _gridY = levelBuilder.rowCount;
        _currentPuzzleData = levelBuilder;
        if (levelBuilder.hasGravity)
            _gravityDirection = levelBuilder.gridGravityDirection;

        SetGridConfig(levelBuilder);
        for (var id = 0; id < activeGrids.Length; id++)
        {
            activeGrids[id].gridX = _gridX - id;
            activeGrids[id].gridY = _gridY - id;
            DrawGrid(id);
        }

        onGridLoaded?.Invoke();
        undoInputReference?.Enable();
        gridParent.LocalAngles = -levelBuilder.gridCells.rotation * (_gridSpace == GridSpace.Vertical2D ? Vector3.UnitZ : Vector3.UnitY);
    }

    /// <summary>Places a level's pieces in the middle of the drawn grid, and makes that the layout that a reset returns to.</summary>
    /// <exception cref="InvalidLevelException">The level is faulty, or does not fit the grid.</exception>
    public void LoadPuzzle(PuzzleData levelBuilder)
    {
        levelBuilder.Validate(puzzlePieces[0]);
        var (columns, rows, layers) = (levelBuilder.columnCount, levelBuilder.rowCount, levelBuilder.gridCells);
        if (columns > _gridX || rows > _gridY || activeGrids.Length < (layers.useSecondaryGrid ? 2 : 1))
            throw new InvalidLevelException(levelBuilder, $"its {columns} by {rows} cells do not fit the grid that is drawn");

        ClearPreparedQuickResetState();
        _currentPuzzleData = levelBuilder;
        var startingCords = new Coords(Middle(_gridX) - Middle(columns), Middle(_gridY) - Middle(rows));
        BuildPuzzle(layers.gridCells, startingCords, startingCords + new Coords(columns, rows), 0);
        if (layers.useSecondaryGrid)
            BuildPuzzle(layers.secondaryGridCells, startingCords, startingCords + new Coords(columns - 1, rows - 1), 1);

        fixedStartingState = CaptureFullGridState();
        InitiateUndo();
        puzzleLoaded = true;
    }

    /// <summary>Places one layer's pieces, from the top-left cell of an area to its bottom-right.</summary>
    /// <param name="maxCords">One past the area's last column and row.</param>
    public void BuildPuzzle(List<CellValues> cells, Coords startingCords, Coords maxCords, int gridID)
    {
        if (cells.Count == 0)
            return;

        List<Cell> area = [];
        for (var y = maxCords._y - 1; y >= startingCords._y; y--)
        {
            for (var x = startingCords._x; x < maxCords._x; x++)
                area.Add(activeGrids[gridID].cells[new Coords(x, y, gridID)]);
        }

        foreach (var (cell, values) in area.Zip(cells))
        {
            cell.startingMeta = values.metaData;
            foreach (var type in values.cellValues.Where(value => value >= 0).Select(value => puzzlePieces[0].puzzlePieces[value]))
            {
                if (type is { hasPrefab: true, available: true, prefabID: not (null or "" or "null") })
                    AddPuzzlePeiceOnGrid(gridID, type.prefabID, cell);
            }
        }

        foreach (var cell in area)
            cell.PuzzleFullyLoaded();
    }

    public void SetGridConfig(PuzzleData levelBuilder)
    {
        activeGrids = levelBuilder.gridCells.useSecondaryGrid ? [baseGrid, secondaryGrid] : [baseGrid];
        numberOfActiveGrids = activeGrids.Length;
        Config.grid = Array.ConvertAll(activeGrids, MakeGridConfig);
    }

    public Config.GridConfig MakeGridConfig(Grid grid) => new(
        grid.cellSize, cellSpacing, grid.drawLinesOnCellEdge, grid.drawLines, grid.animateCell,
        grid.cellDefaultColor, grid.cellHoverColor, grid.cellClickColor);

    /// <summary>Lays out a layer, centred on the grid parent. The secondary layer is a cell smaller, so it falls on the corners.</summary>
    public void DrawGrid(int gridID)
    {
        var layer = activeGrids[gridID];
        layer.Clear();
        layer.cellsBy2DArray = new Cell[_gridY, _gridX];
        var pitch = baseGrid.cellSize + cellSpacing;
        for (var x = 0; x < layer.gridX; x++)
        {
            for (var y = 0; y < layer.gridY; y++)
            {
                var place = new Vector2(x - (layer.gridX - 1) / 2f, y - (layer.gridY - 1) / 2f) * pitch;
                DrawCell(layer, new Coords(x, y, gridID), FromPlane(place));
            }
        }

        if (layer.cellArray.Count > 0)
            (_gridOrigin, _gridEnd) = (layer.cellArray[0]._localPosition, layer.cellArray[^1]._localPosition);

        allGridsLoaded[gridID] = true;
    }

    public void RemoveGrid(int gridID)
    {
        foreach (var cell in activeGrids[gridID].cellArray)
        {
            cell.onAttachmentAdded -= RecordOccupancy;
            cell.onAttachmentRemoved -= RecordOccupancy;
            cell.DespawnCell();
        }

        activeGrids[gridID].Clear();
        allGridsLoaded[gridID] = false;
    }

    public void RemoveGrid()
    {
        for (var id = 0; id < activeGrids.Length; id++)
            RemoveGrid(id);

        activeGrids = [];
    }

    /// <summary>Spawns a piece from a pool onto a cell. It stays hidden until it or the cell is shown.</summary>
    public CellAttachmentBase AddPuzzlePeiceOnGrid(int gridID, string prefabTag, Cell cell)
    {
        var piece = SpawnFromPool<CellAttachmentBase>(prefabTag, cell._localPosition);
        Place(gridID, piece, cell);
        return piece;
    }

    public CellAttachmentBase AddPuzzlePeiceOnGrid(int gridID, int cellAttachmentID, Cell cell) =>
        AddPuzzlePeiceOnGrid(gridID, indexedPuzzlePiecesByID[cellAttachmentID].prefabID, cell);

    public CellAttachmentBase AddPuzzlePeiceOnGrid(int gridID, string prefabTag, Cell cell, bool show)
    {
        var piece = AddPuzzlePeiceOnGrid(gridID, prefabTag, cell);
        piece.Show = show;
        return piece;
    }

    /// <summary>Puts an existing piece on a cell, without moving it there.</summary>
    public void AddPuzzlePeiceOnGrid(int gridID, CellAttachmentBase cellAttachment, Cell cell)
    {
        cellAttachment.Owner.SetParent(gridParent.Owner);
        Place(gridID, cellAttachment, cell);
    }

    /// <summary>Half of a count of cells, halves going to the even neighbour.</summary>
    internal static int Middle(int count) => Maths.RoundToInt(count * 0.5f);

    private void DrawCell(Grid layer, Coords coords, Vector3 position)
    {
        var cell = SpawnFromPool<Cell>(layer.cellPrefabID, position);
        cell.Owner.Name = $"cell g:{coords._gridID}[x:{coords._x} y:{coords._y}]";
        cell.Transform.LocalScale = new Vector3(layer.cellSize);
        cell.Transform.LocalRotation = Quaternion.Identity;
        cell.SpawnCell(coords, layer.cellArray.Count, coords._gridID);
        layer.cellPositions[coords] = position;
        layer.cellArray.Add(cell);
        layer.RefreshCells(cell);
        cell.onAttachmentAdded += RecordOccupancy;
        cell.onAttachmentRemoved += RecordOccupancy;
    }

    private void Place(int gridID, CellAttachmentBase piece, Cell cell)
    {
        // A completed piece goes back to its pool still listed on its old cell.
        if (piece.GetCell is { } old)
            piece.DetachFromCell(old, false);

        piece.Transform.LocalRotation = Quaternion.Identity;
        piece.Transform.LocalScale = new Vector3(activeGrids[gridID].cellSize);
        piece.SpawnCell(this);
        piece.AttachToCell(cell, false, false);
        onAttachmentAddedToGrid?.Invoke(piece, cell.coords);
    }

    private T SpawnFromPool<T>(string tag, Vector3 localPosition) where T : class =>
        ObjPoolManager.SpawnFromPool(tag, localPosition, Quaternion.Identity, gridParent, useWorldPosition: false) as T
        ?? throw new InvalidOperationException($"The pool \"{tag}\" gives no {typeof(T).Name}.");

    private void RecordOccupancy(Cell cell, CellAttachmentBase sibling) => activeGrids[cell.gridID].RecordOccupancy(cell);
}

using Gridlark.GameState;
using Gridlark.Player;
using Pooling;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Puzzles;

/// <summary>Counts the player's moves, keeps the count in step with undo, and warms the pools that a room needs.</summary>
public partial class PuzzlePieceManager : PuzzlePieceManagerBase
{
    private const float CompletionSeconds = 0.15f;

    public ShakeSource? camShake;

    /// <summary>Definitions whose pools every room needs, whether or not it starts with one of them.</summary>
    public PuzzlePiecesList? secondaryPuzzlePieces;

    private int _moveCount;

    /// <summary>The count before a load, reset or completion zeroed it: what undoing a reset brings back.</summary>
    private int deltaMoveCount;

    public List<int> currentPuzzlePieceIndexes { get; private set; } = [];

    /// <summary>The club has no move budget, so this is the number of moves made.</summary>
    public override int MovesLeft => _moveCount;

    public GamePuzzleData currentLevelData => ((PuzzleManager)PuzzleManager).puzzleData;

    public int ReturnMoveCount() => _moveCount;

    public void IncreaseMoveCount(int amount) => deltaMoveCount = _moveCount += amount;

    public void DecreaseMoveCount(int amount) => IncreaseMoveCount(-amount);

    public void SetMoveCount(int value, bool firstSet) => _moveCount = value;

    public void ResetSetCount() => _moveCount = 0;

    public override void AddPools()
    {
        currentPuzzlePieceIndexes = currentLevelData.ReturnUsedPiecesIndexList();
        foreach (IPool pool in puzzlePools)
            ObjPoolManager.AddNewObjectToPool(pool);

        GamePuzzleData.RoomTypes room = (GameStateManager.Instance.currentPuzzle ?? currentLevelData).PuzzleRoomType;
        IEnumerable<CellAttachmentSO> used = currentPuzzlePieceIndexes.Where(index => index >= 0).Select(PuzzlePieceConfig.GetPuzzlePiece);
        foreach (PuzzlePieceSO piece in (secondaryPuzzlePieces?.puzzlePieces ?? []).Concat(used).OfType<PuzzlePieceSO>())
        {
            if (piece.hasPrefab)
                ObjPoolManager.AddNewObjectToPool(piece.HasPrefabVariantsPerRoomType ? piece.PrefabPoolFromRoomType(room) : piece.prefabPool!);
        }
    }

    public override void LoadPuzzle(PuzzleData levelData)
    {
        AddPools();
        RemoveAllLines();
        _moveCount = deltaMoveCount = 0;
    }

    public override void ResettingPuzzle() => ResetSetCount();

    public override void CompletePuzzle() => ResetSetCount();

    public override IEnumerator<Wait> PuzzleComplete()
    {
        yield return Wait.Seconds(CompletionSeconds);
    }

    public void AddPuzzlePieceToCell(Cell cell, int puzzlePieceID)
    {
        nuvraGrid.AddPuzzlePeiceOnGrid(0, puzzlePieceID, cell);
        cell.ActivateCell(true);
        camShake?.Shake();
    }

    public void RemoveCells(IEnumerable<Cell> cells)
    {
        foreach (Cell cell in cells)
            cell.ClearCellAttachments();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerCharacter.onPlayerAttachedToCell += OnPlayerAttachedToCell;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerCharacter.onPlayerAttachedToCell -= OnPlayerAttachedToCell;
    }

    // A quick reset takes its snapshot while the grid is inactive, when the count is already 0.
    protected override void UndoCommandInvokerOnonExecuteCommand() =>
        _commandHistory.Push(new MoveHistory(nuvraGrid.GridEnabled ? _moveCount : deltaMoveCount));

    protected override void UndoCommandInvokerOnonUndoCommand()
    {
        if (_commandHistory.Count > 0)
            deltaMoveCount = _moveCount = _commandHistory.Pop()._moveCount;
    }

    protected override void UndoCommandInvokerOnonCommandsReset() => _commandHistory.Clear();

    private void OnPlayerAttachedToCell(Cell cell, CellAttachmentBase player)
    {
        if (nuvraGrid.performingUndo || PuzzleManager.PuzzleProcessing)
            return;

        IncreaseMoveCount(1);
        nuvraGrid.MoveComplete(false);
    }
}

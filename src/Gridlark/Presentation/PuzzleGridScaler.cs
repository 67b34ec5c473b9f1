/*
 * Turns the size of each new puzzle into a depth offset: the PuzzleManager's change event runs
 * SetZPosition, which stores the offset, announces it and then moves this object. The static
 * ZOffset reads the stored value through Instance and gives 0 while there is no instance.
 */
using Gridlark.Puzzles;

namespace Gridlark.Presentation;

/// <summary>Pushes the grid away from the camera as rooms get larger, so that each fits the frame.</summary>
public sealed class PuzzleGridScaler : Component
{
    public PuzzleManager _puzzleManager = null!;
    public int _rowThreshold = 4;
    public float _incrementPerRow = 1;
    public int _columnThreshold = 7;
    public float _incrementPerColumn = 1;

    private float _zOffset;

    public delegate void PuzzleGridScaleFloatEvent(float zOffset);

    public static event PuzzleGridScaleFloatEvent? OnPuzzleGridZOffset;

    public static PuzzleGridScaler? Instance { get; private set; }

    public static float ZOffset => Instance?._zOffset ?? 0;

    public void SetZPosition(GamePuzzleData puzzle)
    {
        // Clamped at zero so that a small room never brings the grid closer. With the default
        // fields, 6 rows and 8 columns give 2 + 1 = 3.
        int rowsOver = Math.Max(0, puzzle.rowCount - _rowThreshold);
        int columnsOver = Math.Max(0, puzzle.columnCount - _columnThreshold);
        _zOffset = _incrementPerRow * rowsOver + _incrementPerColumn * columnsOver;
        // Listeners run before the transform moves, so they must use the argument and not this
        // object's position.
        OnPuzzleGridZOffset?.Invoke(_zOffset);
        Transform.Position = new Vector3(0, 0, _zOffset);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => _puzzleManager.OnPuzzleChanged += SetZPosition;

    protected override void OnDisable() => _puzzleManager.OnPuzzleChanged -= SetZPosition;
}

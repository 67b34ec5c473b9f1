namespace Tamberlyn.NuvraGrid;

/// <summary>The kind that a rule reports.</summary>
public enum BehaviourType
{
    Swapper,
    Rotation,
    MoveToCell,
    Spawn,
    StateChange,
    CellShifter,
    PuzzlePieceInputMovement,
}

/*
 * Holds the data of a queued motion that is run elsewhere, so a runner must check movementTurnType
 * before it calls Move.
 */
namespace Tamberlyn.NuvraGrid.Movement;

/// <summary>A move that the piece's own movement behaviour carries out.</summary>
public sealed record CustomMoveTurn(
    Transform _transform, Vector3 point, Cell targetCell, Cell? currentCell, CellAttachmentBase.CellMovementWaitCondition? waitCondition,
    CellAttachmentBase? attachmentEffector, CellBehaviourSO? behaviour, CellBehaviourConfigs.MovementBehaviour movement) : ITurn
{
    public MovementTurnType movementTurnType => MovementTurnType.Custom;

    /// <summary>
    /// Not an iterator, so the exception comes from the call itself, before any enumeration.
    /// </summary>
    public IEnumerator<Wait> Move() => throw new NotImplementedException("The piece's movement behaviour carries out a custom turn.");
}

namespace Tamberlyn.NuvraGrid.Movement;

/// <summary>A turn in which the piece stays put and is only told of the rule, after the rule's delay.</summary>
public sealed record AnimationTurn(
    Transform _transform, Vector3 point, Cell targetCell, Cell? currentCell, CellAttachmentBase.CellMovementWaitCondition? waitCondition,
    CellAttachmentBase? attachmentEffector, CellBehaviourSO? behaviour, CellBehaviourConfigs.MovementBehaviour movement) : ITurn
{
    public MovementTurnType movementTurnType => MovementTurnType.Animation;

    public IEnumerator<Wait> Move()
    {
        if (behaviour is { delay: > 0 })
            yield return Wait.Seconds(behaviour.delay);
    }
}

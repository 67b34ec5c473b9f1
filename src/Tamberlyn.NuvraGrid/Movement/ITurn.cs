namespace Tamberlyn.NuvraGrid.Movement;

/// <summary>One queued motion of a piece.</summary>
public interface ITurn
{
    MovementTurnType movementTurnType { get; }

    /// <summary>Polled each frame; the turn does not set off until it holds.</summary>
    CellAttachmentBase.CellMovementWaitCondition? waitCondition { get; }

    Cell targetCell { get; }

    Cell? currentCell { get; }

    /// <summary>The piece whose rule queued the turn.</summary>
    CellAttachmentBase? attachmentEffector { get; }

    CellBehaviourSO? behaviour { get; }

    Transform _transform { get; }

    /// <summary>Where a move ends, in the grid's space, or the world-space pivot of a rotation.</summary>
    Vector3 point { get; }

    CellBehaviourConfigs.MovementBehaviour movement { get; }

    IEnumerator<Wait> Move();

    /// <summary>The squash or swell that runs beside the motion.</summary>
    IEnumerator<Wait> Scale()
    {
        var size = _transform.LocalScale;
        try
        {
            for (var elapsed = 0f; elapsed < movement.scaleTime; elapsed += Clock.Delta)
            {
                _transform.LocalScale = size * (movement.scaleCurve?.Evaluate(elapsed / movement.scaleTime) ?? 1);
                yield return Wait.Frame;
            }
        }
        finally
        {
            // Even when cut short, or the next turn would start from a squashed size and keep it.
            _transform.LocalScale = size * (movement.scaleCurve?.Evaluate(1) ?? 1);
        }
    }
}

/*
 * Swings a piece about a fixed point over several frames, working out each pose from the starting
 * one so that rounding errors don't add up.
 */
namespace Tamberlyn.NuvraGrid.Movement;

/// <summary>A swing about a pivot, which turns the piece as well as moving it.</summary>
public sealed record RotateTurn(
    Transform _transform, Vector3 point, Cell targetCell, Cell? currentCell, CellAttachmentBase.CellMovementWaitCondition? waitCondition,
    CellAttachmentBase? attachmentEffector, CellBehaviourSO? behaviour, CellBehaviourConfigs.MovementBehaviour movement) : ITurn
{
    public required Vector3 rotateAxis { get; init; }

    public required float degrees { get; init; }

    public MovementTurnType movementTurnType => MovementTurnType.Rotate;

    public IEnumerator<Wait> Move()
    {
        // Read when the routine first runs, not when the turn is queued, so turns played earlier
        // are already included.
        var arm = _transform.Position - point;
        var facing = _transform.Rotation;
        for (var elapsed = 0f; elapsed < movement.moveTime; elapsed += Clock.Delta)
        {
            Swing(arm, facing, degrees * movement.Progress(elapsed));
            yield return Wait.Frame;
        }

        // The loop ends without drawing the full angle; with a moveTime of zero this is the only
        // step.
        Swing(arm, facing, degrees);
    }

    private void Swing(Vector3 arm, Quaternion facing, float angle)
    {
        var turn = Rotations.About(rotateAxis, angle);
        _transform.Position = point + Vector3.Transform(arm, turn);
        _transform.Rotation = turn * facing;
    }
}

/*
 * Slides a transform in local space towards point, a step each frame, along the progress its
 * movement settings give, optionally damped.
 */
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraGrid.Movement;

/// <summary>A straight move from wherever the piece is to a cell.</summary>
public sealed record MoveTurn(
    Transform _transform, Vector3 point, Cell targetCell, Cell? currentCell, CellAttachmentBase.CellMovementWaitCondition? waitCondition,
    CellAttachmentBase? attachmentEffector, CellBehaviourSO? behaviour, CellBehaviourConfigs.MovementBehaviour movement) : ITurn
{
    public MovementTurnType movementTurnType => MovementTurnType.Move;

    public IEnumerator<Wait> Move()
    {
        var start = _transform.LocalPosition;
        var velocity = Vector3.Zero;
        var threshold = PuzzlePieceConfig.PuzzlePieceMovementCompleteThreshold;
        // Distance, not time, ends the loop: a damped piece trails its goal and needs extra
        // frames, and one already within the threshold yields none. Progress must therefore bring
        // the goal to point.
        for (var elapsed = 0f; Vector3.Distance(_transform.LocalPosition, point) > threshold; elapsed += Clock.Delta)
        {
            var goal = Vector3.Lerp(start, point, movement.Progress(elapsed));
            _transform.LocalPosition = movement.useAdditionalSmoothDamp
                ? Smoothing.Damp(_transform.LocalPosition, goal, ref velocity, movement.smoothDampTime, Clock.Delta)
                : goal;
            yield return Wait.Frame;
        }

        // Closes the last gap, at most the threshold; a turn stopped early never gets here.
        _transform.LocalPosition = point;
    }
}

/*
 * Runs a flight as one routine: an optional bounce, a pause, then a move delegated to the movement
 * component. The screen goal is converted to a world position again on every frame and passed on
 * until the movement reports completion. The trail emits from the start of the flight until then,
 * and moveComplete is raised last.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.Behaviours.Movement;

/// <summary>Flies an object in the world to where an interface element appears on the screen.</summary>
public class MoveToUI : Component
{
    public bool hasTrailRenderer;
    public TrailView? trail;
    public bool bounceAtStart;
    public float bounceHeight = 1.6f;
    public float bounceDuration = 0.35f;
    public MovementBehaviour movement = null!;
    public float movementDelay = 1;
    public Transform? target;
    public CanvasMode uiMode;

    private Vector3 _lastKnownGoal;

    public event MovementCallback? moveComplete;

    /// <summary>How the target's canvas is drawn.</summary>
    public enum CanvasMode
    {
        /// <summary>Its positions are screen pixels.</summary>
        Overlay,

        /// <summary>It hangs in front of the camera, so its positions are in the world.</summary>
        Camera,

        World,
    }

    public void MoveToUITarget(Transform newTarget)
    {
        target = newTarget;
        StartRoutine(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        var position = Transform.Position;
        // Read before the first wait, so that a goal is known even if the target is destroyed
        // during the bounce.
        _lastKnownGoal = target!.Position;
        SetTrailEmitting(true);

        if (bounceAtStart)
        {
            yield return Hop(ref position, bounceHeight, bounceDuration);
            // Starts from the raised position that the first hop left: with height 1.6 it goes up
            // 1.6, then down 0.64, and ends 0.96 above the start.
            yield return Hop(ref position, -0.4f * bounceHeight, 0.75f * bounceDuration);
        }

        if (movementDelay > 0)
            yield return Wait.Seconds(movementDelay);

        // The offset is zero because UpdatePosition replaces the stored goal without adding one.
        StartRoutine(movement.Move(GoalInWorld(), Vector3.Zero));
        while (!movement.complete)
        {
            movement.UpdatePosition(GoalInWorld());
            yield return Wait.Frame;
        }

        SetTrailEmitting(false);
        moveComplete?.Invoke();
    }

    private Wait Hop(ref Vector3 position, float height, float seconds)
    {
        // Changes the caller's position too, which is how successive hops chain.
        position.Y += height;
        Tween.Position(Transform, position, seconds).Eased(Ease.OutQuad);
        return Wait.Seconds(seconds);
    }

    private Vector3 GoalInWorld()
    {
        if (target.Exists())
            _lastKnownGoal = target.Position;

        // Overlay pixels are projected at the object's current depth, so the goal can shift as the
        // object moves in Z.
        return uiMode == CanvasMode.Overlay
            ? GameTools.GetWorldPositionOnPlane(_lastKnownGoal.XY, Transform.Position.Z)
            : GameTools.GetWorldPositionOnPlaneViaCamera_UIWorldPosition(_lastKnownGoal, Transform);
    }

    private void SetTrailEmitting(bool emitting)
    {
        if (hasTrailRenderer && trail.Exists())
            trail.Emitting = emitting;
    }
}

/*
 * Eases the object each frame towards a goal made of a followed position, an offset and some
 * noise. An existing target refreshes that position every frame, so one given to
 * FollowTargetPosition lasts only without a target. The velocity carries over between frames to
 * keep the motion smooth.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Tamberlyn.Behaviours.Movement;

/// <summary>Drifts after a target, wandering a little.</summary>
public class FloatyFollow : Component
{
    public Transform? target;
    public Vector3 targetPosition;
    public float smoothTime = 0.5f;
    public float maxSpeed = 2;
    public float noiseMagnitude = 0.2f;
    public bool canFollowTarget;
    public bool faceCamera = true;
    public Vector3 offset;

    private Vector3 velocity;
    private float randomness = 1;

    public void FollowTarget(Transform newTarget)
    {
        target = newTarget;
        canFollowTarget = true;
    }

    public void FollowTarget() => canFollowTarget = true;

    public void FollowTargetPosition(Vector3 position)
    {
        targetPosition = position;
        canFollowTarget = true;
    }

    protected override void OnStart() => randomness = Dice.Range(0.8f, 1.2f);

    protected override void OnFrame()
    {
        if (!canFollowTarget)
            return;

        // Once the target is gone, the last position read stays as the goal.
        if (target.Exists())
            targetPosition = target.Position;

        var time = Clock.Time;
        // Each axis samples the noise along a different path, so they don't move in unison.
        var wander = new Vector3(Noise.Signed(time, 0), Noise.Signed(0, time), Noise.Signed(time, time)) * noiseMagnitude * randomness;
        var goal = targetPosition + offset + wander;
        Transform.Position = Smoothing.Damp(Transform.Position, goal, ref velocity, smoothTime, Clock.Delta, maxSpeed);

        // Done after the move, so that the direction starts from the new position.
        if (faceCamera)
            Transform.Rotation = Rotations.Look(MainCamera.GetCameraTransform.Position - Transform.Position, Vector3.UnitY);
    }
}

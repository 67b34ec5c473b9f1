/*
 * Gives the base arc a fixed bulge and decides where the offset enters the goal.
 */
namespace Tamberlyn.Behaviours.Movement;

/// <summary>An arc of a set size.</summary>
public class Arc_Movement : ArcMovementBase
{
    public float height;
    public float width;
    public float depth;

    protected override Vector3 Bulge => new(width, height, depth);

    /// <summary>
    /// The offset is stored with the position here, so EndOf adds it only when following a
    /// transform.
    /// </summary>
    protected override Vector3 PositionToStore(Vector3 position, Vector3 offset) => position + offset;

    protected override Vector3 EndOf(in Goal goal) => goal.FollowsTransform ? goal.Position + goal.Offset : goal.Position;
}

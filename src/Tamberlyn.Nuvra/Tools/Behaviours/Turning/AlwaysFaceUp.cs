/*
 * Eases the rotation towards identity, covering a tenth of what remains in a 0.02 second frame at
 * speed 5.
 */
namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>Rights itself, however its parents turn.</summary>
public class AlwaysFaceUp : Component
{
    public float rotationSpeed = 5;

    protected override void OnFrame() =>
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.Identity, Maths.Clamp01(Clock.Delta * rotationSpeed));
}

/*
 * Shifts the object sideways and up or down by the gyroscope's present rate of turning, easing
 * towards a fresh target each frame.
 */
using Tamberlyn.Engine.Input;

namespace Gridlark.Behaviours;

/// <summary>A parallax that follows the tilting of a phone. It does nothing on a device without a gyroscope.</summary>
public sealed class GyroscopeBehaviour : Component
{
    private const float Reach = 0.5f;

    public float sensitivity = 0.1f;
    public float smoothFactor = 0.1f;

    private Gyroscope? gyro;
    private Quaternion startRotation;

    public bool gyroSupported => gyro is not null;

    protected override void OnStart()
    {
        gyro = Devices.Gyroscope;
        gyro?.Enabled = true;
        startRotation = Transform.Rotation;
    }

    protected override void OnFrame()
    {
        if (gyro is not { RotationRate: var rate })
            return;

        // The rate is not summed over time, so the target returns to its base when the phone is
        // still. From a base of 0 at sensitivity 0.1, a rate of 2 gives 0.2, and 8 is held to 0.5.
        var targetPosition = new Vector3(
            Math.Clamp(startRotation.X + rate.Y * sensitivity, -Reach, Reach),
            Math.Clamp(startRotation.Y - rate.X * sensitivity, -Reach, Reach),
            Transform.Position.Z);
        Transform.Position = Maths.Lerp(Transform.Position, targetPosition, smoothFactor * Clock.Delta);
    }
}

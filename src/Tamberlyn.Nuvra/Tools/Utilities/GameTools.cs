using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Where the main camera's rays meet planes, and other small geometry.</summary>
public static class GameTools
{
    private const float SmallestMargin = 0.0001f;
    private const float ShortestStep = Clock.StepSeconds / 100;

    private static ViewCamera Camera => MainCamera.GetCamera;

    /// <summary>The point in the middle of the view, on the plane through <paramref name="position"/>.</summary>
    public static Vector3 GetWorldPositionOnPlane(Vector3 axisToUse, Vector3 position) =>
        GetWorldPositionOnPlane(axisToUse, position, Camera.PixelSize / 2);

    /// <summary>The point under a screen position, on the plane through <paramref name="position"/>.</summary>
    public static Vector3 GetWorldPositionOnPlane(Vector3 axisToUse, Vector3 position, Vector2 screenPosition)
    {
        var ray = Camera.ScreenToRay(screenPosition);
        var normal = axisToUse.Normalised;
        var approach = Vector3.Dot(normal, ray.Direction);
        return approach == 0 ? ray.Origin : ray.Origin + ray.Direction * (Vector3.Dot(normal, position - ray.Origin) / approach);
    }

    /// <summary>The point under a screen position, at a world depth.</summary>
    public static Vector3 GetWorldPositionOnPlane(Vector2 screenPosition, float z) =>
        GetWorldPositionOnPlane(Vector3.UnitZ, new Vector3(0, 0, z), screenPosition);

    /// <summary>The point under a screen position, at a distance in front of the camera.</summary>
    public static Vector3 GetWorldPositiononPlaneViaCamera_ScreenPosition(Vector2 screenPosition, float z)
    {
        var eye = Camera.Transform;
        return GetWorldPositionOnPlane(eye.Forward, eye.Position + eye.Forward * z, screenPosition);
    }

    /// <summary>The point on an object's own plane that covers <paramref name="worldPosition"/> on the screen.</summary>
    public static Vector3 GetWorldPositionOnPlaneViaCamera_UIWorldPosition(Vector3 worldPosition, Transform movingTransform) =>
        GetWorldPositionOnPlane(movingTransform.Forward, movingTransform.Position, Camera.WorldToScreen(worldPosition).XY);

    /// <summary>The ray through a screen position, which is the same at every depth.</summary>
    public static Ray GetWorldPositionScreenRay(Vector2 screenPosition, float z = 0) => Camera.ScreenToRay(screenPosition);

    /// <summary>Which side of <paramref name="fwd"/> a direction lies on: 1, -1, or 0 when they are in line.</summary>
    public static float AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) => Vector3.Dot(Vector3.Cross(fwd, targetDir), up) switch
    {
        > 0 => 1,
        < 0 => -1,
        _ => 0,
    };

    public static float NormaliseNumber(float val, float min, float max) => (val - min) / (max - min);

    /// <summary>How many seconds a smoothed approach takes to come within a margin. While time stands still, at normal speed.</summary>
    public static float CalculateDurationToTarget(Vector3 targetPosition, float smoothTime, float endPointMargin, Transform movingTransform)
    {
        var step = Clock.Delta >= ShortestStep ? Clock.Delta : Clock.StepSeconds;
        var margin = MathF.Max(endPointMargin, SmallestMargin);
        var offset = movingTransform.Position - targetPosition;
        var velocity = Vector3.Zero;
        var steps = 0;
        do
        {
            offset = Smoothing.Damp(offset, Vector3.Zero, ref velocity, smoothTime, step);
            steps++;
        }
        while (offset.Length() >= margin);

        return steps * step;
    }
}

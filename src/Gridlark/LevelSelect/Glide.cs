using Tamberlyn.Engine.Motion;

namespace Gridlark.LevelSelect;

/// <summary>The way a record travels from one place to another.</summary>
internal static class Glide
{
    /// <summary>Takes its first step at once. A curve that overshoots is held at the target.</summary>
    /// <param name="scale">Left alone if not given.</param>
    public static IEnumerator<Wait> To(Transform moved, Vector3 position, Quaternion rotation, Vector3? scale, float seconds, Curve curve)
    {
        var (startPosition, startAngles, startScale) = (moved.LocalPosition, moved.LocalAngles, moved.LocalScale);
        var angles = Rotations.ToAngles(rotation);

        for (var timer = Clock.Delta; ; timer += Clock.Delta)
        {
            var progress = seconds > 0 ? timer / seconds : 1;
            var amount = curve.Evaluate(Maths.Clamp01(progress));

            moved.LocalPosition = Maths.Lerp(startPosition, position, amount);
            moved.LocalAngles = new Vector3(
                Maths.LerpAngle(startAngles.X, angles.X, amount),
                Maths.LerpAngle(startAngles.Y, angles.Y, amount),
                Maths.LerpAngle(startAngles.Z, angles.Z, amount));
            if (scale is { } size)
                moved.LocalScale = Maths.Lerp(startScale, size, amount);

            if (progress >= 1)
                yield break;

            yield return Wait.Frame;
        }
    }
}

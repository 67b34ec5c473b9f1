namespace Tamberlyn.Engine.Motion;

/// <summary>
/// Critically damped smoothing: closes on a goal in about <c>smoothTime</c> seconds and never passes it.
/// The caller keeps the velocity from one step to the next.
/// </summary>
public static class Smoothing
{
    private const float ShortestTime = 0.0001f;

    public static float Damp(
        float current, float goal, ref float velocity, float smoothTime, float delta, float maxSpeed = float.PositiveInfinity)
    {
        var velocity3 = new Vector3(velocity, 0, 0);
        var next = Damp(new Vector3(current, 0, 0), new Vector3(goal, 0, 0), ref velocity3, smoothTime, delta, maxSpeed);
        velocity = velocity3.X;
        return next.X;
    }

    public static Vector2 Damp(
        Vector2 current, Vector2 goal, ref Vector2 velocity, float smoothTime, float delta, float maxSpeed = float.PositiveInfinity)
    {
        var velocity3 = new Vector3(velocity, 0);
        var next = Damp(new Vector3(current, 0), new Vector3(goal, 0), ref velocity3, smoothTime, delta, maxSpeed);
        velocity = velocity3.AsVector2();
        return next.AsVector2();
    }

    public static Vector3 Damp(
        Vector3 current, Vector3 goal, ref Vector3 velocity, float smoothTime, float delta, float maxSpeed = float.PositiveInfinity)
    {
        if (delta <= 0)
            return current;

        smoothTime = MathF.Max(smoothTime, ShortestTime);

        // The spring trails a steady goal by speed × smoothTime, so capping its stretch caps its speed.
        var stretch = current - goal;
        var longest = maxSpeed * smoothTime;
        if (stretch.Length() > longest)
            stretch *= longest / stretch.Length();

        var frequency = 2 / smoothTime;
        var decay = MathF.Exp(-frequency * delta);
        var drift = (velocity + frequency * stretch) * delta;
        var next = current - stretch + (stretch + drift) * decay;
        velocity = (velocity - frequency * drift) * decay;

        if (Vector3.Dot(goal - current, next - goal) <= 0)
            return next;

        velocity = Vector3.Zero;
        return goal;
    }

    /// <summary>Smooths an angle in degrees, the short way round.</summary>
    public static float DampAngle(float current, float goal, ref float velocity, float smoothTime, float delta) =>
        Damp(current, current + Maths.DeltaAngle(current, goal), ref velocity, smoothTime, delta);
}

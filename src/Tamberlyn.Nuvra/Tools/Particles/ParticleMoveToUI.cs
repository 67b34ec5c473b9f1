/*
 * Moves a particle through two timed hops and then a damped flight to a point on the screen.
 * MoveToUI stores the target and starts the routine that runs the whole sequence. The goal is
 * worked out again on each frame of the flight, so the particle follows a target or camera that
 * moves.
 */
using Pooling;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.NuvraParticles;

/// <summary>A pooled particle that hops up and then flies to an element of the interface, as a coin does to its counter.</summary>
public sealed class ParticleMoveToUI : AutoReturnPooledObject
{
    private const float RiseHeight = 1.65f;
    private const float RiseSeconds = 0.35f;
    private const float DipDepth = 1.15f;
    private const float DipSeconds = 0.2f;
    private const float FlightSmoothTime = 0.115f;
    private const float LongestFlightSeconds = 4;
    private const float ArrivalDistance = 0.7f;

    private static readonly AnimId ShowVisual = new("showVisual");

    public GraphPlayer animator = null!;
    public TrailView? trail;

    private Transform target = null!;

    /// <summary>
    /// Projects the target's screen point into the world at the particle's own depth, so the two
    /// can be compared as world positions.
    /// </summary>
    private Vector3 Goal => GameTools.GetWorldPositiononPlaneViaCamera_ScreenPosition(target.Position.XY, Transform.Position.Z);

    /// <param name="target">An element of a screen canvas, whose position is a point of the screen.</param>
    public void MoveToUI(Transform target)
    {
        this.target = target;
        StartRoutine(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        animator.SetBool(ShowVisual, true);
        trail?.Emitting = true;

        var top = Transform.Position + Vector3.UnitY * RiseHeight;
        yield return Hop(top, RiseSeconds);
        // The dip is measured from the top, so it ends 1.65 - 1.15 = 0.5 above the start, 0.55
        // seconds after the launch.
        yield return Hop(top - Vector3.UnitY * DipDepth, DipSeconds);

        var velocity = Vector3.Zero;
        var goal = Goal;
        float elapsed = 0;
        bool complete = false;
        while (!complete)
        {
            Transform.Position = Smoothing.Damp(Transform.Position, goal, ref velocity, FlightSmoothTime, Clock.Delta);
            elapsed += Clock.Delta;
            goal = Goal;
            // The time limit ends the flight even if the goal keeps moving out of reach.
            complete = Vector3.Distance(Transform.Position, goal) < ArrivalDistance || elapsed > LongestFlightSeconds;
            yield return Wait.Frame;
        }

        trail?.Emitting = false;
        animator.SetBool(ShowVisual, false);
    }

    /// <summary>
    /// The tween runs by itself; the returned wait lasts as long, so the next step starts as it
    /// ends.
    /// </summary>
    private Wait Hop(Vector3 to, float seconds)
    {
        Tween.Position(Transform, to, seconds).Eased(Ease.OutQuad);
        return Wait.Seconds(seconds);
    }
}

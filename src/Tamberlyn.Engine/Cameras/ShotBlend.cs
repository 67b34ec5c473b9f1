/*
 * Eases from a fixed starting framing towards a goal that the caller passes anew each step, so the
 * goal may move meanwhile.
 */
namespace Tamberlyn.Engine.Cameras;

/// <summary>The camera's journey from one shot to another.</summary>
public sealed class ShotBlend(CameraShot from, CameraShot to, BlendRule rule, Framing start)
{
    public CameraShot From { get; } = from;

    public CameraShot To { get; } = to;

    public float Seconds => rule.Seconds;

    public float Elapsed { get; private set; }

    public bool IsFinished => Elapsed >= Seconds;

    internal Framing Advance(in Framing goal, float delta)
    {
        Elapsed += delta;
        // Testing for the end first keeps a blend of zero seconds from dividing by zero.
        return IsFinished ? goal : Framing.Lerp(start, goal, rule.Curve.Evaluate(Elapsed / Seconds));
    }
}

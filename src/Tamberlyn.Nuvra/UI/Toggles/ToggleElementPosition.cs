/*
 * Sends the driven object towards its on or off position in local space, with one remembered tween
 * index shared by both directions.
 */
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>Moves the driven object between two local positions.</summary>
public sealed class ToggleElementPosition : ToggleElementBase
{
    public Vector3 position_On;
    public Vector3 position_Off;
    public Curve? position_curve;

    private int positionTween;

    public override void ToggleOn() => TweenTo(position_On);

    public override void ToggleOff() => TweenTo(position_Off);

    private void TweenTo(Vector3 value)
    {
        // A quick second switch must stop the first move, or both would write the position.
        Tween.Cancel(positionTween);
        positionTween = Tween.LocalPosition(ElProp.UITransform, value, tweenSeconds).Eased(position_curve);
    }
}

/*
 * Supplies the shown and hidden offsets for the base class, which decides when to snap or tween
 * and cancels the running tween.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Slides the driven rectangle between two offsets from its anchors.</summary>
public sealed class PanelElementPosition : PanelElementBase
{
    public Vector3 tweenDefaultLocalPosition;
    public Vector3 tweenToLocalPosition;

    /// <summary>
    /// Snapping uses only X and Y of the target.
    /// </summary>
    protected override void Snap(bool shown) => ElProp.UIRect.Offset = Target(shown).XY;

    protected override Tween TweenTo(bool shown) => Tween.Offset(ElProp.UIRect, Target(shown), tweenSeconds);

    private Vector3 Target(bool shown) => shown ? tweenToLocalPosition : tweenDefaultLocalPosition;
}

using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>Scales the driven object between its hidden (default) and shown size.</summary>
public sealed class PanelElementScale : PanelElementBase
{
    public Vector3 tweenDefaultScale = Vector3.One;
    public Vector3 tweenToScale;

    protected override void Snap(bool shown) => ElProp.UITransform.LocalScale = Target(shown);

    protected override Tween TweenTo(bool shown) => Tween.Scale(ElProp.UITransform, Target(shown), tweenSeconds);

    private Vector3 Target(bool shown) => shown ? tweenToScale : tweenDefaultScale;
}

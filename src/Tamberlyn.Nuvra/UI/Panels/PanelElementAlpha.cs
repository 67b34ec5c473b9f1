using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Fades the group on its own object, which is in use from the first moment of showing to the first of hiding.</summary>
public sealed class PanelElementAlpha : PanelElementBase
{
    public float tweenDefaultAlpha;
    public float tweenToAlpha = 1;

    private FadeGroup? cg;

    public FadeGroup CG => this.Cached(ref cg);

    protected override void Snap(bool shown)
    {
        CG.Alpha = shown ? tweenToAlpha : tweenDefaultAlpha;
        CG.Interactable = CG.BlocksPointer = shown;
    }

    protected override Tween TweenTo(bool shown)
    {
        CG.Interactable = CG.BlocksPointer = shown;
        return Tween.Alpha(CG, shown ? tweenToAlpha : tweenDefaultAlpha, tweenSeconds);
    }
}

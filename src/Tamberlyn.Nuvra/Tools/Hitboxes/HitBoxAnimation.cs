using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraTools.NuvraHitbox;

/// <summary>A hit box that sets an animation trigger.</summary>
public sealed class HitBoxAnimation : HitBoxEventBase
{
    /// <summary>The one on the same object unless set.</summary>
    public GraphPlayer? anim;

    public string animationTrigger = "";

    protected override void OnStart() => anim ??= Get<GraphPlayer>();

    protected override void NuvraHBEnter() => anim?.SetTrigger(animationTrigger);
}

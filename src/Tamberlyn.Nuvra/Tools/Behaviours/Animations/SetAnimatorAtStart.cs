using Tamberlyn.Engine.Animation;

namespace Tamberlyn.Behaviours.Animations;

/// <summary>Starts this object's graph in a chosen state.</summary>
public class SetAnimatorAtStart : Component
{
    public string animationName = "";

    protected override void OnStart() => Require<GraphPlayer>().Play(animationName);
}

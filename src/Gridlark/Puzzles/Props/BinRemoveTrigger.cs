using Tamberlyn.Engine.Animation;

namespace Gridlark.Puzzles;

/// <summary>On a state of a bin's graph: drops the sideways bumps that arrived while it was falling.</summary>
public sealed class BinRemoveTrigger : StateBehaviour
{
    public override void OnEnter(GraphPlayer player)
    {
        player.ResetTrigger("bumpLeft");
        player.ResetTrigger("bumpRight");
    }
}

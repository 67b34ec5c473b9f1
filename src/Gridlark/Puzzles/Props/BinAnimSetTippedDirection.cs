using Tamberlyn.Engine.Animation;

namespace Gridlark.Puzzles;

/// <summary>On the state in which a bin falls: notes which side it lies on.</summary>
public sealed class BinAnimSetTippedDirection : StateBehaviour
{
    public TipDirections Direction;

    public enum TipDirections
    {
        Left = 0,
        Right = 1,
    }

    public override void OnEnter(GraphPlayer player) => player.SetBool(Direction == TipDirections.Left ? "tipped_left" : "tipped_right", true);
}

using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>The motion of a move that no rule supplies one for.</summary>
public sealed class MovementBehaviourSO : DataAsset
{
    public CellBehaviourConfigs.MovementBehaviour MovementBehaviour;
}

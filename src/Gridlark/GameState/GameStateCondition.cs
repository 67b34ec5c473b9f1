using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Gridlark.GameState;

/// <summary>Met while the game has come from a certain state.</summary>
public sealed class GameStateCondition : Component, ICondition
{
    public Game.GameStateType previousGameState;

    public bool conditionMet => previousGameState == Game.PreviousStateType;
}

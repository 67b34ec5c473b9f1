using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles.Behaviours;

/// <summary>The clown's pin. Its type is its meaning: a pushable balloon that receives one pops.</summary>
public class CellBehaviourSO_Animation_ClownPrick : CellBehaviourSO_Animation;

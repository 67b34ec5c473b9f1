using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>Pricks any balloon that is pushed next to him, and enjoys it.</summary>
public class Clown : PuzzlePiece
{
    public override void OnBehaviourStartedApplied(CellBehaviourSO rule, CellAttachmentBase receiver)
    {
        base.OnBehaviourStartedApplied(rule, receiver);
        sfx?.PlayAudio();
    }
}

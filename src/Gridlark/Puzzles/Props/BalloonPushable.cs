using Gridlark.Puzzles.Behaviours;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>A balloon on a weight. It is a thing like any other until a clown gets at it; then it is floor.</summary>
public class BalloonPushable : Balloon
{
    private const float SecondsForThePinToLand = 0.15f;

    public void PopBalloonDelay() => PopBalloon();

    public override void OnBehaviourStartedReceieved(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        base.OnBehaviourStartedReceieved(rule, actor);
        if (!IsActive || rule is not CellBehaviourSO_Animation_ClownPrick || _balloonPopped)
            return;

        _balloonPopped = true;
        SetPuzzleSOToPopped();
        CallLater(PopBalloonDelay, SecondsForThePinToLand);
    }
}

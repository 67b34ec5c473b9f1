using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;

namespace Gridlark.UI;

/// <summary>
/// A value between two arrows, selected as one row. Left and right press the arrows, and pressing the row presses the right one.
/// What the arrows do is up to whoever wires them.
/// </summary>
public sealed class OptionStepper : PushButton
{
    public NuvraUIButton previous = null!;
    public NuvraUIButton next = null!;
    public TextLabel value = null!;

    protected override bool KeepsSidewaysMoves => true;

    public override void OnMove(MoveDirection direction)
    {
        if (direction.IsHorizontal())
            Step(direction == MoveDirection.Left ? previous : next);
        else
            base.OnMove(direction);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Clicked.Add(() => Step(next));
    }

    /// <summary>Code that selects an arrow means the row.</summary>
    protected override void OnFrame()
    {
        if (Focus.Selected is { } selected && selected.IsWithin(Owner))
            Select();
    }

    private void Step(NuvraUIButton arrow)
    {
        if (arrow.Btn.IsReachable)
            arrow.Btn.Press();
        else if (IsReachable)
            Require<ControlLook>().Press(InterfaceSounds.Denied);
    }
}

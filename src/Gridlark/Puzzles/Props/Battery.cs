using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>A thing that powers the exit while it stands on the spark plug.</summary>
public class Battery : HeavyProp
{
    public override AttachmentState CaptureState() => new BatteryAttachmentState(this);

    public override void ApplyState(AttachmentState state) => randomSprite = Accept<BatteryAttachmentState>(state).randomSprite;

    public sealed class BatteryAttachmentState(Battery battery) : PieceState<int>(battery, battery.randomSprite)
    {
        public int randomSprite => Own;
    }
}

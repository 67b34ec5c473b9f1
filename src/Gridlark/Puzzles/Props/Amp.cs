/*
 * Adds to HeavyProp an undo record of randomSprite: CaptureState stores the number and ApplyState
 * writes it back, so the amp keeps its value through an undo.
 */
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>An amplifier: the plainest thing there is to push.</summary>
public class Amp : HeavyProp
{
    public override AttachmentState CaptureState() => new AmpAttachmentState(this);

    public override void ApplyState(AttachmentState state) => randomSprite = Accept<AmpAttachmentState>(state).randomSprite;

    public sealed class AmpAttachmentState(Amp amp) : PieceState<int>(amp, amp.randomSprite)
    {
        public int randomSprite => Own;
    }
}

namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>The record of a piece that keeps no state of its own.</summary>
public class DefaultAttachmentState(int attachmentID, int behaviourTypeState) : AttachmentState(attachmentID, behaviourTypeState)
{
    public override bool Equals(AttachmentState? other) => BaseParameters(other);
}

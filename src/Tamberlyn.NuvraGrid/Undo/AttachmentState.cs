namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>The snapshot of one piece. A piece with state of its own derives a record that adds it.</summary>
public abstract class AttachmentState(int attachmentID, int behaviourTypeState)
{
    public readonly int attachmentID = attachmentID;
    public readonly int behaviourTypeState = behaviourTypeState;

    /// <summary>Whether the piece is the same as far as undo cares. Leave out whatever is only a look.</summary>
    public abstract bool Equals(AttachmentState? other);

    public bool BaseParameters(AttachmentState? other) =>
        other is not null && attachmentID == other.attachmentID && behaviourTypeState == other.behaviourTypeState;

    public override bool Equals(object? obj) => obj is AttachmentState other && Equals(other) && BaseParameters(other);

    public override int GetHashCode() => HashCode.Combine(attachmentID, behaviourTypeState);
}

namespace Tamberlyn.NuvraTools.Behaviours.Movement;

/// <summary>Something that trails after a target.</summary>
public interface INuvraMove
{
    UpdateType updateType { get; }

    /// <summary>Jumps to the target, with no slide.</summary>
    void ResetCurrentPosition();
}

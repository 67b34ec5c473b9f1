namespace Tamberlyn.NuvraTools.Behaviours.Movement;

/// <summary>The part of a step in which a follower moves.</summary>
public enum UpdateType
{
    Update,

    /// <summary>After everything else has moved.</summary>
    LateUpdate,
}

namespace Tamberlyn.Engine;

/// <summary>A load or unload that has been asked for. It is carried out at the beginning of a later step.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneOperation(Action work) => Work = work;

    /// <summary>Clear this to hold a load back, and set it to let the scene open.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;

    internal Action Work { get; }
}

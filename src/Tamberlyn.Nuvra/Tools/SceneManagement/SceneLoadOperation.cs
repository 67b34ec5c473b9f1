namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>A load with the pauses around its fade, in seconds of game time.</summary>
public sealed class SceneLoadOperation
{
    public required SceneLoad sceneToLoad;

    /// <summary>Before the fade begins.</summary>
    public float loadDelay;

    /// <summary>On top of the time that the fade takes.</summary>
    public float loadDelayAfterFade;
}

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>One scene load, for buttons and event lists. The load goes on even if this component's own scene is unloaded.</summary>
public sealed class LoadScene : ConditionalSceneRequest
{
    public required SceneLoadOperation sceneLoad;
    public SceneFading? sceneFading;
    public EventList onSceneLoaded = [];

    /// <summary>The load was allowed and is about to be queued.</summary>
    public EventList onRequested = [];

    public void LoadNewScene()
    {
        if (!IsAllowed)
            return;

        onRequested.Invoke();
        LoadingControl.SceneLoadOperation(sceneLoad, sceneFading, onSceneLoaded.Invoke);
    }

    /// <summary>Releases the load, if it is held.</summary>
    public void ActivateScene()
    {
        if (IsAllowed)
            LoadingControl.ActivateScene(sceneLoad, sceneFading);
    }
}

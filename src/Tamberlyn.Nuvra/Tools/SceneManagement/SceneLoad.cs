namespace Tamberlyn.NuvraTools.SceneManagement;

public delegate void LoadDelegate();

/// <summary>A request to load a scene. The queue works on a copy, so one record can be used again and again.</summary>
public sealed class SceneLoad
{
    public required SceneSO sceneToLoad;
    public SceneLoadMode loadSceneMode = SceneLoadMode.Additive;

    /// <summary>Runs after every completed load of this record.</summary>
    public LoadDelegate? callback;

    /// <summary>Shows the loading screen meanwhile.</summary>
    public bool showUI;

    /// <summary>Holds the scene back until <see cref="SetSceneActivation"/>. The queue waits with it.</summary>
    public bool sceneActivationOverride;

    /// <summary>Unloads the active scene first, and loads the scene even if it is open.</summary>
    public bool removeActiveScene;

    private bool sceneActivate;
    private SceneLoad? sourceSceneLoad;
    private LoadDelegate? runtimeCallback;

    public bool SceneActivate => sceneActivate || sourceSceneLoad is { sceneActivate: true };

    public SceneLoad CreateRuntimeInstance(LoadDelegate? onSceneLoaded)
    {
        var copy = (SceneLoad)MemberwiseClone();
        copy.sourceSceneLoad = this;
        copy.runtimeCallback = onSceneLoaded;
        return copy;
    }

    public void SetSceneActivation() => sceneActivate = true;

    public void ResetSceneActivation()
    {
        sceneActivate = false;
        sourceSceneLoad?.sceneActivate = false;
    }

    public void InvokeLoadedCallbacks()
    {
        callback?.Invoke();
        runtimeCallback?.Invoke();
        runtimeCallback = null;
    }
}

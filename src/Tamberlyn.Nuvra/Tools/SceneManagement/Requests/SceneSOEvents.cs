namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>Turns another scene's loading and unloading into event lists. A scene that is open already counts at start.</summary>
public sealed class SceneSOEvents : Component
{
    public required SceneSO _sceneSo;
    public EventList onSceneLoad = [];
    public EventList onSceneUnload = [];

    protected override void OnEnable()
    {
        _sceneSo.sceneLoaded += OnLoaded;
        _sceneSo.sceneUnLoaded += OnUnloaded;
    }

    protected override void OnDisable()
    {
        _sceneSo.sceneLoaded -= OnLoaded;
        _sceneSo.sceneUnLoaded -= OnUnloaded;
    }

    protected override void OnStart()
    {
        if (_sceneSo.SceneIsLoaded)
            onSceneLoad.Invoke();
    }

    private void OnLoaded(SceneSO scene) => onSceneLoad.Invoke();

    private void OnUnloaded(SceneSO scene) => onSceneUnload.Invoke();
}

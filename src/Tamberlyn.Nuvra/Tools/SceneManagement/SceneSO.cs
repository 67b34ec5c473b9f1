using Tamberlyn.NuvraSFX;

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>Stands for one scene: whether it is open, what must open with it, and the sounds it brings.</summary>
public sealed class SceneSO : DataAsset
{
    public required string sceneName;

    /// <summary>Loaded additively whenever this scene has loaded. They are not unloaded with it.</summary>
    public SceneSO[] requiredScenes = [];

    public bool addSceneAudio;
    public ClipGroup[] clipGroups = [];

    public delegate void SceneEvent(SceneSO scene);

    public event SceneEvent? sceneLoaded;

    public event SceneEvent? sceneUnLoaded;

    public bool SceneIsLoaded { get; private set; }

    /// <summary>A load has been queued and has not completed.</summary>
    public bool SceneIsLoading { get; set; }

    public void Init()
    {
        SceneIsLoaded = false;
        SceneIsLoading = false;
    }

    public void SceneLoaded()
    {
        SceneLoadedOnInitiation();
        sceneLoaded?.Invoke(this);
        foreach (var required in requiredScenes)
            LoadingControl.LoadScene(new SceneLoad { sceneToLoad = required });
    }

    /// <summary>Takes note that the scene is open, without telling anyone or loading what it requires.</summary>
    public void SceneLoadedOnInitiation()
    {
        SceneIsLoaded = true;
        SceneIsLoading = false;
        if (addSceneAudio)
            NuvraSFX.NuvraSFX.AddSceneAudio(clipGroups);
    }

    public void SceneUnloaded()
    {
        SceneIsLoaded = false;
        sceneUnLoaded?.Invoke(this);
        if (addSceneAudio)
            NuvraSFX.NuvraSFX.RemoveSceneAudio(clipGroups);
    }

    public override string ToString() => sceneName;
}

using Tamberlyn.NuvraUI;

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>The loading screen, and the queue that every scene load goes through, one at a time.</summary>
public sealed class LoadingControl : MenuBase
{
    /// <summary>The seconds of game time allowed for the loading screen to come up, and again to go.</summary>
    public float panelShowTime;

    private static LoadingControl? instance;

    private readonly Queue<SceneLoad> sceneLoaders = [];
    private SceneLoad? activeSceneLoader;
    private bool isLoading;

    public static bool IsLoading => instance.Exists() && instance.isLoading;

    private static LoadingControl Live => instance.IfExists() ?? throw new InvalidOperationException("There is no loading screen.");

    /// <summary>Queues a load. It is dropped, callback and all, if the scene is open or on its way.</summary>
    public static void LoadScene(SceneLoad loadScene, LoadDelegate? onSceneLoaded = null)
    {
        if (loadScene.removeActiveScene || loadScene.sceneToLoad is { SceneIsLoaded: false, SceneIsLoading: false })
            Live.Enqueue(loadScene.CreateRuntimeInstance(onSceneLoaded));
    }

    /// <summary>Unloads those of the scenes that are open. Unloads do not wait in the queue.</summary>
    public static void UnloadScene(params SceneSO[] loadScene)
    {
        foreach (var scene in loadScene)
        {
            if (scene.SceneIsLoaded)
                Scenes.Unload(scene.sceneName);
        }
    }

    /// <summary>Fades out, if there is a fade, and then queues the load.</summary>
    public static void SceneLoadOperation(
        SceneLoadOperation sceneLoadOperation, ISceneFading? sceneFading, LoadDelegate? onSceneLoaded = null) =>
        Live.StartRoutine(AfterFade(sceneLoadOperation, sceneFading, () => LoadScene(sceneLoadOperation.sceneToLoad, onSceneLoaded)));

    /// <summary>Fades out, if there is a fade, and then releases a held load.</summary>
    public static void ActivateScene(SceneLoadOperation sceneLoadOperation, ISceneFading? sceneFading)
    {
        Log.Info("activate delay");
        Live.StartRoutine(AfterFade(sceneLoadOperation, sceneFading, () =>
        {
            sceneLoadOperation.sceneToLoad.SetSceneActivation();
            Live.ActivateMatchingRuntimeScene(sceneLoadOperation.sceneToLoad);
        }));
    }

    /// <summary>Destroys the loading screen, with its table and queue, at the end of the frame.</summary>
    public static void ResetInitialisation() => instance.IfExists()?.Owner.Destroy();

    /// <summary>Releases the running and queued loads of the same scene, whichever record they came from.</summary>
    public void ActivateMatchingRuntimeScene(SceneLoad? sceneLoad)
    {
        foreach (var load in sceneLoaders.Prepend(activeSceneLoader))
        {
            if (load is not null && load.sceneToLoad == sceneLoad?.sceneToLoad)
                load.SetSceneActivation();
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Require<SceneInitialisation>().Init();
        Owner.KeepAcrossScenes();
        instance = this;
        HideMenu();
    }

    private static IEnumerator<Wait> AfterFade(SceneLoadOperation operation, ISceneFading? fade, Action then)
    {
        if (operation.loadDelay > 0)
            yield return Wait.Seconds(operation.loadDelay);

        var fadeTime = fade.IfExists() is { } living ? 1 / living.BeginFade(1) : 0;
        if (operation.loadDelayAfterFade > 0)
            yield return Wait.Seconds(operation.loadDelayAfterFade);

        if (fadeTime > 0)
            yield return Wait.Seconds(fadeTime);

        then();
    }

    private void Enqueue(SceneLoad load)
    {
        if (!sceneLoaders.Any(queued => queued.sceneToLoad.sceneName == load.sceneToLoad.sceneName))
        {
            load.sceneToLoad.SceneIsLoading = true;
            sceneLoaders.Enqueue(load);
        }

        if (!isLoading)
            StartRoutine(WorkQueue());
    }

    private IEnumerator<Wait> WorkQueue()
    {
        isLoading = true;
        while (sceneLoaders.TryPeek(out var next))
            yield return Wait.For(LoadViaAsync(next));

        isLoading = false;
    }

    private IEnumerator<Wait> LoadViaAsync(SceneLoad sceneLoad)
    {
        activeSceneLoader = sceneLoad;
        sceneLoad.sceneToLoad.SceneIsLoading = true;
        if (sceneLoad.showUI)
        {
            ShowMenu();
            yield return Wait.Seconds(panelShowTime);
        }

        sceneLoaders.Dequeue();
        if (sceneLoad.removeActiveScene)
            yield return Wait.For(Scenes.Unload(Scenes.Active.Name));

        var loading = Scenes.Load(sceneLoad.sceneToLoad.sceneName, sceneLoad.loadSceneMode);
        while (!loading.IsDone)
        {
            loading.AllowActivation = !sceneLoad.sceneActivationOverride || sceneLoad.SceneActivate;
            yield return Wait.Frame;
        }

        sceneLoad.InvokeLoadedCallbacks();
        if (IsShowingMenu)
        {
            HideMenu();
            yield return Wait.Seconds(panelShowTime);
        }

        sceneLoad.ResetSceneActivation();
        activeSceneLoader = null;
        yield return Wait.Frame;
    }
}

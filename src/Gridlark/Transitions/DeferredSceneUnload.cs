using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Transitions;

/// <summary>Lets a held scene in and closes others a little later, so that no frame is drawn with neither.</summary>
public sealed class DeferredSceneUnload : Component
{
    public LoadScene? _loadSceneToActivate;
    public UnloadScene _unloadScene = null!;
    public int _framesToWait = 1;
    public bool _waitForEndOfFrame = true;

    private Routine? _unloadRoutine;

    public void ActivateSceneAndUnloadScenes()
    {
        _loadSceneToActivate?.sceneLoad.sceneToLoad?.SetSceneActivation();
        UnloadScenes();
    }

    public void UnloadScenes()
    {
        if (_unloadRoutine is not { IsRunning: true })
            _unloadRoutine = StartRoutine(Unload());
    }

    private IEnumerator<Wait> Unload()
    {
        if (_waitForEndOfFrame)
            yield return Wait.EndOfFrame;

        for (int i = 0; i < _framesToWait; i++)
            yield return Wait.Frame;

        _unloadScene.UnloadScenes();
    }
}

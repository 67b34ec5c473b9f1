/*
 * Waits `loadDelay`, starts the fade if one is set, waits `loadTimer` more and only then hands the
 * operation to `LoadingControl`. `ActivateScene` is a separate call that passes on the same
 * operation and fade.
 */
namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>One scene load behind a <see cref="VRSceneFading"/>.</summary>
public sealed class VRLoadScene : Component
{
    public required SceneLoadOperation sceneLoad;
    public VRSceneFading? sceneFading;
    public float loadDelay;
    public float loadTimer = 4;

    public void LoadNewScene() => StartRoutine(LoadLater());

    public void ActivateScene() => LoadingControl.ActivateScene(sceneLoad, sceneFading);

    private IEnumerator<Wait> LoadLater()
    {
        yield return Wait.Seconds(loadDelay);
        sceneFading?.BeginFade(0, 1);
        yield return Wait.Seconds(loadTimer);
        LoadingControl.SceneLoadOperation(sceneLoad, sceneFading);
    }
}

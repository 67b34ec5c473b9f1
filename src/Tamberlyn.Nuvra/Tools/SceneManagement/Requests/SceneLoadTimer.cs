namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>Leaves a scene by itself: waits, fades out and loads the next.</summary>
public sealed class SceneLoadTimer : Component
{
    private const float FadeAllowance = 4;

    public required SceneLoad sceneLoad;
    public float secondsDelay;
    public required SceneFading sceneFading;

    protected override void OnStart() => StartRoutine(LoadLater());

    private IEnumerator<Wait> LoadLater()
    {
        yield return Wait.Seconds(secondsDelay);
        sceneFading.FadeIn();
        yield return Wait.Seconds(FadeAllowance);
        LoadingControl.LoadScene(sceneLoad);
    }
}

/*
 * Starts loading the main scene by index on start and polls once a frame until it is done, with a
 * flag that decides whether the loaded scene may take over.
 */
namespace Gridlark.SplashScreen;

/// <summary>Replaces the boot scene with the main scene as soon as it starts.</summary>
public sealed class SplashScreenManager : Component
{
    private const int MainSceneIndex = 1;

    private bool isLoading;
    private bool activateScene;

    public void LoadMainScene()
    {
        if (!isLoading)
            StartRoutine(Load());
    }

    public void ActivateMainScene() => activateScene = true;

    protected override void OnStart()
    {
        ActivateMainScene();
        LoadMainScene();
    }

    private IEnumerator<Wait> Load()
    {
        isLoading = true;
        var loading = Scenes.Load(MainSceneIndex);
        while (!loading.IsDone)
        {
            // Copied on each pass, so a call to ActivateMainScene during the load still takes
            // effect.
            loading.AllowActivation = activateScene;
            yield return Wait.Frame;
        }

        isLoading = false;
    }
}

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>Unloads scenes, for buttons and event lists.</summary>
public sealed class UnloadScene : ConditionalSceneRequest
{
    public SceneSO[] scenesToUnload = [];

    public void UnloadScenes()
    {
        if (IsAllowed)
            LoadingControl.UnloadScene(scenesToUnload);
    }
}

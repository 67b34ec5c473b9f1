using Tamberlyn.NuvraTools.SceneManagement;

namespace Tamberlyn.NuvraSettings;

public sealed partial class DeveloperSettings : Component
{
    /// <summary>Raised before a restart, so that persistent objects can make way for their successors.</summary>
    public static event Action? onReloadGame;

    /// <summary>Starts the game again from the active scene.</summary>
    public void ReloadScene()
    {
        onReloadGame?.Invoke();
        LoadingControl.ResetInitialisation();
        SceneInitialisation.ResetInitialisation(_loadScene?.sceneLoad.sceneToLoad);
        Scenes.Load(Scenes.Active.BuildIndex);
    }
}

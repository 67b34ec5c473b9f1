using Gridlark.Content;
using Gridlark.GameState;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The first picture, while the main scene loads, and the loading screen.</summary>
internal sealed class SplashStop : ITourStop
{
    public string Name => "splash";

    public void Visit(Tourist tourist)
    {
        Boot.Start(new BootOptions { OpensFirstScreen = false });
        tourist.Snap();

        tourist.Host.StepUntil(() => GameManager.Ready);
        Scenes.Find<LoadingControl>()!.ShowMenu();
        tourist.Host.Run(0.3f);
        tourist.Snap("loading");
    }
}

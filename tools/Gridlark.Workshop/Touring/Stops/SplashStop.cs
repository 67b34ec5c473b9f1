using Gridlark.Content;
using Gridlark.GameState;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The loading screen, once start-up has handed over from the boot scene.</summary>
internal sealed class SplashStop : ITourStop
{
    public string Name => "splash";

    public void Visit(Tourist tourist)
    {
        Boot.Start(new BootOptions { OpensFirstScreen = false });

        tourist.Host.StepUntil(() => GameManager.Ready);
        Scenes.Find<LoadingControl>()!.ShowMenu();
        tourist.Host.Run(0.3f);
        tourist.Snap("loading");
    }
}

using Gridlark.Content;
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The developer overlay over the record carousel, opened with F1 as a developer's start-up allows.</summary>
internal sealed class DeveloperStop : ITourStop
{
    public string Name => "developer";

    public void Visit(Tourist tourist)
    {
        var host = tourist.Host;
        Boot.Start(new BootOptions { ShowsSplash = false, DeveloperOverlay = true });
        host.StepUntil(() => GameManager.Ready && GameScenes.FirstScreen.SceneIsLoaded);
        host.Run(1);

        // The first press only arms it.
        host.Keyboard.Tap(Key.F1);
        host.Keyboard.Tap(Key.F1);
        host.StepUntil(() => GameScenes.Developer.SceneIsLoaded);
        host.Run(1);
        tourist.Snap("overlay");
    }
}

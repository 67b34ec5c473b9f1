using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The street, the front desk and the screens over it: the cash machine waking, the zine and the staff board.</summary>
internal sealed class FrontDeskStop : ITourStop
{
    public string Name => "front";

    public void Visit(Tourist tourist)
    {
        var host = tourist.Host;
        var game = GameDriver.LaunchBare(host).Open(GameScenes.Title);
        host.Run(2.5f);
        tourist.Snap("title");

        host.Keyboard.Tap(Key.Space);
        game.WaitFor(Game.GameStateType.MainMenu);
        host.Run(2);
        tourist.Snap("menu");
    }
}

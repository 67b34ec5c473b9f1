using Gridlark.Content.Campaign;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The first room with its HUD and the words on its floor, then the pause menu over it, as a player opens it.</summary>
internal sealed class PauseStop : ITourStop
{
    public string Name => "pause";

    public void Visit(Tourist tourist)
    {
        GameDriver.LaunchBare(tourist.Host).Enter(Club.World.Puzzles.First()).Host.Run(2.5f);
        tourist.Snap("hud");

        tourist.Host.Keyboard.Tap(Key.Escape);
        tourist.Host.Run(1.5f);
        tourist.Snap("menu");
    }
}

using Gridlark.Content.Rooms;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The first room with its HUD and the words on its floor, then the pause menu over it, as a player opens it.</summary>
internal sealed class PauseStop : ITourStop
{
    public string Name => "pause";

    public void Visit(Tourist tourist)
    {
        var room = RoomLibrary.Records.SelectMany(record => RoomLibrary.Load(record)).First();
        var puzzle = room.ToPuzzle();
        GameDriver.LaunchBare(tourist.Host, GameDriver.WorldOf(puzzle)).Enter(puzzle).Host.Run(2.5f);
        tourist.Snap("hud");

        tourist.Host.Keyboard.Tap(Key.Escape);
        tourist.Host.Run(1.5f);
        tourist.Snap("menu");
    }
}

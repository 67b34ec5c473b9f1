/*
 * Opens a sample interface and photographs its widgets while keyboard, gamepad and mouse drive it
 * in turn. The script is one path: each dialog or list is cancelled before the next control is
 * used, and Snap waits 0.7 seconds before each picture.
 */
using Gridlark.Content.Input;
using Gridlark.Workshop.Touring.Samples;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>Every widget of the kit, at rest and selected.</summary>
internal sealed class WidgetKitStop : ITourStop
{
    public string Name => "kit";

    public void Visit(Tourist tourist)
    {
        var player = new InterfaceDriver(tourist.Host, DrivenBy.Keyboard);
        SceneObject.Spawn(InputHub.Build());
        // Only the constructor's effect is wanted; the drivers find the widgets by name.
        _ = new KitSampler();

        player.GoTo("Options");
        Snap("menu");
        player.GoTo("Sleeve");
        Snap("hotspot");
        player.Press("Leave");
        Snap("dialog");
        player.Cancel();
        player.Press("Options");
        player.GoTo("Strobes");
        Snap("options");
        player.Press("Genre");
        Snap("drop-down");
        player.Cancel();

        player = new InterfaceDriver(tourist.Host, DrivenBy.Gamepad);
        player.Press("Guests");
        // Goes one past and back, so the picture follows a move in the list's other direction.
        player.GoTo("Guest 7");
        player.GoTo("Guest 6");
        Snap("gamepad");

        new InterfaceDriver(tourist.Host, DrivenBy.Mouse).GoTo("ui.back");
        Snap("mouse");

        void Snap(string caption)
        {
            tourist.Host.Run(0.7f);
            tourist.Snap(caption);
        }
    }
}

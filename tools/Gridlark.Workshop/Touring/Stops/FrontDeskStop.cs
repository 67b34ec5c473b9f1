/*
 * Walks from the title to the main menu and through the screens reached from it, taking a picture
 * at each. The route is one chain: every screen is left for the menu before the next is opened,
 * and WaitFor confirms the state before the next input is sent. Raw key taps drive the title and
 * the secrets screen, while an InterfaceDriver finds menu entries by name.
 */
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The street, the front desk and the screens over it: the cash machine asleep and woken, the zine and the staff board.</summary>
internal sealed class FrontDeskStop : ITourStop
{
    /// <summary>The dance on the poster outside, then B and A; and the zine's PIN.</summary>
    public static readonly Key[] WakeUp =
        [Key.UpArrow, Key.UpArrow, Key.DownArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.LeftArrow, Key.RightArrow, Key.B, Key.A];

    public static readonly Key[] Pin = [Key.UpArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow];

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
        var player = new InterfaceDriver(host, DrivenBy.Keyboard);
        // GoTo only moves the selection to the entry; the Press near the end of the route is what
        // opens it.
        player.GoTo("menu.team");
        host.Run(1);
        tourist.Snap("menu-closed");

        player.Press("menu.secrets");
        game.WaitFor(Game.GameStateType.Secrets);
        host.Run(1);
        tourist.Snap("secrets");
        // The order matters: the sequence in WakeUp goes in first and gets its own picture, and
        // only then is Pin typed into the same screen.
        host.Keyboard.Tap(WakeUp);
        host.Run(2);
        tourist.Snap("secrets-awake");
        host.Keyboard.Tap(Pin);
        host.Run(1);
        tourist.Snap("secrets-zine");
        host.Keyboard.Tap(Key.Backspace);
        game.WaitFor(Game.GameStateType.MainMenu);
        host.Run(4); // until the badges have been announced
        tourist.Snap("menu-zine");

        player.Press("menu.zine");
        game.WaitFor(Game.GameStateType.Zine);
        host.Run(1);
        tourist.Snap("zine");
        // The first spread is already taken as "zine", so three page turns give the remaining
        // pictures, each after half a second for the page to turn.
        foreach (var spread in new[] { "zine-2", "zine-3", "zine-4" })
        {
            player.Press("Next page");
            host.Run(0.5f);
            tourist.Snap(spread);
        }

        player.Cancel();
        game.WaitFor(Game.GameStateType.MainMenu);

        player.Press("menu.team");
        game.WaitFor(Game.GameStateType.MainMenuCredits);
        host.Run(1);
        tourist.Snap("team");
    }
}

using Gridlark.GameState;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;

namespace Gridlark.Tests.Input;

/// <summary>
/// Presses controls as a quick hand does: the release reaches the game with the press, before a step, as it does on the desktop.
/// Controls go by name: "right click", "pad east" (or any other button of the pad) or a key ("Z", "Escape").
/// </summary>
internal sealed class QuickPresses(HeadlessHost host)
{
    private ScriptedGamepad Pad => field ??= host.PlugInGamepad();

    /// <summary>Where a right click lands: near the top middle of the screen, clear of every prompt.</summary>
    private Vector2 Clear => new(host.Display.Size.X / 2f, host.Display.Size.Y - 100);

    public void Press(string control) => host.AtOnce(() =>
    {
        if (control == "right click")
            host.Mouse.RightClick(Clear);
        else if (control.StartsWith("pad ", StringComparison.Ordinal))
            Pad.Tap(Enum.Parse<PadButton>(control[4..], ignoreCase: true));
        else
            host.Keyboard.Tap(Enum.Parse<Key>(control));
    });

    /// <summary>
    /// Presses, and tells the places that the game passes through in the seconds after, from the one it was in: "Settings > MainMenu".
    /// A place is looked at after every step and at every change of state, so that even a screen that opens and closes in one step shows.
    /// </summary>
    public string PressAndFollow(string control, Func<string> place, float seconds = 2) => Follow(() => Press(control), place, seconds);

    /// <summary>Makes a gesture, and tells the places that the game passes through in the seconds after, as above.</summary>
    public string Follow(Action gesture, Func<string> place, float seconds = 2)
    {
        List<string> path = [place()];
        Game.OnGameState changed = (_, _) => Look();
        Game.gameStateChanged += changed;
        try
        {
            gesture();
            for (var steps = (int)(seconds * Clock.StepsPerSecond); steps > 0; steps--)
            {
                host.Step();
                Look();
            }
        }
        finally
        {
            Game.gameStateChanged -= changed;
        }

        return string.Join(" > ", path);

        void Look()
        {
            if (place() != path[^1])
                path.Add(place());
        }
    }
}

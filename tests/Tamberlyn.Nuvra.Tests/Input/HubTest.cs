/*
 * Derived tests start with a hub already running, because this constructor spawns it and steps
 * once before theirs runs. Handlers add words to Notes, and assertions compare Heard, the same
 * words in order with spaces between. MoveTo changes to a world on another platform and starts a
 * hub there, so Hub and Host must be read again afterwards.
 */
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.Nuvra.Tests.Input;

/// <summary>A world with a started input hub, and a list to note what is heard.</summary>
public abstract class HubTest : WorldTest
{
    private const string Tools = """
        {
          "version": 1, "name": "Test",
          "maps": [{ "name": "Tools", "actions": [
            { "name": "TapPress", "type": "Button", "bindings": ["<Pointer>/press"] },
            { "name": "TapPosition", "type": "PassThrough", "bindings": ["<Pointer>/position"] },
            { "name": "TapUp", "type": "Button", "interaction": "Press(behavior=1)", "bindings": ["<Pointer>/press"] },
            { "name": "Controller", "type": "PassThrough", "interaction": "Press", "bindings": ["<Gamepad>/*"] },
            { "name": "Touch", "type": "PassThrough", "interaction": "Press", "bindings": ["<Touchscreen>/*"] },
            { "name": "Mouse", "type": "PassThrough", "interaction": "Press", "bindings": ["<Mouse>/*"] },
            { "name": "Keyboard", "type": "PassThrough", "interaction": "Press", "bindings": ["<Keyboard>/*"] }
          ] }]
        }
        """;

    protected HubTest() => StartHub();

    protected InputManager Hub { get; private set; } = null!;

    protected List<string> Notes { get; } = [];

    protected string Heard => string.Join(' ', Notes);

    /// <summary>
    /// An earlier hub is not destroyed here; only the property moves on. A test that wants a single
    /// hub in the same world must destroy the old one itself.
    /// </summary>
    protected void StartHub(ActionSet? actions = null)
    {
        Hub = Spawn(new InputManager { gameInputAsset = actions ?? ActionSet.FromJson(Tools) });
        Step();
    }

    protected void MoveTo(Platform platform)
    {
        NewWorld(new HeadlessOptions { Platform = platform });
        StartHub();
    }

    protected Action Note(string note) => () => Notes.Add(note);

    protected ScriptedGamepad PickUpGamepad(string name = "Gamepad")
    {
        var pad = Host.PlugInGamepad(name);
        // Plugging in is not enough on each platform to make a pad current, so a button is tapped
        // as well.
        pad.Tap(PadButton.Select);
        return pad;
    }
}

/*
 * Photographs the settings in two situations, with one stop for each. SettingsStop goes through
 * the tabs by keyboard from the main menu and ends with the mouse; SettingsOverRoomStop reaches
 * one tab by gamepad from a paused room. Both wait for the game state before using an
 * InterfaceDriver, which finds controls by name.
 */
using Gridlark.Content.Campaign;
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>Each tab of the settings, opened from the main menu, and the question before the save is deleted.</summary>
internal sealed class SettingsStop : ITourStop
{
    public string Name => "settings";

    public void Visit(Tourist tourist)
    {
        var game = GameDriver.LaunchBare(tourist.Host).Open(GameScenes.MainMenu).WaitFor(Game.GameStateType.MainMenu);
        game.Open(GameScenes.Settings).WaitFor(Game.GameStateType.Settings);
        var player = new InterfaceDriver(tourist.Host, DrivenBy.Keyboard);

        player.GoTo("settings.music");
        Snap("audio");
        foreach (var tab in new[] { "display", "access", "language", "data", "credits" })
        {
            player.Press($"settings.{tab}");
            Snap(tab);
        }

        // The loop ended on the credits tab, so the data tab must be opened again to reach its
        // delete button.
        player.Press("settings.data");
        player.Press("settings.delete");
        Snap("delete");
        // Backs out of the question, so nothing is confirmed and the tabs can be reached again.
        player.Cancel();

        new InterfaceDriver(tourist.Host, DrivenBy.Mouse).GoTo("settings.display");
        Snap("mouse");

        void Snap(string caption)
        {
            tourist.Host.Run(0.7f);
            tourist.Snap(caption);
        }
    }
}

/// <summary>The settings over a paused room, reached from the pause menu with a gamepad.</summary>
internal sealed class SettingsOverRoomStop : ITourStop
{
    public string Name => "settings-over-room";

    public void Visit(Tourist tourist)
    {
        var room = Club.World.Puzzles.First(puzzle => puzzle.PuzzleID == "main-06");
        var game = GameDriver.LaunchBare(tourist.Host).Enter(room);
        tourist.Host.Run(3);
        // Swaps the HUD for the pause scene directly, without a key press; from here on the
        // gamepad is the input in use.
        game.Open(GameScenes.Pause).Close(GameScenes.Hud).WaitFor(Game.GameStateType.InGameMenu);

        var player = new InterfaceDriver(tourist.Host, DrivenBy.Gamepad);
        player.Press("menu.settings");
        game.WaitFor(Game.GameStateType.Settings);
        player.Press("settings.access");
        player.GoTo("settings.puke");
        tourist.Host.Run(0.7f);
        tourist.Snap("comfort");
    }
}

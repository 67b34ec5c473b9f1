using Gridlark.Content.Campaign;
using Gridlark.Content.Interface;
using Gridlark.Developer;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSettings;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Content.Screens;

/// <summary>The developer overlay, over everything but the loading screen. Players never see it: docs/developer.md says why.</summary>
internal static class DeveloperScene
{
    private const float RowWidth = 900;

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Developer", CanvasOrders.Developer));
        var menu = screen.Menu(new DeveloperSettingsGlobalUI(), Entrance.FromAbove);
        var panel = menu.uiPanel.Owner;
        panel.Veil();
        panel.Veil(); // the screen underneath is still there, but out of the way

        // And out of reach: keys, pads and the pointer work the overlay alone, and the screen gets its selection back when it
        // closes. What the screen hears of the keys directly, a room's moves or the carousel's, waits until then as well.
        panel.Add(new Modal());
        screen.Add(new DisableNuvraInput { disableInputOnStart = true });
        panel.Heading("developer.title", size: 72);

        var rows = panel.Column("Rows", spacing: 14).Pin(Anchor.MiddleCenter, 0, -40);
        menu.gameSpeedSlider = rows.Slider("developer.speed", withReadout: true, width: RowWidth);
        menu.gameSpeedSlider.Slider.KeyStep = 0.25f;
        menu.gameSpeedValueTxt = menu.gameSpeedSlider.Readout;
        menu.graphicsDropdown = rows.DropDown("developer.quality", width: RowWidth);
        menu.restartGameBtn = rows.RowButton("developer.restart", width: RowWidth);
        menu.saveGameBtn = rows.RowButton("developer.save", width: RowWidth);
        menu.deleteSaveGameBtn = rows.RowButton("developer.delete", width: RowWidth);
        var unlock = rows.RowButton("developer.unlock", width: RowWidth);
        unlock.Owner.Add(new DeveloperUnlockWorld { chapterGroup = Boot.Options.World ?? Club.World, btn = unlock });
        menu.quitGameBtn = rows.RowButton("developer.quit", width: RowWidth);

        menu.versionTxt = panel.Text("Version", Lettering.Name with { Size = 26 }).Pin(Anchor.LowerRight, -48, 36);
    }
}

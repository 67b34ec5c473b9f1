/*
 * Builds a sample screen that shows the interface widgets together, for the tour. The constructor
 * makes the menu, with its leaving dialog, and the options, then teaches the current language the
 * sampler's own words and spawns the screen. Buttons and prompts swap the two panels or open the
 * dialog, and a yes there sets HasLeft for whoever holds the sampler to read.
 */
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;
using Tamberlyn.NuvraUI;

namespace Gridlark.Workshop.Touring.Samples;

/// <summary>A menu, a page of options and a dialog that between them use the whole widget kit. Its words are their own keys.</summary>
public sealed class KitSampler
{
    /// <summary>
    /// Used in the dialog, the card and the small print, so one text is laid out at several widths,
    /// 340 and 900 among them.
    /// </summary>
    private const string Small = "The management accepts no blame for coats, keys or gatecrashers lost down the hatches.";

    private readonly NuvraUIPanel _menu;
    private readonly NuvraUIPanel _options;

    /// <summary>Builds the sampler and spawns it.</summary>
    public KitSampler()
    {
        Screen = Panels.Screen("Sampler");
        Screen.Backdrop("records/backdrop-main");
        _menu = Screen.Panel("Menu").ShownAtStart();
        _options = Screen.Panel("Options", Entrance.Pop);
        BuildMenu(_menu.Owner, new ConfirmDialog(Screen, "Going already?", Small, () => HasLeft = true));
        BuildOptions(_options.Owner);

        // Has to follow both build steps, since it gathers keys from the labels that exist under
        // Screen by then. A label added later would not be learnt.
        LearnOwnWords();
        SceneObject.Spawn(Screen);
    }

    public SceneObject Screen { get; }

    /// <summary>The dialog was answered with yes.</summary>
    public bool HasLeft { get; private set; }

    private void BuildMenu(SceneObject menu, ConfirmDialog leaving)
    {
        menu.Veil(0.6f);
        menu.Heading("Take a breather");

        var banner = menu.Banner("Banner", 480);
        banner.Label("Main Floor", Lettering.Eyebrow).Pin(Anchor.MiddleLeft, 44, 24);
        banner.Label("Bass in the Way", Lettering.Name with { Size = 42 }).Pin(Anchor.MiddleLeft, 44, -20);

        var buttons = menu.Column("Buttons", spacing: 30).Pin(Anchor.MiddleCenter, 0, -50);
        buttons.Button("Resume");
        buttons.Button("Options", () => Swap(_menu, _options));
        buttons.Button("Out of order").IsInteractable = false;
        // The back prompt below opens the same dialog, so neither way out skips the question.
        buttons.Button("Leave", leaving.Open);

        var card = menu.Card("Card", 420, 300).Pin(Anchor.MiddleLeft, 150, -50).Tilted(3);
        card.Paragraph(Small, 340, Lettering.Print);
        card.Illustration(Rigs.Build("cast/bouncer/bouncer"), scale: 1.2f).Pin(Anchor.UpperCenter, 60, -4);

        var sleeve = menu.Hotspot("Sleeve", 310, 310).Pin(Anchor.MiddleRight, -200, -50);
        sleeve.Face.Picture("records/sleeve-main", 0.6f);

        var prompts = menu.PromptBar();
        prompts.Hint(Actions.Select, "ui.select");
        prompts.Prompt(Actions.Back, "ui.back", leaving.Open).GoingBack();
    }

    private void BuildOptions(SceneObject panel)
    {
        panel.Veil(0.6f);
        panel.Heading("Sound check");

        var tabs = new TabbedPages(panel.Board("Board", 1300, 640).Pin(Anchor.MiddleCenter, 0, -20), Actions.TabLeft, Actions.TabRight);
        // Made before the pages, because each page is handed this button when it is added.
        var done = panel.Button("Done", () => Swap(_options, _menu), width: 340).Pin(Anchor.MiddleCenter, 0, -430).GoingBack();

        var desk = tabs.Add("Desk", new SettingsPanelBase(), done.Btn);
        var volume = desk.Slider("Volume", withReadout: true);
        // Turns the slider's fraction into a percentage, 0.85 reading as 85%. The handler is
        // attached before the value is set, so that it is there for that first change.
        volume.Slider.Changed.Add(value => volume.Readout.Text = $"{value * 100:0}%");
        volume.Slider.Value = 0.85f;
        desk.Toggle("Strobes").Toggle.IsOn = true;
        desk.Toggle("Smoke machine");
        desk.Cycler("Resolution", new DisplayCycler { wrapAround = false });
        desk.DropDown("Genre").SetOptions(["House", "Metal", "Waltz"]);

        var guests = tabs.Add("Guests", new SettingsPanelBase(), done.Btn).Scroller("List", 1160, 450);
        for (var guest = 1; guest <= 9; guest++)
            guests.Content.Owner.RowButton($"Guest {guest}");

        tabs.Add("Small print", new SettingsPanelBase(), done.Btn).Paragraph(Small, 900);
        // Does what Done does, so both ways lead back to the menu.
        panel.PromptBar().Prompt(Actions.Back, "ui.back", () => Swap(_options, _menu)).GoingBack();
    }

    private static void Swap(NuvraUIPanel from, NuvraUIPanel to)
    {
        from.Hide();
        to.Show();
    }

    /// <summary>
    /// Makes every label's key its own translation, so that plain English can be passed where a key
    /// is expected. A locale must already be selected.
    /// </summary>
    private void LearnOwnWords()
    {
        // A copy, so the selected locale's own table is left alone.
        var table = new Dictionary<string, string>(Locales.Selected!.Table);
        foreach (var label in Screen.GetAllInChildren<LocalisedLabel>(includeInactive: true))
            table.TryAdd(label.key, label.key);

        // The selection is static, so the sampler's locale also applies to whatever else reads it
        // from here on.
        Locales.Selected = new Locale("sampler", "Sampler") { Table = table };
    }
}

using Gridlark.UI;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Interface;

/// <summary>A row of tabs, between the glyphs of the two actions that step through it, over a stack of pages of options.</summary>
public sealed class TabbedPages
{
    private const float TabHeight = 66;
    private const float GlyphRoom = 112;

    private readonly ToggleSet _set = new();
    private readonly SceneObject _tabs;
    private readonly SceneObject _pages;

    /// <summary>Fills a parent, such as a board: the tabs along its top and the pages below them.</summary>
    public TabbedPages(SceneObject parent, PlayerAction previous, PlayerAction next)
    {
        var bar = parent.AddChild("Tabs").With(new AnchoredRect
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = new Vector2(-140, TabHeight),
            Offset = new Vector2(0, -44),
        });

        bar.Glyph(previous).Pin(Anchor.MiddleLeft);
        bar.Glyph(next).Pin(Anchor.MiddleRight);
        _tabs = bar.Box("Row").Fill(new Margins(GlyphRoom, 0)).With(new RowLayout { Spacing = 10, Stretch = true });
        _pages = parent.Box("Pages").Fill(new Margins(40, 150, 40, 40));
        Manager = parent.Add(new SettingsManager { tabLeftInputActionRef = previous, tabRightInputActionRef = next });
    }

    public SettingsManager Manager { get; }

    /// <summary>Adds a tab and its page, and returns the column for the page's options.</summary>
    /// <param name="confirm">The control below the last option, usually the screen's back button.</param>
    public SceneObject Add(string key, SettingsPanelBase page, Control confirm)
    {
        var options = _pages.Panel(key + " page", page, Entrance.Fade).Owner.Column("Options", spacing: 16).Pin(Anchor.UpperCenter);
        page.container = options.Transform;
        page.wireMiddle = true;
        page.confirmOption = confirm;
        page.toggle = Tab(key);
        page.toggleAnim = page.toggle.Require<GraphPlayer>();

        Manager.panels = [.. Manager.panels, page];
        Manager.toggles = [.. Manager.toggles, page.toggle];
        return options;
    }

    private NuvraUIToggle Tab(string key)
    {
        var look = _tabs.NewControl(key, new ToggleButton { Set = _set }, 0, TabHeight);
        look.AddLitLayer().Plate("tab-lit");
        look.Face.Plate("tab");
        (look.litScale, look.litTilt) = (1.06f, 1.5f);

        var whenOn = look.Face.Plate("tab-on").Owner.Add<FadeGroup>();
        // A little smaller than a prompt, so that the longest English name, "Language", is set at the size of the rest.
        var caption = look.Face.Label(key, Lettering.Prompt with { Size = 23 }).Fill(new Margins(12, 6));
        var states = look.Owner.Add(new GraphPlayer { keepStateWhileInactive = true });
        look.Owner.Add(new SwitchLook
        {
            whenOn = whenOn,
            caption = caption,
            offColour = HouseColours.Lilac,
            onColour = HouseColours.Ink,
            animator = states,
        });

        return look.Owner.Add(new NuvraUIToggle { _toggleIndex = Manager.toggles.Length });
    }
}

/*
 * Drives a four-tab settings screen with keys and mouse and checks which page shows and how its
 * options are linked for navigation. The constructor builds the tabs, one page for each and a
 * manager that ties them together by index, then steps so that the first page is open. Tests act
 * on the tabs through the simulated keyboard and mouse and read the outcome through Showing.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;
using Tamberlyn.NuvraUI;
using Key = Tamberlyn.Engine.Input.Key;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class SettingsTabTests : CanvasTest
{
    private readonly SettingsManager _manager;
    private readonly PushButton _confirm;

    public SettingsTabTests()
    {
        var set = new ToggleSet();
        // Has to exist before the pages are built, because Page hands it to each panel as the
        // confirm option.
        _confirm = Show(new PushButton(), 0, -400);
        var tabs = Enumerable.Range(0, 4)
            .Select(i => Show(new ToggleButton { Set = set }, i * 220, 400).Owner.Add(new NuvraUIToggle { _toggleIndex = i }))
            .ToArray();

        _manager = Spawn(new SettingsManager
        {
            toggles = tabs,
            panels = [.. tabs.Select(Page)],
            tabLeftInputActionRef = new PlayerAction("left", ActionKind.Button, "<Keyboard>/q"),
            tabRightInputActionRef = new PlayerAction("right", ActionKind.Button, "<Keyboard>/r"),
        });
        Step(4);
    }

    /// <summary>
    /// Assert.Single fails unless exactly one page is showing, so each read also checks that the
    /// pages exclude one another.
    /// </summary>
    private int Showing => Array.IndexOf(_manager.panels, Assert.Single(_manager.panels, page => page.ShowPanel));

    [Fact]
    public void TabKeysPassOverInactiveTabsAndStopAtTheEnd()
    {
        Assert.Equal(0, Showing);
        Assert.True(_manager.panels[0].toggleAnim.GetBool("isOn"));
        _manager.toggles[1].Owner.SetActive(false);
        _manager.toggles[3].Owner.SetActive(false);

        // The first press skips tab 1 and lands on 2. The second finds just the inactive tab 3
        // ahead, so the selection stays at 2 and does not wrap round.
        Host.Keyboard.Tap(Key.R, Key.R);
        Assert.Equal(2, Showing);
        Assert.False(_manager.panels[0].toggleAnim.GetBool("isOn"));

        Host.Keyboard.Tap(Key.Q);
        Assert.Equal(0, Showing);
    }

    [Fact]
    public void TabKeysStepFromATabThatWasClicked()
    {
        Host.Mouse.Click(PointOn(_manager.toggles[3]));
        // Stepping left from the clicked tab 3 gives 2; had the keys kept a position of their own,
        // still at 0, the result would differ.
        Host.Keyboard.Tap(Key.Q);

        Assert.Equal(2, Showing);
    }

    [Fact]
    public void TabKeysRestWhileADialogIsUp()
    {
        Show(new Modal());
        Host.Keyboard.Tap(Key.R);

        Assert.Equal(0, Showing);
    }

    [Theory]
    [InlineData(false, false, NavigationMode.None)]
    [InlineData(true, false, NavigationMode.Explicit)]
    [InlineData(true, true, NavigationMode.Automatic)]
    public void OptionsFormAPathFromTheTabToTheConfirmButton(bool wireMiddle, bool automatic, NavigationMode middleMode)
    {
        var page = _manager.panels[0];
        (page.wireMiddle, page.forceMiddleAutoNav) = (wireMiddle, automatic);
        // A Left link is set up front to show that wiring fills in Up and Down on the top option
        // without losing it.
        page.topOptionNavigation = new Navigation(NavigationMode.Explicit, Left: _confirm);
        // Options begin with no navigation, so when wireMiddle is off the middle one must still
        // read None, while the first and last are linked in each case.
        var options = Enumerable.Range(0, 3)
            .Select(_ => Show(new PushButton { Navigation = Navigation.None }, parent: page.Owner))
            .ToList();
        options.ForEach(option => option.Owner.Add<NuvraUIButton>());
        Step();

        var tab = page.toggle.Toggle;
        Assert.Equal(new Navigation(NavigationMode.Explicit, Up: tab, Down: options[1], Left: _confirm), options[0].Navigation);
        Assert.Equal(middleMode, options[1].Navigation.Mode);
        Assert.Equal(new Navigation(NavigationMode.Explicit, Up: options[1], Down: _confirm), options[2].Navigation);
    }

    /// <summary>
    /// The animator goes on the tab's object, not on the page's, so the page's isOn flag is played
    /// by the tab.
    /// </summary>
    private SettingsPanelBase Page(NuvraUIToggle tab) => Show(new ElementProperties()).Owner.Add(new SettingsPanelBase
    {
        startActiveState = false,
        toggle = tab,
        toggleAnim = tab.Owner.Add<GraphPlayer>(),
        confirmOption = _confirm,
    });
}

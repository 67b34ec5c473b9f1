/*
 * Checks how panels appear, disappear and choose a selection, how a menu announces its state, and
 * how the global registry finds both. The helpers at the end attach a panel's parts and put it on
 * Screen; tests then flip ShowPanel or call a show method, let time pass with Run or frames with
 * Step, and read the fade group, the rectangle or Focus. What is asserted before the first Run or
 * Step must happen at once.
 */
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.Nuvra.Tests.UI;

public sealed class PanelTests : CanvasTest
{
    [Fact]
    public void APanelTweensInAfterItsDelayAndOutAtOnceWithItsChildren()
    {
        var child = Panel(new NuvraUIPanel { startActiveState = false });
        var slide = new PanelElementPosition { tweenDefaultLocalPosition = new(0, -100, 0), tweenDelay = 0.5f };
        var panel = Panel(new NuvraUIPanel { startActiveState = false, activations = [child] }, new PanelElementAlpha(), slide);
        var (group, rect) = (panel.Require<FadeGroup>(), panel.Require<AnchoredRect>());
        Assert.False(panel.Owner.ActiveSelf);

        panel.ShowPanel = true;
        Assert.True(group.Interactable && child.Owner.ActiveSelf);
        // After one second the fade is complete, but the slide started half a second late and is
        // only halfway from -100 to 0.
        Run(1);
        Assert.Equal(1, group.Alpha, 0.03f);
        Assert.Equal(-50, rect.Offset.Y, 3f);

        panel.ShowPanel = false;
        Assert.False(group.Interactable || child.Owner.ActiveSelf);
        // Hiding skips the delay: the panel is still active at 0.9 s and gone at 1.1 s. With the
        // 0.5 s delay it would last until about 1.5 s.
        Run(0.9f);
        Assert.True(panel.Owner.ActiveSelf);
        Run(0.2f);
        Assert.Equal((false, -100), (panel.Owner.ActiveSelf, rect.Offset.Y));
    }

    [Fact]
    public void APanelShownAgainWhileHidingStaysAndOneThatMayNotDeactivateOnlyFades()
    {
        var again = Panel(new NuvraUIPanel(), new PanelElementAlpha());
        var kept = Panel(new NuvraUIPanel { allowPanelDeactivation = false }, new PanelElementAlpha());

        again.ShowPanel = kept.ShowPanel = false;
        Run(0.5f);
        // The hide is half done here. Running on for two seconds goes past the moment it would
        // have deactivated the panel, so showing must cancel that as well as restore the alpha.
        again.ShowInstant();
        Run(2);

        Assert.Equal((true, 1), (again.Owner.ActiveSelf, again.Require<FadeGroup>().Alpha));
        Assert.Equal((true, 0), (kept.Owner.ActiveSelf, kept.Require<FadeGroup>().Alpha));
    }

    [Theory]
    [InlineData(-3, false, 0)]
    [InlineData(0, true, 1)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, null)]
    public void ShowingSelectsTheControlAtTheChildIndex(int index, bool filter, int? expected)
    {
        var panel = SelectingPanel();
        (panel.trySelectedSceneObjectUsingChildIndex, panel.selectedSceneObjectFilterInteractable) = (index, filter);
        // Only button 0 is not interactable. With the filter on, the index counts buttons 1 and 2
        // alone, so 0 gives button 1 and 2 gives nothing. With it off, index -3 ends at button 0,
        // interactable or not.
        var buttons = Enumerable.Range(0, 3).Select(i => Show(new PushButton { Interactable = i > 0 }, parent: panel.Owner)).ToArray();

        panel.ShowPanel = true;
        // The selection is made on the next step, not inside the setter.
        Assert.Null(Focus.Selected);
        Step();

        Assert.Equal(expected is { } i ? buttons[i].Owner : null, Focus.Selected);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("deactivated", 0)]
    [InlineData("faded out", 0)]
    public void ALostSelectionGoesBackOnlyToAControlThatStillShows(string fate, int expected)
    {
        var panel = SelectingPanel();
        PushButton[] buttons = [Show(new PushButton(), parent: panel.Owner), Show(new PushButton(), parent: panel.Owner)];
        panel.ShowInstant();
        buttons[1].Select();
        Step();

        Focus.Clear();
        // The group is added in each case, but blocks interaction only for "faded out". When
        // button 1 can no longer take the focus, the panel falls back to its first child, button
        // 0.
        buttons[1].Owner.With(new FadeGroup { Interactable = fate != "faded out" }).SetActive(fate != "deactivated");
        Step();

        Assert.True(buttons[expected].IsSelected);
    }

    [Fact]
    public void AMenuAnnouncesRealChangesAndTurnsItsCanvasOffTwoSecondsAfterTheLastHide()
    {
        var menu = Menu();
        List<MenuState> changes = [];
        menu.onMenuChanged += changes.Add;

        menu.ShowMenu();
        // The menu is already open, so this call announces nothing, and neither does the second
        // HideMenu below.
        menu.ShowMenuInstant();
        menu.HideMenu();
        menu.HideMenu();
        Run(1.5f);
        menu.ShowMenu();
        menu.HideMenu();
        // By now 3.4 s have passed since the first hide but only 1.9 s since the last, so showing
        // the menu again must have dropped the first countdown.
        Run(1.9f);
        Assert.True(menu.canvas.Enabled);
        Run(0.2f);

        Assert.False(menu.canvas.Enabled);
        Assert.Equal([MenuState.Open, MenuState.Closed, MenuState.Open, MenuState.Closed], changes);
    }

    [Fact]
    public void TheGlobalRegistryReachesWhatIsListedAndRefusesTheRest()
    {
        var (menu, panel) = (Menu(), Panel(new NuvraUIPanel()));
        Assert.Null(GlobalUIManager.Instance);

        // Two entries with one name make the manager log the name and leave Instance unset, which
        // is why a second manager can be spawned below.
        Spawn(new GlobalUIManager { menus = [new("twice", menu), new("twice", menu)] });
        ExpectLog("twice");
        Assert.Null(GlobalUIManager.Instance);

        Spawn(new GlobalUIManager { menus = [new("pause", menu)], panels = [new("hint", panel)] });
        Spawn(new GlobalUIControl { menuID = "pause" }).ShowMenu();
        GlobalUIManager.HidePanel(0);

        Assert.Equal((true, false), (menu.IsShowingMenu, panel.ShowPanel));
        // "pause" is registered as a menu only. Menus and panels are looked up separately, so
        // asking for a panel of that name throws.
        Assert.Throws<KeyNotFoundException>(() => GlobalUIManager.ShowPanel("pause"));
    }

    /// <summary>
    /// The parts are attached before the node joins Screen, so the panel finds its fade group and
    /// elements in place when it starts.
    /// </summary>
    private NuvraUIPanel Panel(NuvraUIPanel panel, params PanelElementBase[] elements)
    {
        var node = Box("Panel").With(new ElementProperties()).With(new FadeGroup()).With(panel);
        Array.ForEach(elements, element => node.Add(element));
        Screen.AddChild(node);
        return panel;
    }

    private NuvraUIPanel SelectingPanel()
    {
        var panel = Panel(new NuvraUIPanel { startActiveState = false, checkForNullSelectionEveryFrame = true });
        panel.setSelectedSceneObjectOnShow = panel.setSelectedSceneObjectUsingFirstChild = true;
        // The search for a first child begins at the panel itself, so tests add their buttons
        // directly under it.
        panel.selectedSceneObjectParentOnShow = panel.Transform;
        return panel;
    }

    /// <summary>
    /// The menu uses the canvas of Screen itself, so when it turns its canvas off, that is the one
    /// the tests' panels stand on.
    /// </summary>
    private PlainMenu Menu() =>
        Screen.Add(new PlainMenu { canvas = Screen.Require<Canvas>(), uiPanel = Panel(new NuvraUIPanel { startActiveState = false }) });

    private sealed class PlainMenu : MenuBase;
}

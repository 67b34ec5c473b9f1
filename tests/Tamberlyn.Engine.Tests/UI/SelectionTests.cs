/*
 * Checks how the selection moves between controls: by searching, by explicit links, by held
 * directions, and within modals and toggle sets. Some tests ask a control for its neighbour
 * directly. The others select a control, drive it with simulated keys or a gamepad, and look at
 * what was selected or changed.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Tests.UI;

public sealed class SelectionTests : CanvasTest
{
    [Fact]
    public void ASearchPrefersWhatIsInLineAndPassesOverWhatIsOutOfUse()
    {
        var top = Show(new PushButton(), 0, 300);
        Show(new PushButton { Interactable = false }, 0, 200);
        Show(new PushButton { Navigation = Navigation.None }, 0, 100);
        var aside = Show(new PushButton(), 400, 180);
        var bottom = Show(new PushButton { Navigation = new Navigation(NavigationMode.Vertical, Wrap: true) });

        // The two controls straight below top are passed over, one disabled and one without
        // navigation. Aside is only 120 lower but 400 to the side, so it loses to bottom and is
        // found by going right instead.
        Assert.Equal(bottom, top.Neighbour(MoveDirection.Down));
        Assert.Equal(aside, top.Neighbour(MoveDirection.Right));
        Assert.Null(top.Neighbour(MoveDirection.Up));
        // Nothing lies below bottom, so wrapping leads to the far end of the column. Its vertical
        // mode ignores aside on the right.
        Assert.Equal(top, bottom.Neighbour(MoveDirection.Down));
        Assert.Null(bottom.Neighbour(MoveDirection.Right));
    }

    [Fact]
    public void ALinkCarriesOnPastAControlThatIsOutOfUseAndARingOfThemEnds()
    {
        var (first, dead, last) = (Show(new PushButton()), Show(new PushButton { Interactable = false }), Show(new PushButton()));
        first.Navigation = new Navigation(NavigationMode.Explicit, Down: dead, Up: dead);
        // Going up, dead links to itself, so the walk along the links has to notice the loop and
        // give null.
        dead.Navigation = new Navigation(NavigationMode.Explicit, Down: last, Up: dead);

        Assert.Equal(last, first.Neighbour(MoveDirection.Down));
        Assert.Null(first.Neighbour(MoveDirection.Up));
    }

    [Fact]
    public void AHeldDirectionMovesOnceThenRepeatsEvenWhilePaused()
    {
        // A key step this small would round away on a whole-number slider, so a move counts as 1.
        var slider = Show(new ValueSlider { Max = 100, WholeNumbers = true, KeyStep = 0.001f });
        slider.Select();
        Clock.Scale = 0;
        var pad = Host.PlugInGamepad();
        Step();

        // The tilt is mostly sideways and counts as right. No repeat comes within 0.3 seconds;
        // five more have come by 0.85.
        pad.Tilt(new Vector2(0.9f, 0.3f));
        Run(0.3f);
        Assert.Equal(1, slider.Value);

        Run(0.55f);
        Assert.Equal(6, slider.Value);
    }

    [Fact]
    public void KeysThatWereDownBeforeAMenuCameUpDoNotWorkIt()
    {
        var pressed = false;
        var button = Show(new PushButton { Clicked = { () => pressed = true } });
        Show(new PushButton(), 0, -100);
        var open = new PlayerAction("open", ActionKind.Button, "<Keyboard>/enter");
        open.Performed += _ => button.Select();
        open.Enable();

        // Both keys go down before the button is selected. Enter must not also press it, nor the
        // held arrow move on to the button below, even after a second.
        Host.Keyboard.Hold(Key.DownArrow);
        Host.Keyboard.Tap(Key.Enter);
        Run(1);

        Assert.False(pressed);
        Assert.True(button.IsSelected);
    }

    [Fact]
    public void AModalKeepsTheSelectionAndHandsItBackOnCancel()
    {
        var outside = Show(new PushButton());
        outside.Select();
        var dialog = Box("Dialog", 0, -200);
        var inside = Show(new PushButton(), parent: dialog);
        Screen.AddChild(dialog.With(new Modal { Cancelled = { () => dialog.SetActive(false) } }));
        Step();

        // The arrow and the click both aim outside the dialog, and neither may take the selection
        // there.
        Host.Keyboard.Tap(Key.UpArrow);
        Host.Mouse.Click(PointOn(outside));
        Assert.True(inside.IsSelected);

        Host.Keyboard.Tap(Key.Escape);
        Assert.True(outside.IsSelected);
    }

    [Fact]
    public void OneToggleOfASetStaysOnAndTheOldOneGoesOffFirst()
    {
        var set = new ToggleSet();
        List<string> changes = [];
        Show(new ToggleButton { Set = set, IsOn = true, Changed = { on => changes.Add($"a {on}") } });
        Show(new ToggleButton { Set = set, Changed = { on => changes.Add($"b {on}") } }, 300).Select();

        // The first press turns b on, after a has gone off. The second would leave the set with
        // none on, so it changes nothing.
        Host.Keyboard.Tap(Key.Space, Key.Space);

        Assert.Equal(["a False", "b True"], changes);
    }
}

/*
 * Works a sample screen of the widget kit with keyboard, pad and mouse, and checks selection,
 * lighting, prompts, sounds and allocation. The constructor prepares the boot, spawns the hub and
 * then builds the sampler, whose screen the tests share. An InterfaceDriver finds a control by
 * name and reaches it with its one device, so changing driver within a test also changes the
 * device in use. Many checks follow a short run, because fades and scrolling take time to settle.
 */
using Gridlark.Content;
using Gridlark.Content.Audio;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.UI;
using Gridlark.Workshop.Touring.Samples;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Tests.Interface;

public sealed class WidgetKitTests : WorldTest
{
    private readonly KitSampler _sampler;

    public WidgetKitTests()
    {
        Boot.Prepare();
        SceneObject.Spawn(InputHub.Build());
        _sampler = new KitSampler();
    }

    [Theory]
    [InlineData(DrivenBy.Keyboard, 1280, 720)]
    [InlineData(DrivenBy.Gamepad, 2520, 1080)]
    [InlineData(DrivenBy.Mouse, 1024, 768)]
    public void EveryWidgetCanBeWorkedWithOneDeviceAndOneControlIsAlwaysLit(DrivenBy device, int width, int height)
    {
        Host.Display.Size = new Int2(width, height);
        var player = new InterfaceDriver(Host, device);

        // The order matters: "Options" opens the page with the rest, and "Genre" opens the list in
        // which "Waltz" is picked, which is the value 2 checked below.
        foreach (var control in new[] { "Options", "Smoke machine", "Genre", "Waltz", "Guests", "Guest 3", "Small print", "Desk" })
            PressAndSeeOneLit(control);

        var volume = (ValueSlider)player.GoTo("Volume");
        // The mouse sets the volume by place, so the middle of the track gives 0.5, and it steps
        // the resolution on once. The other devices nudge the volume down to 0.8 and move the
        // resolution right and back left, so it ends at 1280 x 720.
        if (device == DrivenBy.Mouse)
        {
            Host.Mouse.Click(Canvas.ScreenBounds(volume.Track!).Centre);
            player.Press("Resolution/Arrows/Next");
        }
        else
        {
            player.Move(MoveDirection.Left);
            player.GoTo("Resolution");
            player.Move(MoveDirection.Right);
            player.Move(MoveDirection.Left);
        }

        Assert.Equal(device == DrivenBy.Mouse ? 0.5f : 0.8f, volume.Value, 0.01f);
        Assert.Equal(device == DrivenBy.Mouse ? "1600 x 900" : "1280 x 720", Named<OptionStepper>("Resolution").value.Text);
        Assert.True(Named<ToggleButton>("Smoke machine").IsOn);
        Assert.Equal(2, Named<DropDown>("Genre").Value);

        // Leaving is asked about: the first "Leave" is turned down and the second accepted, so
        // HasLeft can be true only through "ui.yes".
        foreach (var control in new[] { "Done", "Leave", "ui.no", "Leave", "ui.yes" })
            PressAndSeeOneLit(control);

        Assert.True(_sampler.HasLeft);

        void PressAndSeeOneLit(string name)
        {
            player.Press(name);
            Run(0.5f);
            var look = Focus.Selected!.Require<ControlLook>();
            // Two checks make "one lit": the selected control is fully lit with its fade groups
            // counted in, and no other control on the screen has any light left.
            Assert.Equal(1, FadeGroup.AlphaOf(look.lit!.Owner));
            Assert.Single(_sampler.Screen.GetAllInChildren<ControlLook>(), other => other.lit?.Alpha > 0);
        }
    }

    [Fact]
    public void BackClosesOneThingAtATime()
    {
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        player.Press("Options");
        player.Press("Genre");

        // The elements are evaluated in order, so each is the selection after one more Back: the
        // list closes onto "Genre", the options page onto "Resume", the question about leaving
        // opens on "ui.no", and the last Back closes that question without leaving.
        string[] selections = [Back(), Back(), Back(), Back()];

        Assert.Equal(["Genre", "Resume", "ui.no", "Resume"], selections);
        Assert.False(_sampler.HasLeft);

        string Back()
        {
            player.Cancel();
            Run(0.5f);
            return Focus.Selected!.Name;
        }
    }

    [Fact]
    public void AListKeepsTheSelectionInViewAndARestingPointerDoesNotTakeIt()
    {
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        player.Press("Options");
        player.Await("Volume");
        Host.Keyboard.Tap(Key.PageDown);
        // Parks the pointer on a guest near the top. When the keyboard then goes to "Guest 9" and
        // the list scrolls, other rows may pass under the pointer, and they must not take the
        // selection.
        new InterfaceDriver(Host, DrivenBy.Mouse).GoTo("Guest 2");

        var last = player.GoTo("Guest 9");
        Run(1);

        Assert.True(last.IsSelected);
        // Picks just inside the corner of the row. Finding the row there shows that it was
        // scrolled into view and is not only selected out of sight.
        Assert.Equal(last.Owner, UIPointer.Pick(Canvas.ScreenBounds(last.Rect).Min + Vector2.One));
    }

    [Fact]
    public void PromptsFollowTheDeviceWhileTheSelectionStaysAndCanBeClicked()
    {
        var options = new InterfaceDriver(Host, DrivenBy.Keyboard).GoTo("Options");
        var icon = Named<ControlLook>("ui.back").GetInChildren<ActionGlyph>()!.icon;
        // Remembered so that the test can see the picture change for the pad and come back for the
        // keyboard, without naming either sprite.
        var key = icon.Sprite;

        Host.PlugInGamepad().Tap(PadButton.West);
        Assert.NotEqual(key, icon.Sprite);
        Assert.True(options.IsSelected);

        Host.Keyboard.Tap(Key.X);
        Assert.Equal(key, icon.Sprite);

        // The prompt is a button as well: clicking it does what Back does here, which is to open
        // the question on "ui.no".
        new InterfaceDriver(Host, DrivenBy.Mouse).Press("ui.back");
        Assert.Equal("ui.no", Focus.Selected!.Name);
    }

    [Fact]
    public void AnotherDeviceHidesAGatedPanelUntilItIsAskedForAgain()
    {
        var screen = Panels.Screen("Keyboard help");
        var panel = screen.Panel("Help", takesFocus: false);
        panel.inputTypeAllowed = DeviceType.MouseAndKeyboard;
        SceneObject.Spawn(screen);
        Host.Keyboard.Tap(Key.X, Key.X);
        panel.Show();

        Host.PlugInGamepad().Tap(PadButton.West);
        // The allowed device is back in use, yet the panel stays inactive although ShowPanel is
        // still true; only another Show brings it up.
        Host.Keyboard.Tap(Key.X);
        Run(1);
        Assert.Equal((true, false), (panel.ShowPanel, panel.Owner.ActiveSelf));

        panel.Show();
        Assert.True(panel.Owner.ActiveSelf);
    }

    [Fact]
    public void ControlsSoundForWhatThePlayerDoesAndNotForOpeningOrLoading()
    {
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        SceneObject.Spawn(Sounds.Service());
        // Inactive ones are included because the options page is still closed, and its voices have
        // to be in the list before it opens.
        var voices = _sampler.Screen.GetAllInChildren<Play2DSFX>(includeInactive: true);
        player.Press("Options");
        player.Await("Volume");
        Assert.Equal([InterfaceSounds.Press], Heard());

        player.Move(MoveDirection.Left);
        player.Press("Strobes");
        // The order is that of the voices on the screen, not of time, and a voice tells only its
        // latest clip. Moving a widget in the sampler can therefore reorder this list.
        Assert.Equal([InterfaceSounds.Press, InterfaceSounds.Tick, InterfaceSounds.ToggleOff], Heard());
        Assert.InRange(Hearing.Record(0.1f).Peak().X, 0.01f, 1);

        IEnumerable<string> Heard() => voices.Select(voice => voice.audioInfo.clipID).Where(id => !string.IsNullOrEmpty(id))!;
    }

    [Fact]
    public void AnIdleScreenAllocatesNothing()
    {
        new InterfaceDriver(Host, DrivenBy.Mouse).Press("Options");
        // Lets the opening of the page and its first steps finish, so that only the idle screen is
        // measured.
        Run(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Looks only inside the sampler's screen and fails the test when the name or the component is
    /// missing.
    /// </summary>
    private T Named<T>(string name)
        where T : Component =>
        _sampler.Screen.FindInChildren(name)!.Require<T>();
}

/*
 * Checks the input hub as a player meets it: which icon an action shows, how text placeholders are
 * filled, who owns the cursor, what the motors do, and what pointer and swipe leave on the screen.
 * The constructor spawns one hub and steps once, and the tests then act through scripted devices.
 * Most expectations hang on the device used last, so a test touches the device it means before it
 * looks. The last test holds the idle hub to zero allocation.
 */
using Gridlark.Content.Input;
using Gridlark.Input;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Physics;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Haptics;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Gridlark.Tests.Input;

/// <summary>The game's own hub, with its real maps and icons.</summary>
public sealed class InputHubTests : WorldTest
{
    /// <summary>
    /// Kept because the swipe parts are added to the live hub only by the tests that need them.
    /// </summary>
    private readonly SceneObject _hub;

    public InputHubTests()
    {
        _hub = SceneObject.Spawn(InputHub.Build());
        Step();
    }

    [Theory]
    [InlineData("Xbox")]
    [InlineData("DualSense")]
    [InlineData("Nintendo")]
    [InlineData("Steam")]
    [InlineData("Unknown")]
    public void ThePicturedButtonIsTheOneThatWorksAndTextShowsTheSame(string name)
    {
        // The case only names the pad; the tap on the next line makes it the device in use, and
        // the icons are looked up for that device.
        var pad = Host.PlugInGamepad(name);
        pad.Tap(PadButton.Left);

        foreach (var action in new[] { Actions.Select, Actions.Back, Actions.Undo, Actions.Reset, Actions.Scene, Actions.OpenZine })
        {
            Assert.True(InputManager.TryGetIcon(action, out var icon));
            Assert.True(InputManager.TryProcessActions($"{{action_{action.Name}}}", out string text));
            Assert.Equal($"<sprite name={icon.Name}>", text);

            // The last part of the icon's name is the button: "icons/pad-xbox/north" gives
            // "north", which parses to PadButton.North with case ignored. Pressing that button
            // ties the picture to the binding, so renaming an icon breaks this test.
            var pictured = Enum.Parse<PadButton>(icon.Name.Split('/')[^1], ignoreCase: true);
            // Enabled before the hold, so that the press falls while the action is listening.
            action.Enable();
            pad.Hold(pictured);
            Assert.True(action.WasPerformedThisStep, $"{action} on {pictured}");
            // Let go before the next action, which would otherwise start with this button still
            // down.
            pad.Release(pictured);
        }
    }

    [Fact]
    public void PromptsFollowTheDevice()
    {
        var image = Spawn(new ImageView());
        // The image gets a copy of the action and the tile the shared one, so both kinds of
        // reference have to resolve to the same key.
        image.Owner.Add(new UIImageInputPrompt { icon = image, actionReference = Actions.Reset.Copy() });
        bool? tileHasIcon = null;
        Spawn(new TutorialTileUIInputPrompt
        {
            icon = new SpriteView(),
            actionReference = Actions.Reset,
            hasInputType = { () => tileHasIcon = true },
            hasNoInputType = { () => tileHasIcon = false },
        });
        Assert.Equal(("icons/keys/r", true), (image.Sprite?.Name, tileHasIcon));

        // Reset has no icon for touch, so the image is switched off and the tile is told so
        // through its hasNoInputType callback.
        Host.Touchscreen.Tap(Vector2.One);
        Assert.Equal((false, false), (image.Enabled, tileHasIcon));

        // Tilting a stick counts as using the pad, without any button, and the image comes back
        // with that pad's own icon.
        Host.PlugInGamepad("Xbox").Tilt(Vector2.UnitX);
        Assert.Equal(("icons/pad-xbox/north", true), (image.Sprite?.Name, image.Enabled));
    }

    /// <summary>
    /// A known action becomes a sprite. An unknown one is cut out, leaving its two spaces side by
    /// side, and reports false. A capital A or a hyphen means that the text is no placeholder at
    /// all, so it stays as written.
    /// </summary>
    [Theory]
    [InlineData("a {action_undo} b", "a <sprite name=icons/keys/z> b", true)]
    [InlineData("a {action_dance} b", "a  b", false)]
    [InlineData("{Action_undo} {action_un-do}", "{Action_undo} {action_un-do}", false)]
    public void PlaceholdersBecomeSpritesOrVanish(string raw, string expected, bool replaced)
    {
        // A press of any key puts the keyboard in use, which is why undo is expected as
        // "icons/keys/z".
        Host.Keyboard.Tap(Key.Other);

        // The tuple is evaluated from left to right, so the call has filled text by the time it is
        // read.
        Assert.Equal((replaced, expected), (InputManager.TryProcessActions(raw, out string text), text));
    }

    [Fact]
    public void AGamepadHidesTheCursorAndFeelsAHit()
    {
        var pad = Host.PlugInGamepad();
        pad.Tap(PadButton.RightTrigger);
        Assert.Equal((false, true), (Devices.Cursor.Visible, Devices.Cursor.Locked));

        NuvraHaptics.Instance.Play(Vibrations.Hit);
        Step(3);
        Assert.InRange(pad.Motors.High, 0.4f, 1);

        // By the time the motors are read below, the hit has had this run to die down and the
        // mouse has taken over from the pad.
        Run(3);
        Host.Mouse.MoveTo(Vector2.One);
        Assert.Equal((true, false), (Devices.Cursor.Visible, Devices.Cursor.Locked));
        Assert.Equal((0, 0), pad.Motors);
    }

    [Fact]
    public void TheSwipeIndicatorShowsWhereTheSwipeBeganUntilItEnds()
    {
        InputHub.AddSwipes(_hub);
        var badge = _hub.FindInChildren("Badge")!;
        var start = new Vector2(300, 200);
        // A tap without movement must not bring up the badge, so this is checked before the real
        // swipe from the same point.
        Host.Touchscreen.Tap(start);
        Assert.False(badge.ActiveSelf);

        Host.Touchscreen.Hold(start);
        Host.Touchscreen.MoveTo(start - new Vector2(100, 0));
        Run(0.5f);
        Assert.True(badge.ActiveSelf);
        Assert.True(Vector2.Distance(start, badge.Transform.Position.XY) < 1);
        // The finger went 100 to the left, so the chevron must sit more than 20 to the left of the
        // start, while the badge itself stays within 1 of it.
        Assert.True(badge.FindInChildren("Chevron")!.Transform.Position.X < start.X - 20);

        Host.Touchscreen.Release();
        Run(0.5f);
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void ThePointerLeavesOneObjectAsItEntersAnother()
    {
        var camera = SceneObject.Spawn(new SceneObject("Camera").With(new MainCamera()).Add(new ViewCamera()));
        // Moved back along z, so that the lamps at z = 0 do not share the camera's plane and their
        // positions can be turned into points on the screen.
        camera.Owner.At(0, 0, -10);
        var (left, right) = (Hoverable(-1), Hoverable(1));

        Host.Mouse.MoveTo(camera.WorldToScreen(left.Transform.Position).XY);
        Assert.Equal((true, false), (left.Lit, right.Lit));

        // The pointer jumps from one lamp to the other with no empty spot between, so the exit and
        // the enter have to come from the same move.
        Host.Mouse.MoveTo(camera.WorldToScreen(right.Transform.Position).XY);
        Assert.Equal((false, true), (left.Lit, right.Lit));

        Host.Mouse.MoveTo(Vector2.One);
        Assert.False(right.Lit);

        static Lamp Hoverable(float x) => SceneObject.Spawn(new SceneObject("Lamp").At(x, 0).With(new BoxShape()).Add<Lamp>());
    }

    [Fact]
    public void AnIdleHubAllocatesNothing()
    {
        SceneObject.Spawn(new SceneObject("Camera").With(new MainCamera()).With(new ViewCamera()));
        InputHub.AddSwipes(_hub);
        Actions.Set.Enable();
        // Lets one-time work finish before the count begins, since anything allocated on the first
        // steps would be charged to the idle ones.
        Run(4);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Both handlers copy IsMouseOver instead of setting a constant. Lit is therefore right only if
    /// the caster sets the flag before MouseEnter and clears it before MouseExit.
    /// </summary>
    private sealed class Lamp : Component, IInteractiveUI
    {
        public bool IsMouseOver { get; set; }

        public bool Lit { get; private set; }

        public void MouseEnter() => Lit = IsMouseOver;

        public void MouseOver() => Assert.Fail("The caster repeats MouseEnter instead.");

        public void MouseExit() => Lit = IsMouseOver;
    }
}

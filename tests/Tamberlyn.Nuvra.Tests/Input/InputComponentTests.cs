/*
 * Covers components that react to input without a test calling them: device filters, a one-shot
 * listener and stick scrolling. Each test spawns the component, drives scripted devices, then
 * reads the scene's state or the words its events left in Notes.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.Nuvra.Tests.Input;

public sealed class InputComponentTests : HubTest
{
    [Fact]
    public void FiltersFollowTheDeviceEvenWhileInactive()
    {
        MoveTo(Platform.Android);
        var touchOnly = Spawn(new InputDependantActivation { allowedDeviceType = DeviceType.Touch }).Owner;
        // The first "other" comes from the touch device at the start. A DualSense then counts as
        // correct though the control type names Xbox, so a matching device type is enough here.
        Spawn(new OnInputChanged
        {
            allowedDeviceType = DeviceType.Controller,
            allowedControlType = ControlType.XboxController,
            onCorrectInput = { Note("pad") },
            onInCorrectInput = { Note("other") },
        });
        Step();

        PickUpGamepad("DualSense");
        Assert.False(touchOnly.ActiveSelf);

        // The touch-only object is inactive by now, so it has to hear of the change while inactive
        // to be switched on again.
        Host.Touchscreen.Tap(Vector2.One);
        Assert.True(touchOnly.ActiveSelf);
        Assert.Equal("other pad other", Heard);
    }

    [Fact]
    public void AListenerIgnoresAPressFromBeforeAndFiresOnceBeforeItGoes()
    {
        // The key is down before the listener exists, so neither that press nor its release may
        // fire it.
        Host.Keyboard.Hold(Key.E);
        var listener = Spawn(new InputListener
        {
            m_ActionsReference = new PlayerAction("select", ActionKind.Button, "<Keyboard>/e"),
            listenForInputOnStart = true,
            destroyOnInputComplete = true,
            destroyDelay = 2,
            onInputStart = { Note("fired") },
        });
        Step(5);
        Host.Keyboard.Release(Key.E);
        Assert.Empty(Notes);

        // Two taps fire once, since the first completes the listener. The object then stays for
        // its destroyDelay of 2 seconds.
        Host.Keyboard.Tap(Key.E, Key.E);
        Assert.Equal("fired", Heard);
        Assert.True(listener.Exists());

        Run(2);
        Assert.False(listener.Exists());
    }

    [Fact]
    public void AStickScrollsToTheEndAndStillWorksAfterTheViewWasHidden()
    {
        // The content is ten times as tall as the viewport, which leaves room to scroll. Position
        // 0 is the bottom and 1 the top.
        var window = new SceneObject("Window").With(new Canvas()).AddChild("Viewport").Add(new AnchoredRect { SizeDelta = new(100, 100) });
        var content = window.Owner.AddChild("Content").Add(new AnchoredRect { SizeDelta = new(100, 1000) });
        var view = window.Owner.Add(new ScrollView { Viewport = window, Content = content });
        var scroller = view.Owner.Add(new ScrollRectGamepadInput
        {
            scrollRect = view,
            moveActionRef = new PlayerAction("scroll", ActionKind.Value, "<Gamepad>/leftStick"),
        });
        SceneObject.Spawn(view.Owner.Root);
        var pad = PickUpGamepad();

        pad.Tilt(-Vector2.UnitY);
        Run(2);
        Assert.Equal(0, view.VerticalPosition, 0.01);

        // Switching the component off and on stands for hiding the view; the stick must still move
        // it afterwards.
        scroller.Enabled = false;
        scroller.Enabled = true;
        pad.Tilt(Vector2.UnitY);
        Run(2);
        Assert.Equal(1, view.VerticalPosition, 0.01);
    }
}

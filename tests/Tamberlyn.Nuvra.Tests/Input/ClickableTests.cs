/*
 * Checks which pointer events reach clickable objects when a ray is cast from the camera through
 * the mouse or finger. Each clickable notes a word for every event it gets, and Heard gives the
 * words in order, so one string shows both what happened and what did not. The constructor sets up
 * the caster and a main camera at z -10, and clickables stand in the middle of its view.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.Raycasting;
using Tamberlyn.NuvraTools.Raycasting.Events;

namespace Tamberlyn.Nuvra.Tests.Input;

public sealed class ClickableTests : HubTest
{
    private static readonly Vector2 Corner = Vector2.One;

    private readonly GameRaycasting _caster;

    public ClickableTests()
    {
        _caster = Spawn(new GameRaycasting { interactableLayer = LayerSet.All, raycastDistance = 100 });
        Spawn(new ViewCamera()).Owner.At(0, 0, -10).Tag = ViewCamera.MainTag;
    }

    private static Vector2 Middle => new Vector2(App.Display.Size.X, App.Display.Size.Y) / 2;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AOneTimeClickableWorksOnce(bool touch, bool flat)
    {
        _caster.is2D = flat;
        Clickable(shape: flat ? new RectShape() : new BoxShape());

        Action<Vector2> click = touch ? Host.Touchscreen.Tap : Host.Mouse.Click;
        click(Middle);
        click(Middle);

        // The second click adds no words at all, not even "down".
        Assert.Equal("down click stop up", Heard);
    }

    [Fact]
    public void AReleaseElsewhereIsNoClick()
    {
        Clickable();
        Host.Mouse.Drag(Middle, Corner);

        // The object that was pressed still hears the release, though the pointer has left it.
        Assert.Equal("down up", Heard);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void TheObjectInFrontIsReachedFirst(bool priority, int clicksBehind)
    {
        // Seen from z -10, the object at -5 hides the one at 5. Only a priority hit keeps the ray
        // from reaching the one behind; otherwise both are clicked.
        var behind = Clickable(z: 5);
        var front = Clickable(z: -5);
        front.priorityHit = priority;

        Host.Mouse.Click(Middle);

        Assert.Equal((1, clicksBehind), (front.clicks, behind.clicks));
    }

    [Fact]
    public void AReleaseWhileInputIsBlockedStillLetsGo()
    {
        Clickable();
        Host.Mouse.MoveTo(Middle);
        Host.Mouse.Hold();

        // Input is blocked while the button is down, so the release still brings "up" but no
        // click.
        InputManager.AddInputPrevention(out _);
        Host.Mouse.Release();

        Assert.Equal("down up", Heard);
    }

    [Fact]
    public void ACancelledPressIsNoClickButTheNextIsEvenWithAKeyPressedInIt()
    {
        Clickable();
        Host.Mouse.MoveTo(Middle);
        Host.Mouse.Hold();
        // The cancel covers only the press in progress: the first release gives "up" alone, and
        // the next press runs in full. The key tapped during it does not disturb it.
        GameRaycasting.CancelRaycastForCurrentInputDown();
        Host.Mouse.Release();

        Host.Mouse.Hold();
        Host.Keyboard.Tap(Key.A);
        Host.Mouse.Release();

        Assert.Equal("down up down click stop up", Heard);
    }

    private BasicClickableEvent Clickable(float z = 0, Shape? shape = null)
    {
        var clickable = Spawn(new BasicClickableEvent
        {
            onPointerDownEvent = { Note("down") },
            onPointerClickEvent = { Note("click") },
            onStopEvent = { Note("stop") },
            onPointerUpEvent = { Note("up") },
        });
        clickable.Owner.At(0, 0, z).Add(shape ?? new BoxShape());
        Step(2);
        return clickable;
    }
}

/*
 * Checks how buttons, toggles and their visual elements answer to pointer input, visibility and
 * availability. Button builds an element tree on the canvas with whatever parts a test passes in.
 * Input comes from the simulated mouse or from direct calls, and tests then read the states a
 * Recorder collected, the animator flags, or the tweened values after running for a set time.
 * Because tweens take time, the lengths of the runs are part of what is checked.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;
using static Tamberlyn.NuvraUI.UIInteractions;

namespace Tamberlyn.Nuvra.Tests.UI;

public sealed class InteractiveTests : CanvasTest
{
    private static readonly Vector2 Away = new(5, 5);

    [Fact]
    public void APressOutlastsTheHoverAndAClickLeavesTheStackAlone()
    {
        var recorder = new Recorder();
        var button = Button(recorder);
        // Discards states played while the button was being set up, so that the list holds only
        // the mouse's effects.
        recorder.Played.Clear();

        // Leaving with the button still held plays the pressed state again instead of the default,
        // which comes only on release.
        Host.Mouse.Drag(PointOn(button), Away);
        Assert.Equal([OnPointerEnter, OnPointerDown, OnPointerDown, Default], recorder.Played);

        recorder.Played.Clear();
        Host.Mouse.Click(PointOn(button));
        // On release the pointer is still over the button, so it returns to the hover state before
        // the click is played.
        Assert.Equal([OnPointerEnter, OnPointerDown, OnPointerEnter, Click], recorder.Played);
    }

    [Fact]
    public void APressOrHoverDoesNotStickWhenTheElementGoesOutOfUse()
    {
        var recorder = new Recorder();
        var button = Button(recorder);
        Host.Mouse.MoveTo(PointOn(button));
        Host.Mouse.Hold();

        // The button is both hovered and held at this point. The release and the move away happen
        // while it is out of use, so anything it still remembered would show up after it is
        // enabled again.
        button.IsInteractable = false;
        Assert.Equal(Default, recorder.Played[^1]);
        Host.Mouse.Release();
        Host.Mouse.MoveTo(Away);

        button.IsInteractable = true;
        Host.Mouse.MoveTo(PointOn(button));
        Host.Mouse.MoveTo(Away);
        Assert.Equal(Default, recorder.Played[^1]);
    }

    [Fact]
    public void AHiddenButtonIsOutOfUseAndComesBackAsItWas()
    {
        var button = Button(new InteractionElementAlpha { alpha_TweenDefault = true, alpha_onHide = 0, tweenSeconds = 0.1f });

        button.ShowUI = false;
        // Twice the tween time, so the fade is complete when the alpha is compared exactly.
        Run(0.2f);
        Assert.Equal((false, false, 0), (button.IsInteractable, button.Btn.Interactable, button.CG.Alpha));

        button.ShowUI = true;
        Run(0.2f);
        Assert.Equal((true, true, 1), (button.IsInteractable, button.Btn.Interactable, button.CG.Alpha));
    }

    [Theory]
    [InlineData(OnPointerEnter, false, 2, 2)]
    [InlineData(OnPointerDown, false, 5, 5)] // no value of its own and no default to fall back on
    [InlineData(OnPointerDown, true, 1, 1)]
    [InlineData(Click, false, 3, 1)]
    [InlineData(Custom, true, 5, 5)]
    public void ATweenedElementGoesToItsValueForTheState(UIInteractions state, bool hasDefault, float nearEnd, float atRest)
    {
        var element = new InteractionElementScale { scale_TweenDefault = hasDefault, scale_TweenOnHover = true, scale_TweenClick = true };
        (element.scale_OnHover, element.scale_Click) = (new Vector3(2), new Vector3(3));
        // The start scale of 5 matches none of the targets 1, 2 and 3, so a final 5 proves that
        // the state moved nothing.
        var scaled = Button(element).Owner.Scaled(5).Transform;

        element.InteractionCall(state);
        // The two samples fall just before and just after one second. A click is close to its
        // value of 3 at the first and has returned to 1 by the second, while a hover stays at 2.
        Run(0.97f);
        Assert.Equal(nearEnd, scaled.LocalScale.X, 0.2f);
        Run(0.1f);
        Assert.Equal(atRest, scaled.LocalScale.X);
    }

    [Fact]
    public void AnAnimatorElementTellsItsGraphTheStatesAgainAfterBeingInactive()
    {
        var graph = new GraphPlayer();
        var element = new ButtonUnlockable { animator = graph };
        var button = element.btn = Button(graph, element);
        Host.Mouse.MoveTo(PointOn(button));
        Assert.True(graph.GetBool("hover"));

        // Selected just before the object goes inactive, so the flag has to reach the graph again
        // along with the others.
        element.IsSelected = true;
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);

        Assert.All(["showButton", "isSelected", "isInteractable", "isUnlocked"], name => Assert.True(graph.GetBool(name), name));
    }

    [Fact]
    public void AToggleDrivesItsElementsAndAHeldValue()
    {
        // The held value starts as on and has to switch the toggle on; after the click it must
        // follow the toggle to off.
        var (toggle, held) = (new NuvraUIToggle(), new ToggleControl { isON = true });
        var node = Box("Toggle").With(new ToggleButton()).With(toggle).With(held);
        var knob = node.AddChild("Knob").With(new ElementProperties())
            .With(new ToggleElementPosition { position_On = Vector3.UnitX, position_Off = -Vector3.UnitX })
            .With(new ToggleElementScale { scale_On = Vector3.One, offValueIsMidWay = true })
            .Transform;
        Screen.AddChild(node);
        Run(2.1f);
        Assert.Equal((true, 1), (toggle.IsOn, knob.LocalPosition.X));

        Host.Mouse.Click(PointOn(toggle));
        // The off scale is passed through halfway and is not the end value: it is left at zero, so
        // the knob shrinks to nothing after about one second and is back at 1 after two.
        Run(1);
        Assert.Equal(0, knob.LocalScale.X, 0.05f);
        Run(1.1f);
        Assert.Equal((false, -1, 1), (held.isON, knob.LocalPosition.X, knob.LocalScale.X));
    }

    [Fact]
    public void ACustomAnimationPlaysWhileOutOfUseAndResetsItself()
    {
        var animation = new CustomAnimation { autoResetToDefault = true };
        var element = new CustomElementAnimation { scale_TweenDefault = true, tweenScale = true, tweenSeconds = 0.2f };
        element.tween_Scale = new Vector3(2);
        Screen.AddChild(Box("Badge").With(new ElementProperties()).With(element).With(animation));
        animation.IsInteractable = false;

        // Must play although the element has just been made non-interactable. The scale still
        // holds at 2 after 0.9 seconds and has reset itself to 1 by 1.3.
        animation.PlayCustomAnimation();
        Run(0.9f);
        Assert.Equal(2, element.Transform.LocalScale.X);
        Run(0.4f);
        Assert.Equal(1, element.Transform.LocalScale.X);
    }

    private NuvraUIButton Button(params Component[] parts)
    {
        var node = Box("Button").With(new ElementProperties()).With(new FadeGroup()).With(new PushButton());
        // Parts go on before the NuvraUIButton and the node is spawned last, so the button comes
        // up with its elements already in place.
        Array.ForEach(parts, part => node.Add(part));
        return SceneObject.Spawn(node.Add<NuvraUIButton>(), Screen);
    }

    private sealed class Recorder : NuvraInteractionBase
    {
        public List<UIInteractions> Played { get; } = [];

        public override void InteractionCall(UIInteractions interaction) => Played.Add(interaction);

        /// <summary>
        /// Fails any test that uses a Recorder if the element is told to start hidden.
        /// </summary>
        public override void ShowOnAwake(bool show) => Assert.True(show);
    }
}

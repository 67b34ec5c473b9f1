/*
 * Plays keyboard, mouse and gamepad input into a small JSON action set and checks which phases its
 * actions report. Listen copies an action out of the set, enables it and writes each phase it
 * raises to _heard, which Heard joins with spaces for comparison; Directions also collects the
 * vectors of the move action. An action reports input from the moment it is enabled, so it matters
 * whether a test calls Listen before or after a press.
 */
using Tamberlyn.Engine.Input;

namespace Tamberlyn.Engine.Tests.Input;

public sealed class PlayerActionTests : WorldTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Four actions share the Z key and differ in type, interaction or initial check, so a test
    /// picks a behaviour by name alone. The button action also takes a pad, in the group Pad. The
    /// move action binds up and right only.
    /// </summary>
    private readonly ActionSet _set = ActionSet.FromJson("""
        {
          "version": 1, "name": "Test",
          "maps": [{ "name": "Map", "actions": [
            { "name": "button", "type": "Button", "bindings": ["<Keyboard>/z", { "groups": ";Pad", "paths": ["*/{Submit}"] }] },
            { "name": "tap", "type": "Button", "interaction": "Tap", "bindings": ["<Keyboard>/z"] },
            { "name": "release", "type": "Button", "interaction": "Press(behavior=1)", "bindings": ["<Keyboard>/z"] },
            { "name": "eager", "type": "Value", "initialStateCheck": true, "bindings": ["<Keyboard>/z"] },
            { "name": "move", "type": "Value", "bindings": [{
              "name": "Directions", "composite": "FourWay",
              "up": ["<Keyboard>/upArrow", "<Gamepad>/leftStick/up"], "right": ["<Keyboard>/rightArrow", "<Gamepad>/leftStick/right"]
            }] }
          ] }]
        }
        """);

    private string Heard => string.Join(' ', _heard);

    /// <summary>
    /// A tap held for 0.1 s performs on release, while one held for 1 s is cancelled instead. The
    /// release action starts on the press and performs when the key goes up, with no Cancelled
    /// after it.
    /// </summary>
    [Theory]
    [InlineData("button", 0.1f, "Started Performed Cancelled")]
    [InlineData("button", 1f, "Started Performed Cancelled")] // not again while held
    [InlineData("tap", 0.1f, "Started Performed")]
    [InlineData("tap", 1f, "Started Cancelled")]
    [InlineData("release", 1f, "Started Performed")]
    public void APressGoesThroughItsPhases(string action, float heldSeconds, string expected)
    {
        Listen(action);

        Host.Keyboard.Hold(Key.Z);
        Run(heldSeconds);
        Host.Keyboard.Release(Key.Z);

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void TapsAndClicksMadeBetweenTwoStepsEachLastAStep()
    {
        var (queue, mouse) = (Host.World.Input.Queue, Host.Mouse.Device);
        var action = Listen("button");
        // All fifty changes are queued before a step runs. If a step took the whole queue at once,
        // Z and the mouse button would end up released and no press would be seen.
        for (int i = 0; i < 10; i++)
        {
            queue.Set(Host.Keyboard.Device[Key.Z], true);
            queue.Set(Host.Keyboard.Device[Key.Z], false);
            // The pointer's x is the number of the click, so clickedAt shows that each click is
            // seen at its own position and not at the last one.
            queue.Set(mouse.Point, new Vector2(i, 0));
            queue.Set(mouse.LeftButton, true);
            queue.Set(mouse.LeftButton, false);
        }

        int stepsHeld = 0;
        List<float> clickedAt = [];
        while (!queue.IsEmpty)
        {
            Step();
            stepsHeld += action.IsInProgress ? 1 : 0;
            if (mouse.Press.WasPressedThisStep)
                clickedAt.Add(mouse.Position.X);
        }

        Assert.Equal(10, stepsHeld);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], clickedAt);
    }

    [Fact]
    public void GesturesMadeAtOnceArriveFromOneStepOnAndEachLastsAStep()
    {
        var action = Listen("button");
        int first = Clock.Frame;

        Host.AtOnce(() => Host.Keyboard.Tap(Key.Z, Key.Z));

        // Two taps are four changes, down, up, down, up, and each takes a step of its own, so the
        // frame count rises by four.
        Assert.Equal((4, "Started Performed Cancelled Started Performed Cancelled"), (Clock.Frame - first, Heard));
        Assert.False(action.IsInProgress);
    }

    [Fact]
    public void TheLatestArrowWinsAndTheEarlierOneTakesOverAgain()
    {
        var directions = Directions();

        Host.Keyboard.Hold(Key.RightArrow);
        Host.Keyboard.Hold(Key.UpArrow);
        // The right arrow is still down here, so letting go of up brings its direction back as a
        // third entry.
        Host.Keyboard.Release(Key.UpArrow);

        Assert.Equal([Vector2.UnitX, Vector2.UnitY, Vector2.UnitX], directions);
    }

    [Fact]
    public void AStickNearADiagonalKeepsItsDirection()
    {
        var directions = Directions();
        var pad = Host.PlugInGamepad();

        // The first tilt is too slight to give a direction. After (1, 0) the stick stays right at
        // (0.72, 0.69) and even at (0.69, 0.72), where y is already larger; only (0.3, 0.95) turns
        // it up. That leaves two entries from five tilts.
        foreach (var tilt in new Vector2[] { new(0.1f, 0.1f), new(1, 0), new(0.72f, 0.69f), new(0.69f, 0.72f), new(0.3f, 0.95f) })
            pad.Tilt(tilt);

        Assert.Equal([Vector2.UnitX, Vector2.UnitY], directions);
    }

    [Theory]
    [InlineData("button", "")]
    [InlineData("eager", "Started Performed Cancelled")]
    public void AKeyHeldFromBeforeCountsOnlyWithTheInitialCheck(string action, string expected)
    {
        // The key goes down before the action is enabled, so only an action with initialStateCheck
        // may react to it. Plugging in a pad while the key is down must not make the plain button
        // notice it either.
        Host.Keyboard.Hold(Key.Z);
        Listen(action);
        Step();
        Host.PlugInGamepad();
        Host.Keyboard.Release(Key.Z);

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void ACopyEnabledByAPressDoesNotHearThatPress()
    {
        var pause = _set.FindAction("Map/button")!;
        // Listen returns an enabled copy, so it is switched off until the press on the set's own
        // action enables it from inside the Performed callback. Only the copy writes to _heard.
        var unpause = Listen("button");
        unpause.Disable();
        pause.Performed += _ => unpause.Enable();
        pause.Enable();

        Host.Keyboard.Tap(Key.Z);
        Assert.Empty(_heard);

        // With the set's own action off, the copy alone is left to hear the second tap.
        pause.Disable();
        Host.Keyboard.Tap(Key.Z);
        Assert.Contains("Performed", _heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnpluggingOrLosingFocusLetsGoAndStopsTheMotors(bool unplug)
    {
        Listen("button");
        var pad = Host.PlugInGamepad();
        // South reaches the button action through its Submit binding. It is not let go in either
        // case, so the Cancelled phase has to come from the loss of the pad or of focus.
        pad.Hold(PadButton.South);
        pad.Device.Rumble(1, 1);

        if (unplug)
            pad.Unplug();
        else
            Host.World.SetFocus(false);
        Step();

        Assert.Equal("Started Performed Cancelled", Heard);
        Assert.Equal((0, 0), pad.Motors);
    }

    /// <summary>A key held while the keyboard goes or the focus goes was never let go: what waits for its release does not happen,
    /// and the next press counts once.</summary>
    [Theory]
    [InlineData("tap", "unplug")]
    [InlineData("tap", "focus")]
    [InlineData("release", "unplug")]
    [InlineData("release", "focus")]
    public void APressCutShortIsCancelled(string action, string cut)
    {
        Listen(action);
        Host.Keyboard.Hold(Key.Z);
        if (cut == "unplug")
            Host.Keyboard.Unplug();
        else
            Host.World.SetFocus(false);

        Step();
        // Both are restored whichever was cut, so the second press starts from the same state in
        // each case.
        Host.Keyboard.PlugIn();
        Host.World.SetFocus(true);
        Assert.Equal("Started Cancelled", Heard);

        _heard.Clear();
        Host.Keyboard.Tap(Key.Z);
        Assert.Equal("Started Performed", Heard);
    }

    [Fact]
    public void TheSetsFiltersSilenceOtherSchemesAndDevices()
    {
        Listen("button");
        var (first, second) = (Host.PlugInGamepad(), Host.PlugInGamepad());

        // No binding in the set belongs to the group Keys, so the first pad is silenced by the
        // mask. The mask is then cleared, so that the next silence is due to the device list
        // alone.
        _set.BindingMask = new BindingFilter(Group: "Keys");
        first.Tap(PadButton.South);
        _set.BindingMask = null;
        _set.Devices = [second.Device];
        first.Tap(PadButton.South);
        Assert.Empty(_heard);

        second.Tap(PadButton.South);
        Assert.Contains("Performed", _heard);
    }

    [Fact]
    public void AListenerThatThrowsDoesNotKeepThePressFromOthers()
    {
        var action = Listen("button");
        // Added after Note, so Started is already written when this throws; what is tested is that
        // Performed still follows.
        action.Started += _ => throw new InvalidOperationException("broken listener");

        Host.Keyboard.Hold(Key.Z);

        Assert.Equal("Started Performed", Heard);
        ExpectLog("broken listener");
    }

    [Theory]
    [InlineData("""{ "name": "a", "type": "Lever" }""", "Lever")]
    [InlineData("""{ "name": "a", "type": "Button", "bindings": ["Keyboard.z"] }""", "Keyboard.z")]
    [InlineData("""{ "type": "Button" }""", "name")]
    [InlineData("{", "Faulty")]
    public void AFaultyDescriptionSaysWhatIsWrong(string action, string fault)
    {
        // The fragment is the only action in an otherwise valid set, so the fault can only lie in
        // it. A lone brace breaks the JSON itself, and that too must surface as a FormatException.
        string json = $$"""{ "version": 1, "name": "Test", "maps": [{ "name": "Map", "actions": [{{action}}] }] }""";

        Assert.Contains(fault, Assert.Throws<FormatException>(() => ActionSet.FromJson(json)).Message);
    }

    private PlayerAction Listen(string name)
    {
        // Handlers and the enabled state belong to the copy, which lets a test use the set's own
        // action beside it. The copy still obeys the set's BindingMask and Devices.
        var action = _set["Map"][name].Copy();
        action.Started += Note;
        action.Performed += Note;
        action.Cancelled += Note;
        action.Enable();
        return action;

        void Note(ActionEvent e) => _heard.Add(e.Phase.ToString());
    }

    private List<Vector2> Directions()
    {
        // The caller gets the live list, which goes on growing as later input arrives.
        List<Vector2> directions = [];
        Listen("move").Performed += move => directions.Add(move.Vector);
        return directions;
    }
}

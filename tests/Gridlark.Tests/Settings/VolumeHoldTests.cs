using Gridlark.Content.Flow;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using static Gridlark.GameState.Game;

namespace Gridlark.Tests.Settings;

/// <summary>A volume fader, from half way, under taps and holds of the keyboard and the gamepad.</summary>
public sealed class VolumeHoldTests : WorldTest
{
    private static readonly Dictionary<string, (Action<VolumeHoldTests> Play, float Volume)> Gestures = new()
    {
        // One step, not one from the slider and another from the hold.
        ["a tapped arrow"] = (test => test.Host.Keyboard.Tap(Key.LeftArrow), 45),
        ["a tapped d-pad"] = (test => test.Host.PlugInGamepad().Tap(PadButton.Right), 55),

        // Four frames at one step each would end at 70, or 30.
        ["a held arrow"] = (test => test.HoldKey(Key.RightArrow, 4), 72),
        ["a stick held over"] = (test => test.Tilt(-1, 4), 28),

        // The second hold starts slow again; had it carried on from the first, it would reach 96.
        ["two holds"] = (test => { test.HoldKey(Key.RightArrow, 4); test.HoldKey(Key.RightArrow, 4); }, 94),

        ["a stick inside the dead zone"] = (test => test.Tilt(0.25f, 60), 50),
        ["a long hold left"] = (test => test.HoldKey(Key.LeftArrow, 60), 0),
        ["a long hold right"] = (test => test.HoldKey(Key.RightArrow, 60), 100),
    };

    public static TheoryData<string> GestureNames => [.. Gestures.Keys];

    [Theory]
    [MemberData(nameof(GestureNames))]
    public void TheFaderFollows(string gesture)
    {
        var game = GameDriver.LaunchBare(Host);
        game.Open(GameScenes.MainMenu).WaitFor(GameStateType.MainMenu);
        game.Open(GameScenes.Settings).WaitFor(GameStateType.Settings);
        var fader = (ValueSlider)new InterfaceDriver(Host, DrivenBy.Keyboard).GoTo("settings.sfx");
        Assert.Equal(50, fader.Value);

        var (play, volume) = Gestures[gesture];
        play(this);
        Run(0.5f);

        Assert.Equal(volume, fader.Value);
    }

    private void HoldKey(Key key, int frames)
    {
        Host.Keyboard.Hold(key);
        Step(frames - 1);
        Host.Keyboard.Release(key);
    }

    private void Tilt(float x, int frames)
    {
        var pad = Host.PlugInGamepad();
        pad.Tilt(new Vector2(x, 0));
        Step(frames - 1);
        pad.Tilt(Vector2.Zero);
    }
}

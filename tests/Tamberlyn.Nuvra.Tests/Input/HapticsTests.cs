/*
 * Checks haptic playback through two outputs, a phone's vibrator and a gamepad's motors. The class
 * is itself the vibrator: PlayOnPhone installs it in a new Android world, so pulses and cancels
 * land in Notes and come back as one string to compare. The gamepad tests skip that path and read
 * Motors on scripted pads. Buzz writes the pattern JSON for tests that need a single continuous
 * event.
 */
using System.Globalization;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Haptics;

namespace Tamberlyn.Nuvra.Tests.Input;

public sealed class HapticsTests : HubTest, IVibrator
{
    private bool _oldPhone;

    /// <summary>
    /// An event may sit under "Event" or directly in its entry, and without an intensity it plays
    /// at full strength, 255. Null entries, curves and audio events add no pulse, and text that
    /// can't be read leaves only the cancel.
    /// </summary>
    [Theory]
    [InlineData("""{ "Version": 1.0, "Pattern": [{ "Event": { "EventType": "HapticTransient", "Time": 0 } }] }""", "255 cancel")]
    [InlineData("""{ "Pattern": [null, { "ParameterCurve": {} }, { "EventType": "HapticContinuous", "Duration": 0.2 }] }""", "255 cancel")]
    [InlineData("""{ "Pattern": [{ "EventType": "AudioContinuous", "Time": 0.1, "Duration": 0.2 }] }""", "cancel")]
    [InlineData("""{ "Version": "one" }""", "cancel")]
    [InlineData("not a pattern", "cancel")]
    public void APhonePlaysWhatItCanRead(string pattern, string expected) =>
        Assert.Equal(expected, PlayOnPhone(new HapticsClip { androidHaptic = pattern }));

    /// <summary>
    /// Strength is scaled to 255: 0.8 gives 204, and 0.5 gives 127.5, rounded to 128. The stronger
    /// clip leads for its 0.2 s, then the weaker one is heard for what is left of its 0.5 s.
    /// </summary>
    [Fact]
    public void TheStrongestClipLeadsAndASteadyOneIsOnePulse() =>
        Assert.Equal("204 128 cancel", PlayOnPhone(Buzz(0.5, seconds: 0.5), Buzz(0.8, seconds: 0.2)));

    [Fact]
    public void AnOldPhoneGetsAPlainPulse()
    {
        _oldPhone = true;

        Assert.Equal("plain cancel", PlayOnPhone(Buzz(1, seconds: 0.2)));
    }

    [Theory]
    [InlineData(0, 1, 0.6)]
    [InlineData(1, 0.6, 1)]
    public void SharpnessMovesTheWeightBetweenTheMotorsOfThePadInUse(double sharpness, double low, double high)
    {
        var pad = Host.PlugInGamepad();
        var spare = Host.PlugInGamepad();
        // The tap makes this pad the one in use, although the spare was plugged in later.
        pad.Tap(PadButton.South);

        NuvraHaptics.Instance.Play(Buzz(1, seconds: 1, sharpness));
        Run(0.5f);

        Assert.Equal(low, pad.Motors.Low, 0.01);
        Assert.Equal(high, pad.Motors.High, 0.01);
        Assert.Equal((0, 0), spare.Motors);
    }

    [Theory]
    [InlineData("setting")]
    [InlineData("keyboard")]
    [InlineData("focus")]
    [InlineData("exit")]
    public void RumbleStopsEarly(string cause)
    {
        var pad = PickUpGamepad();
        NuvraHaptics.Instance.Play(Buzz(1, seconds: 5));
        Step(3);
        Assert.NotEqual((0, 0), pad.Motors);

        // No cause is given time for the five-second clip to end by itself. Focus is lost and
        // regained before the check, so the rumble must not resume when it returns.
        switch (cause)
        {
            case "setting":
                NuvraHaptics.CanVibrate = false;
                Step();
                break;
            case "keyboard":
                Host.Keyboard.Tap(Key.A);
                break;
            case "focus":
                Host.World.SetFocus(false);
                Host.World.SetFocus(true);
                Step(3);
                break;
            default:
                Host.World.Dispose();
                break;
        }

        Assert.Equal((0, 0), pad.Motors);
    }

    /// <summary>
    /// The throw happens while the argument is evaluated, so an old phone notes nothing here and
    /// "plain" can come only from the other overload.
    /// </summary>
    void IVibrator.Pulse(int milliseconds, int amplitude) => Notes.Add(_oldPhone ? throw new NotSupportedException() : $"{amplitude}");

    void IVibrator.Pulse(long milliseconds) => Notes.Add("plain");

    void IVibrator.Cancel()
    {
        // Cancels in a row count as one, so the expected strings don't depend on how often
        // playback cancels.
        if (Notes is not [.., "cancel"])
            Notes.Add("cancel");
    }

    /// <summary>
    /// The invariant culture keeps 0.5 from being written as 0,5, which would break the JSON on
    /// some machines.
    /// </summary>
    private static HapticsClip Buzz(double intensity, double seconds, double sharpness = 0.5) => new()
    {
        androidHaptic = string.Create(CultureInfo.InvariantCulture, $$"""
            { "Pattern": [{ "Event": { "EventType": "HapticContinuous", "EventDuration": {{seconds}}, "EventParameters": [
              { "ParameterID": "HapticIntensity", "ParameterValue": {{intensity}} },
              { "ParameterID": "HapticSharpness", "ParameterValue": {{sharpness}} }
            ] } }] }
            """),
    };

    private string PlayOnPhone(params HapticsClip[] clips)
    {
        // The move comes first because it replaces the world, and the vibrator belongs to the
        // world's input.
        MoveTo(Platform.Android);
        Host.World.Input.Vibrator = this;
        foreach (var clip in clips)
            NuvraHaptics.Instance.Play(clip);
        Run(1);
        return Heard;
    }
}

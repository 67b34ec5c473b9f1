/*
 * Turns an intensity from 0 to 1 into vibrator pulses and leaves the sharpness unused. Set scales
 * the intensity to a whole amplitude and compares it with _lastAmp, so an unchanged strength sends
 * nothing more, while Stop cancels the vibration and clears that memory.
 */
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>Drives a phone's vibrator, with one short pulse each time the amplitude changes.</summary>
public sealed class AndroidHapticsOutput : IHapticsOutput
{
    private const int PulseMilliseconds = 16;
    private const int MaxAmplitude = 255;
    private const int NothingSent = -1;

    private readonly IVibrator? _vibrator;
    private int _lastAmp = NothingSent;

    public AndroidHapticsOutput()
    {
        Log.Info("AndroidHapticsOutput initialized");
        _vibrator = Devices.Vibrator;
        if (!_supported)
            Log.Info($"_supported: {_supported}");
    }

    private bool _supported => _vibrator is not null;

    public void Set(float intensity01, float sharpness01)
    {
        Log.Info(_supported.ToString());

        // An intensity of 0.001 gives 0.255, which rounds to 0 and so takes the Stop branch below.
        int amplitude = Math.Clamp((int)MathF.Round(intensity01 * MaxAmplitude), 0, MaxAmplitude);
        if (_vibrator is null || amplitude == _lastAmp)
            return;

        _lastAmp = amplitude;
        if (amplitude == 0)
            Stop();
        else
            Pulse(_vibrator, amplitude);
    }

    public void Stop()
    {
        // Forgetting the amplitude lets the same strength pulse again after a stop.
        _lastAmp = NothingSent;
        try
        {
            _vibrator?.Cancel();
        }
        catch (NotSupportedException)
        {
            // The last pulse runs out by itself.
        }
    }

    private static void Pulse(IVibrator vibrator, int amplitude)
    {
        Log.Info("Vibrate");
        try
        {
            vibrator.Pulse(PulseMilliseconds, amplitude);
        }
        catch (NotSupportedException)
        {
            // The fallback pulse keeps its length but carries no amplitude.
            Log.Info("failed for older devices");
            vibrator.Pulse(PulseMilliseconds);
        }
    }
}

/*
 * Samples one watched source each frame and publishes its loudness and pitch as static values. The
 * static start and stop calls go through the instance, which the first component created claims,
 * and do nothing while there is none. After a stop the last values stay readable, since OnFrame
 * returns before it writes them.
 */
using Tamberlyn.Engine.Audio;

namespace Tamberlyn.NuvraSFX;

/// <summary>Measures the loudness and the pitch of one source, every frame.</summary>
public sealed class AudioMeasureCS : Component
{
    private const int QSamples = 1024;
    private const float RefValue = 0.1f;
    private const float Threshold = 0.02f;
    private const float QuietestDb = -160;
    private const float _fSample = SoundClip.SampleRate;

    private readonly float[] _samples = new float[QSamples];
    private readonly float[] _spectrum = new float[QSamples];
    private SoundSource? _Source;
    private bool canAnalyzeSound;

    /// <summary>The first meter created.</summary>
    public static AudioMeasureCS? instance { get => field.IfExists(); private set; }

    public static float RmsValue { get; private set; }

    /// <summary>Relative to a root mean square of 0.1.</summary>
    public static float DbValue { get; private set; }

    /// <summary>The strongest frequency, in hertz.</summary>
    public static float PitchValue { get; private set; }

    public static void StartAnalyseSound(SoundSource source) => instance?.Watch(source);

    public static void StopAnalyseSound() => instance?.Watch(null);

    protected override void OnCreate() => instance ??= this;

    protected override void OnFrame()
    {
        if (!canAnalyzeSound || !_Source.Exists())
            return;

        _Source.ReadSamples(_samples, channel: 0);
        float sumOfSquares = 0;
        foreach (float sample in _samples)
            sumOfSquares += sample * sample;

        RmsValue = MathF.Sqrt(sumOfSquares / QSamples);
        // An RMS of 0.1 gives 0 dB, 1 gives 20 and 0.01 gives -20. Silence makes the logarithm
        // minus infinity, which the floor turns into -160.
        DbValue = MathF.Max(QuietestDb, 20 * MathF.Log10(RmsValue / RefValue));

        _Source.ReadSpectrum(_spectrum, channel: 0);
        // The bins share the range from 0 to half the sample rate evenly, so position 512 of 1024
        // is a quarter of the sample rate.
        PitchValue = PeakPosition() * (_fSample / 2) / QSamples;
    }

    private void Watch(SoundSource? source)
    {
        _Source = source;
        canAnalyzeSound = source is not null;
    }

    /// <summary>The strongest bin, moved towards the stronger of its neighbours.</summary>
    private float PeakPosition()
    {
        (int peak, float strongest) = (0, Threshold);
        // Only a bin above the threshold can win, and a tie keeps the lower one. If none
        // qualifies, peak stays 0 and the pitch reads 0.
        for (int bin = 0; bin < QSamples; bin++)
        {
            if (_spectrum[bin] > strongest)
                (peak, strongest) = (bin, _spectrum[bin]);
        }

        // An edge bin lacks one neighbour, so reading both would leave the array.
        if (peak is 0 or QSamples - 1)
            return peak;

        // Neither ratio exceeds 1, so the shift stays within half a bin. With left 0.5 and right
        // 0.8 it is 0.5 * (0.64 - 0.25) = 0.195 of a bin upwards.
        float left = _spectrum[peak - 1] / strongest;
        float right = _spectrum[peak + 1] / strongest;
        return peak + 0.5f * (right * right - left * left);
    }
}

/*
 * Sums a source's unpaused playbacks at its present gain, reading each clip again up to the
 * playback's position instead of tapping the rendered output. A spectrum is built on the same
 * samples, windowed and then transformed in place. Both readings share one reader, so calls must
 * not overlap.
 */
namespace Tamberlyn.Engine.Audio;

/// <summary>Works out what a source has just played from its clips and positions, so that a reading is the same in every replay.</summary>
internal sealed class SoundAnalyser(AudioSystem audio)
{
    private readonly ClipReader _reader = new();
    private float[] _samples = [];
    private float[] _window = [];
    private Complex[] _spectrum = [];
    private float _windowSum;

    public void ReadSamples(SoundSource source, Span<float> samples, int channel)
    {
        samples.Clear();
        float gain = source.Gains(audio.Ears)[channel];

        foreach (Playback playback in source.Playbacks)
        {
            if (playback.IsPaused)
                continue;

            playback.Clip.Open();
            _reader.Begin(playback.Clip);
            _reader.Loop = playback.Loops;
            // Ends one step short of the position: at pitch 2, four samples lie 8, 6, 4 and 2
            // frames back.
            for (int i = 0; i < samples.Length; i++)
                samples[i] += gain * _reader.Read(playback.Position - (samples.Length - i) * (double)source.Pitch)[channel];
        }
    }

    public void ReadSpectrum(SoundSource source, Span<float> bins, int channel)
    {
        // The upper half of a real signal's transform mirrors the lower, so 512 bins take 1024
        // samples.
        if (_window.Length != 2 * bins.Length)
            Resize(2 * bins.Length);

        ReadSamples(source, _samples, channel);
        for (int i = 0; i < _samples.Length; i++)
            _spectrum[i] = _samples[i] * _window[i];

        FftSharp.FFT.Forward(_spectrum);
        // A sine of amplitude 1 centred on a bin has magnitude _windowSum / 2 there, which this
        // scales back to 1.
        for (int i = 0; i < bins.Length; i++)
            bins[i] = (float)_spectrum[i].Magnitude * 2 / _windowSum;
    }

    private void Resize(int size)
    {
        _samples = new float[size];
        _spectrum = new Complex[size];
        _window = new float[size];
        for (int i = 0; i < size; i++)
        {
            float angle = MathF.Tau * i / size;
            _window[i] = 0.35875f - 0.48829f * MathF.Cos(angle) + 0.14128f * MathF.Cos(2 * angle) - 0.01168f * MathF.Cos(3 * angle);
        }

        _windowSum = _window.Sum();
    }
}

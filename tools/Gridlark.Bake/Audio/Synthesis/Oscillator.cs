using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Audio;

/// <summary>One running copy of a layer's source.</summary>
internal sealed class Oscillator(Layer layer, Random random, double startPhase)
{
    private const int LongestString = 4096;

    private readonly float[] _partialLevels = [.. layer.Partials.Select((_, index) => 1 / (1 + 0.6f * index))];
    private readonly float[] _partialDecays =
        [.. layer.Partials.Select(ratio => DecayPerSample((layer.Damp ?? 6) * MathF.Max(0, ratio - 1)))];
    private readonly float[] _string = layer.Source == Source.Pluck ? new float[LongestString] : [];
    private double _turns = startPhase;
    private int _age;
    private Vector3 _memory;

    /// <param name="step">The frequency, in turns a sample.</param>
    /// <param name="index">The depth of frequency modulation, in radians.</param>
    public float Next(float step, float index)
    {
        float phase = (float)(_turns - Math.Floor(_turns));
        float sample = layer.Source switch
        {
            Source.Sine => MathF.Sin(MathF.Tau * phase + (index == 0 ? 0 : index * Sine(layer.ModulatorRatio))),
            Source.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Source.Saw => Saw(phase, step),
            Source.Square => Saw(phase, step) - Saw((phase + layer.Width) % 1, step),
            Source.Modes => Modes(step),
            Source.Pluck => Pluck(step),
            Source.Noise => random.Signed(),
            Source.Pink => Pink(),
            _ => random.NextSingle() < step ? random.Signed() : 0,
        };

        _turns += step;
        return sample;
    }

    private static float DecayPerSample(float rate) => MathF.Exp(-rate / SoundClip.SampleRate);

    // The jump is rounded off over the sample on either side of it, which keeps its harmonics from folding back down.
    private static float Saw(float phase, float step)
    {
        float sample = 2 * phase - 1;
        if (phase < step)
            return sample + Square(1 - phase / step);

        return phase > 1 - step ? sample - Square(1 - (1 - phase) / step) : sample;

        static float Square(float x) => x * x;
    }

    private float Sine(float ratio)
    {
        double turns = _turns * ratio;
        return MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));
    }

    private float Modes(float step)
    {
        float sum = 0;
        for (int i = 0; i < _partialLevels.Length; i++)
        {
            if (_partialLevels[i] < 1e-5f || step * layer.Partials[i] > 0.4f)
                continue;

            sum += _partialLevels[i] * Sine(layer.Partials[i]);
            _partialLevels[i] *= _partialDecays[i];
        }

        return sum;
    }

    // One period of a rough ramp goes round a delay line, a little duller each time.
    private float Pluck(float step)
    {
        float dulling = Math.Clamp(layer.Damp ?? 0.4f, 0, 0.5f);
        float delay = Math.Clamp(1 / step - dulling, 2, LongestString - 2);
        float place = _age % LongestString - delay + LongestString;
        float echo = float.Lerp(_string[(int)place % LongestString], _string[((int)place + 1) % LongestString], place % 1);
        float strike = _age * step < 1 ? 1 - 2 * _age * step + 0.4f * random.Signed() : 0;
        float sample = strike + float.Lerp(echo, _memory.X, dulling);
        _memory.X = echo;
        _string[_age++ % LongestString] = sample;
        return sample;
    }

    // Three leaky sums of white noise, an even distance apart in pitch.
    private float Pink()
    {
        float white = random.Signed();
        _memory = _memory * new Vector3(0.997f, 0.96f, 0.6f) + white * new Vector3(0.1f, 0.3f, 1f);
        return 0.3f * (_memory.X + _memory.Y + _memory.Z + 0.2f * white);
    }
}

/*
 * Turns a layer and a note into finished frames. Render works in short blocks: Control sets pitch,
 * modulation and filter tuning at the start of each, then NextFrame sums the oscillators and Shape
 * sends the sum through drive, vowel, band, high-pass and low-pass. Filters, saturator and
 * oscillators carry state from frame to frame, so an instance is good for one Render. The random
 * source is shared with the caller, so adding or reordering draws changes the sounds that follow.
 */
namespace Gridlark.Bake.Audio;

/// <summary>Renders one sounding of one layer.</summary>
internal sealed class LayerVoice
{
    // Contours and filters are worked out once for this many samples.
    private const int ControlFrames = 16;
    private const float SlideSeconds = 0.09f;
    private const float VibratoOnsetSeconds = 0.2f;

    private readonly Layer _layer;
    private readonly Note _note;
    private readonly Random _random;
    private readonly float _length;
    private readonly (Oscillator Oscillator, float Ratio, Vector2 Gains)[] _unison;
    private readonly VowelFilter? _vowel;
    private Saturator _saturator;
    private Filter _low;
    private Filter _steepLow;
    private Filter _high;
    private Filter _band;
    private float _step;
    private float _index;
    /// <summary>
    /// A random drift that bends pitch and level together, renewed once a block.
    /// </summary>
    private float _jitter;

    public LayerVoice(Layer layer, Note note, Random random)
    {
        _layer = layer;
        _note = note;
        _random = random;
        _length = layer.Envelope.Length(note.Gate);
        _saturator = new Saturator(layer.Drive);
        _vowel = layer.Vowels is null ? null : new VowelFilter(layer.Vowels, random);
        // Stays last, because UnisonCopy reads the layer and the random source from the fields.
        _unison = [.. Enumerable.Range(0, layer.Unison).Select(UnisonCopy)];
    }

    /// <summary>The sound at a peak of 1, so that a layer's gain means the same whatever its filters take away.</summary>
    public Vector2[] Render()
    {
        var frames = new Vector2[Signal.Frames(_length)];
        float level = 0;
        for (int start = 0; start < frames.Length; start += ControlFrames)
        {
            int end = Math.Min(start + ControlFrames, frames.Length);
            Control(Signal.Seconds(start));
            // The level runs in a straight line to its value at the block's end, which avoids
            // steps between blocks. The last block heads for 0, so a sound cut short by its length
            // does not click.
            float ramp = ((end == frames.Length ? 0 : LevelAt(Signal.Seconds(end))) - level) / (end - start);
            for (int i = start; i < end; i++)
            {
                level += ramp;
                frames[i] = Shape(NextFrame()) * level;
            }
        }

        // The floor keeps a silent layer from being divided by zero.
        Signal.Scale(frames, 1 / MathF.Max(Signal.Peak(frames), 1e-6f));
        return frames;
    }

    private (Oscillator, float, Vector2) UnisonCopy(int index)
    {
        // A lone copy starts at phase 0 and draws nothing at random, so its attack is the same
        // each time.
        if (_layer.Unison == 1)
            return (new Oscillator(_layer, _random, 0), 1, Vector2.One);

        // Spreads the copies evenly from -1 to 1: three of them get -1, 0 and 1.
        float place = 2f * index / (_layer.Unison - 1) - 1;
        float cents = _layer.Detune * (place + 0.15f * _random.Signed());
        // Neighbours go to opposite sides when the count is even. With an odd count the place
        // scales the pan, so three copies sit at -0.8, 0 and 0.8 and the middle one stays central.
        // Dividing by the root of the count keeps the power of the sum near that of one copy.
        Vector2 gains = Signal.Pan((index % 2 == 0 ? 0.8f : -0.8f) * (_layer.Unison % 2 == 0 ? 1 : place)) / MathF.Sqrt(_layer.Unison);
        return (new Oscillator(_layer, _random, _random.NextDouble()), Notes.Ratio(cents / 100), gains);
    }

    /// <summary>
    /// Tremolo only takes away: at depth 0.4 the factor swings between 0.6 and 1.
    /// </summary>
    private float LevelAt(float time) =>
        _layer.Envelope.At(time, _note.Gate) * (1 - (_layer.Tremolo.Depth + _layer.Tremolo.At(time)) / 2) * (1 + _jitter);

    private void Control(float time)
    {
        float size = Notes.Ratio(_note.Transpose);
        // Moving 6% of the way to a fresh target each block turns jumps into a wander.
        _jitter = float.Lerp(_jitter, 3 * _layer.Rough * _random.Signed(), 0.06f);

        // In semitones, hence the cents divided by 100. A slide from 12 is down to 6 after 0.045 s
        // and gone after 0.09 s. Vibrato fades in over 0.2 s, or a quarter of a shorter sound.
        float bend = _note.SlideFrom * MathF.Max(0, 1 - time / SlideSeconds)
            + _layer.Vibrato.At(time) / 100 * MathF.Min(1, time / MathF.Min(VibratoOnsetSeconds, _length / 4))
            + 8 * _jitter;
        float hertz = (_layer.Hertz?.At(time, _length) ?? _note.Hertz) * (_layer.Ratio?.At(time, _length) ?? 1);
        // In turns a sample; 0.5 would be half the sample rate, the highest pitch that can be
        // held.
        _step = MathF.Min(0.45f, Signal.Seconds(1) * hertz * size * Notes.Ratio(bend));
        _index = _layer.ModulationIndex?.At(time, _length) ?? 0;

        float sweep = size * MathF.Pow(2, _layer.Wobble.At(time));
        if (_layer.Low is { } low)
        {
            float cutoff = low.At(time, _length) * sweep;
            _low.Tune(cutoff, _layer.Band is null ? _layer.Resonance ?? Filter.Flat : Filter.Flat);
            _steepLow.Tune(cutoff);
        }

        if (_layer.High is { } high)
            _high.Tune(high.At(time, _length) * size);

        if (_layer.Band is { } band)
            _band.Tune(band.At(time, _length) * sweep, _layer.Resonance ?? 1.5f);

        // A voice that goes up keeps most of its mouth.
        _vowel?.Tune(time / MathF.Min(_length, _layer.Envelope.Attack + _layer.Envelope.Hold + _layer.Envelope.Decay / 2),
            _layer.Throat * MathF.Pow(size, 0.3f));
    }

    private Vector2 NextFrame()
    {
        Vector2 frame = _layer.Breath > 0 ? new Vector2(_layer.Breath * _random.Signed()) : Vector2.Zero;
        foreach ((Oscillator oscillator, float ratio, Vector2 gains) in _unison)
            frame += oscillator.Next(_step * ratio, _index) * gains;

        return frame;
    }

    private Vector2 Shape(Vector2 frame)
    {
        if (_layer.Drive > 0)
            frame = _saturator.Process(frame);

        if (_vowel is not null)
            frame = _vowel.Process(frame);

        if (_layer.Band is not null)
            frame = _band.Band(frame);

        if (_layer.High is not null)
            frame = _high.High(frame);

        // The second pass is tuned without the layer's resonance, so the peak is not applied
        // twice.
        if (_layer.Low is not null)
            frame = _layer.IsSteep ? _steepLow.Low(_low.Low(frame)) : _low.Low(frame);

        return frame;
    }
}

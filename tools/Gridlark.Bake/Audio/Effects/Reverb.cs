namespace Gridlark.Bake.Audio;

/// <summary>
/// A room: the input is smeared, then circulates through sixteen delay lines that each feed all the others. Gives only the room.
/// </summary>
internal sealed class Reverb : Effect
{
    private const int Lines = 16;

    private static readonly int[] SmearFrames = [163, 241, 379, 613];
    private static readonly int[] LineFrames =
        [887, 1021, 1171, 1303, 1481, 1619, 1801, 1999, 2213, 2423, 2657, 2909, 3181, 3469, 3803, 4153];

    private readonly float _seconds;
    private readonly DelayLine[] _smears = [.. SmearFrames.Select(frames => new DelayLine(frames))];
    private readonly DelayLine[] _lines;
    private readonly float[] _losses;
    private readonly float[] _dulled = new float[Lines];
    private readonly float[] _mixed = new float[Lines];
    private readonly float _level;
    private Filter _high = new(220);
    private Filter _low = new(7500);

    /// <param name="seconds">The time the room takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        _seconds = seconds;
        float size = Math.Clamp(seconds / 1.6f, 0.35f, 1.5f);
        _lines = [.. LineFrames.Select(frames => new DelayLine((int)(frames * size) | 1))];
        _losses = [.. _lines.Select(line => MathF.Pow(0.001f, Signal.Seconds(line.Frames) / seconds))];

        // Long rooms and short give back about as much power as they are given.
        _level = 0.45f * MathF.Sqrt(1 - _losses.Average(loss => loss * loss));
    }

    public override float TailSeconds => 1.5f * _seconds;

    protected override Vector2 Process(Vector2 frame)
    {
        frame = _low.Low(_high.High(frame));
        float input = Smear((frame.X + frame.Y) / 2);
        Vector2 output = Vector2.Zero;
        for (int i = 0; i < Lines; i += 2)
            output += new Vector2(Read(i), Read(i + 1)) * (i % 4 == 0 ? 1 : -1);

        MixLines();
        for (int i = 0; i < Lines; i++)
            _lines[i].Push(_mixed[i] / 4 + (i % 3 == 0 ? -input : input));

        return output * _level;
    }

    private float Smear(float sample)
    {
        foreach (DelayLine smear in _smears)
        {
            float fed = sample + 0.65f * smear.Oldest;
            sample = smear.Oldest - 0.65f * fed;
            smear.Push(fed + 1e-15f);
        }

        return sample;
    }

    private float Read(int line)
    {
        _dulled[line] += 0.7f * (_lines[line].Oldest - _dulled[line]);
        _mixed[line] = _dulled[line] * _losses[line];
        return _dulled[line];
    }

    // Sums and differences of ever wider pairs: a rotation, once divided by four, so no power is gained or lost.
    private void MixLines()
    {
        for (int width = 1; width < Lines; width *= 2)
        {
            for (int start = 0; start < Lines; start += 2 * width)
            {
                for (int i = start; i < start + width; i++)
                    (_mixed[i], _mixed[i + width]) = (_mixed[i] + _mixed[i + width], _mixed[i] - _mixed[i + width]);
            }
        }
    }
}

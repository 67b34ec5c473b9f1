namespace Gridlark.Bake.Audio;

/// <summary>Gives back what it was given a fixed number of samples ago.</summary>
internal sealed class DelayLine(int frames)
{
    private readonly float[] _samples = new float[frames];
    private int _at;

    public int Frames => _samples.Length;

    public float Oldest => _samples[_at];

    public void Push(float sample)
    {
        _samples[_at] = sample;
        if (++_at == _samples.Length)
            _at = 0;
    }
}

namespace Tamberlyn.Engine.Audio;

/// <summary>Holds the output back by one block, so that the gain is already down when a peak arrives and nothing clips.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerBlock = 0.03f;

    private readonly Vector2[] _held = new Vector2[SoundRenderer.BlockFrames];
    private float _heldLimit = 1;
    private float _gain = 1;

    public void Process(Span<Vector2> block)
    {
        Vector2 peak = new(Ceiling);
        foreach (Vector2 frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        float limit = Ceiling / MathF.Max(peak.X, peak.Y);
        float next = MathF.Min(float.Lerp(_gain, 1, RecoveryPerBlock), MathF.Min(limit, _heldLimit));
        float ramp = (next - _gain) / block.Length;
        for (int i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * (_gain + ramp * i), block[i]);

        _gain = next;
        _heldLimit = limit;
    }
}

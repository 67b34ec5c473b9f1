namespace Gridlark.Bake.Audio;

/// <summary>A layer's level over time. Decay and release are the seconds taken to fall by 60 dB.</summary>
/// <param name="Release">With one, the layer ends with its note; without, it always plays out its decay.</param>
internal sealed record Envelope(float Attack, float Hold, float Decay, float Sustain, float? Release)
{
    private const float SixtyDecibels = 6.908f;

    public static Envelope Read(Statement line) => new(
        line.Number("attack", 0.001f, 0.0001f, 30),
        line.Number("hold", 0, 0, 120),
        line.Number("decay", 0.3f, 0.001f, 30),
        line.Number("sustain", 0, 0, 1),
        line.OptionalNumber("release", 0.001f, 30));

    public float Length(float gate) => (Release, Sustain) switch
    {
        (float release, > 0) => gate + release,
        (float release, _) => MathF.Min(gate + release, Attack + Hold + Decay),
        _ => Attack + Hold + Decay,
    };

    public float At(float time, float gate)
    {
        float released = Release is float release && time > gate ? MathF.Exp(-SixtyDecibels * (time - gate) / release) : 1;
        if (time < Attack)
            return released * (0.5f - 0.5f * MathF.Cos(MathF.PI * time / Attack));

        float sustain = Release is null ? 0 : Sustain;
        return released * float.Lerp(sustain, 1, MathF.Exp(-SixtyDecibels * MathF.Max(0, time - Attack - Hold) / Decay));
    }
}

/*
 * Tracks how far one clip has played and works out its vibration at that moment. The constructor
 * fixes the entries and the duration; the mixer then calls Advance, drops the instance once it is
 * finished, and otherwise calls Sample. Gain and curve are read from the clip at each sample, so
 * changes to them reach a playing instance.
 */
namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>One playing of a clip.</summary>
public sealed class HapticsInstance
{
    internal const float NeutralSharpness = 0.5f;

    private const float TransientSeconds = 0.03f;

    private readonly List<Ahap.Entry?> _entries;
    private readonly float _duration;

    public HapticsInstance(HapticsClip clip)
    {
        this.clip = clip;
        _entries = clip.Entries;
        _duration = ComputeDuration(_entries);
    }

    public HapticsClip clip { get; }

    /// <summary>Seconds played.</summary>
    public float time { get; private set; }

    public bool finished => time >= _duration;

    /// <summary>
    /// The latest end counts, not the last entry: a continuous event from 0 to 0.5 outlasts a
    /// transient at 0.2. No entries give 0, which is finished at once.
    /// </summary>
    public static float ComputeDuration(List<Ahap.Entry?> entries) =>
        entries.Aggregate(0f, (latest, entry) => Math.Max(latest, Ahap.GetTime(entry) + LengthOf(entry)));

    public void Advance(float dt) => time += dt;

    public void Sample(out float intensity, out float sharpness)
    {
        intensity = 0;
        sharpness = NeutralSharpness;

        foreach (var entry in _entries)
        {
            float start = Ahap.GetTime(entry);
            if (time < start || time >= start + LengthOf(entry))
                continue;

            float strength = Ahap.GetParam(entry, "HapticIntensity", 1);
            intensity = Math.Max(intensity, strength);
            // Each active entry pulls the sharpness towards its own by its strength, so their
            // order matters: strength 0.5 with sharpness 1 moves 0.5 to 0.75.
            sharpness += Maths.Clamp01(strength) * (Ahap.GetParam(entry, "HapticSharpness", NeutralSharpness) - sharpness);
        }

        intensity = Maths.Clamp01(clip.intensityCurve.Evaluate(clip.intensityGain * intensity));
        sharpness = Maths.Clamp01(sharpness);
    }

    private static float LengthOf(Ahap.Entry? entry) => Ahap.GetEventType(entry) switch
    {
        Ahap.Transient => TransientSeconds,
        Ahap.Continuous => Ahap.GetDuration(entry),
        _ => 0,
    };
}

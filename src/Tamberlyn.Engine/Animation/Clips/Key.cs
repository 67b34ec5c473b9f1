using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Animation;

/// <summary>
/// One key of a track, written as <c>value</c>, <c>(at, value)</c> or <c>(at, value, ease)</c>. <c>at</c> is a fraction of the clip;
/// bare values are spread evenly over it. The ease shapes the way to the key; without one the track flows smoothly through.
/// </summary>
public readonly record struct Key(float? At, float Value, Ease? Arrival = null)
{
    public static implicit operator Key(double value) => new(null, (float)value);

    public static implicit operator Key((double At, double Value) key) => new((float)key.At, (float)key.Value);

    public static implicit operator Key((double At, double Value, Ease Arrival) key) => new((float)key.At, (float)key.Value, key.Arrival);

    /// <summary>Joins keys into a curve over 0 to 1. In a loop, the last key leads round to the first.</summary>
    internal static Curve Join(ReadOnlySpan<Key> keys, bool loops)
    {
        var placed = new List<Key>();
        for (var i = 0; i < keys.Length; i++)
            placed.Add(keys[i] with { At = keys[i].At ?? i / MathF.Max(1, loops ? keys.Length : keys.Length - 1) });

        // With a lap on either side, the slopes at the seam match.
        if (loops && placed.Count > 1 && placed[^1].At - placed[0].At < 1)
            placed = [.. Shifted(placed, -1), .. placed, .. Shifted(placed, 1)];

        var joined = Curve.Through([.. placed.Select(key => (key.At!.Value, key.Value))]).Keys.ToArray();
        return new Curve([.. joined.Select((key, i) => key with { Arrival = placed[i].Arrival })]);
    }

    private static IEnumerable<Key> Shifted(List<Key> keys, int laps) => keys.Select(key => key with { At = key.At + laps });
}

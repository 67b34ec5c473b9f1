namespace Tamberlyn.Engine.Motion;

/// <summary>A value over time: cubic pieces between keys, or a stock <see cref="Ease"/>. Level beyond its ends. Immutable.</summary>
public sealed class Curve
{
    private static readonly Curve[] Eases = Array.ConvertAll(Enum.GetValues<Ease>(), ease => new Curve(ease));

    private readonly CurveKey[]? _keys;
    private readonly Ease _ease;

    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));

        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException("A curve's keys must be in order of time.", nameof(keys));
        }

        _keys = keys.ToArray();
    }

    private Curve(Ease ease) => _ease = ease;

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear => Ease.Linear;

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>The keys; none for a stock ease.</summary>
    public ReadOnlySpan<CurveKey> Keys => _keys;

    /// <summary>The time after which it no longer changes.</summary>
    public float EndTime => _keys?[^1].Time ?? 1;

    public static implicit operator Curve(Ease ease) => Eases[(int)ease];

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params ReadOnlySpan<(float Time, float Value)> points) =>
        Build(points, static (before, after) => (before, after));

    /// <summary>A smooth line through the points that is level at its ends, peaks and troughs, and never swings past a point.</summary>
    public static Curve Through(params ReadOnlySpan<(float Time, float Value)> points) =>
        Build(points, static (before, after) =>
        {
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            return (slope, slope);
        });

    public float Evaluate(float time)
    {
        var next = 1;
        return Evaluate(time, ref next);
    }

    /// <summary>
    /// The value at a time, searching on from the key that <paramref name="next"/> held: the first key later than the time last
    /// sampled, or the count of keys when none was. It is left holding the one for this time, so a caller that moves steadily
    /// along the curve seldom searches at all.
    /// </summary>
    internal float Evaluate(float time, ref int next)
    {
        if (_keys is null)
            return _ease.Evaluate(time);

        var keys = _keys;
        if (time <= keys[0].Time)
            return keys[0].Value;

        // Every key before a valid start is at or before the time, so the key wanted is at it or after it.
        var key = next;
        if (key < 1 || key > keys.Length || time < keys[key - 1].Time)
            key = 1;
        while (key < keys.Length && !(time < keys[key].Time))
            key++;

        next = key;
        return key < keys.Length ? Between(keys[key - 1], keys[key], time) : keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Arrival is { } ease)
            return float.Lerp(from.Value, to.Value, ease.Evaluate(t));

        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    private static Curve Build(ReadOnlySpan<(float Time, float Value)> points, Func<float, float, (float In, float Out)> slopes)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = i > 0 ? Slope(points[i - 1], points[i]) : 0;
            var after = i < points.Length - 1 ? Slope(points[i], points[i + 1]) : 0;
            var (slopeIn, slopeOut) = slopes(before, after);
            keys[i] = new CurveKey(points[i].Time, points[i].Value, slopeIn, slopeOut);
        }

        return new Curve(keys);
    }

    private static float Slope((float Time, float Value) from, (float Time, float Value) to) =>
        (to.Value - from.Value) / (to.Time - from.Time);
}

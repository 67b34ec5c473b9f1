namespace Tamberlyn.Engine.Motion;

/// <summary>A smooth line through points, open or closed. Its parameter runs from 0 to 1 at an even pace along its length.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 24;

    private readonly Vector3[] _points;
    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    public Spline(ReadOnlySpan<Vector3> points, bool closed = false)
    {
        if (points.Length < 2)
            throw new ArgumentException("A spline needs at least two points.", nameof(points));

        _points = points.ToArray();
        Closed = closed;
        _samples = new Vector3[(closed ? points.Length : points.Length - 1) * SamplesPerSegment + 1];
        _distances = new float[_samples.Length];
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] = AtKnot((float)i / SamplesPerSegment);
            _distances[i] = i == 0 ? 0 : _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    public bool Closed { get; }

    public ReadOnlySpan<Vector3> Points => _points;

    public float Length => _distances[^1];

    /// <summary>A loop about the origin in the x-y plane, anticlockwise from <paramref name="startDegrees"/> (0 is to the right).</summary>
    public static Spline Ellipse(float radiusX, float radiusY, float startDegrees = 0)
    {
        Span<Vector3> points = stackalloc Vector3[16];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(startDegrees) + MathF.Tau * i / points.Length);
            points[i] = new Vector3(radiusX * cos, radiusY * sin, 0);
        }

        return new Spline(points, closed: true);
    }

    /// <summary>The point a fraction of the way along. A closed spline goes round again; an open one stops at its ends.</summary>
    public Vector3 PositionAt(float fraction)
    {
        var (sample, beyond) = Locate(fraction);
        return AtKnot((sample + beyond) / SamplesPerSegment);
    }

    /// <summary>The length once <paramref name="matrix"/> has been applied.</summary>
    public float LengthUnder(in Matrix4x4 matrix)
    {
        var length = 0f;
        for (var i = 1; i < _samples.Length; i++)
            length += Vector3.TransformNormal(_samples[i] - _samples[i - 1], matrix).Length();

        return length;
    }

    private (int Sample, float Beyond) Locate(float fraction)
    {
        var distance = Length * (Closed ? fraction - MathF.Floor(fraction) : Math.Clamp(fraction, 0, 1));
        var found = Array.BinarySearch(_distances, distance);
        var sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _samples.Length - 2);
        var span = _distances[sample + 1] - _distances[sample];
        return (sample, span > 0 ? (distance - _distances[sample]) / span : 0);
    }

    // Catmull-Rom: whole values of `knot` fall on the points.
    private Vector3 AtKnot(float knot)
    {
        var index = (int)knot;
        var t = knot - index;
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index)
    {
        if (Closed)
            return _points[(index + _points.Length) % _points.Length];
        if (index < 0)
            return 2 * _points[0] - _points[1];

        return index < _points.Length ? _points[index] : 2 * _points[^1] - _points[^2];
    }
}

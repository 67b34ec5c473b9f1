namespace Tamberlyn.Engine.Drawing;

/// <summary>A smooth band through points in the object's own space, each with a height that swells the band there.</summary>
public sealed class SplineShape : RibbonView
{
    private const int PiecesPerSpan = 12;

    private readonly Vector3[] _points;
    private readonly float[] _heights;

    public SplineShape(params ReadOnlySpan<Vector3> points)
    {
        _points = points.ToArray();
        _heights = new float[points.Length];
        Array.Fill(_heights, 1);
    }

    /// <summary>Runs on from the last point to the first.</summary>
    public bool Closed { get; set; }

    public Span<Vector3> Points => _points;

    /// <summary>One to a point; each multiplies the width. A change shows in the next picture.</summary>
    public Span<float> Heights => _heights;

    protected override bool IsInWorldSpace => false;

    protected override bool IsLoop => Closed;

    protected override void AddPoints(float foreshortening, float stepFraction)
    {
        if (_points.Length < 2)
            return;

        var pieces = (Closed ? _points.Length : _points.Length - 1) * PiecesPerSpan;
        for (var piece = 0; piece < (Closed ? pieces : pieces + 1); piece++)
        {
            var point = Through(piece / PiecesPerSpan, (float)(piece % PiecesPerSpan) / PiecesPerSpan);
            AddPoint(point.AsVector3(), (float)piece / pieces, MathF.Max(0, point.W));
        }
    }

    /// <summary>The Catmull-Rom curve from a point to the next, with the height as a fourth coordinate.</summary>
    private Vector4 Through(int index, float t)
    {
        var (before, from, to, after) = (Knot(index - 1), Knot(index), Knot(index + 1), Knot(index + 2));
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    private Vector4 Knot(int index)
    {
        index = Closed ? Maths.Wrap(index, _points.Length) : Math.Clamp(index, 0, _points.Length - 1);
        return new Vector4(_points[index], _heights[index]);
    }
}

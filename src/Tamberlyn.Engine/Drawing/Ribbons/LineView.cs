namespace Tamberlyn.Engine.Drawing;

/// <summary>Draws straight lines from point to point.</summary>
public sealed class LineView : RibbonView
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world, or move with the object.</summary>
    public bool InWorld { get; set; } = true;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    protected override bool IsInWorldSpace => InWorld;

    protected override bool IsLoop => Closed;

    public void SetPoints(List<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void AddPoints(float foreshortening, float stepFraction)
    {
        var scale = new Vector3(1, InWorld ? foreshortening : 1, 1);
        for (var index = 0; index < Points.Count; index++)
            AddPoint(Points[index] * scale, index / MathF.Max(1, Points.Count - 1));
    }
}

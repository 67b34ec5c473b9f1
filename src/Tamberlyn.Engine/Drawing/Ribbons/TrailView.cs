using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Drawing;

/// <summary>Draws where its object has lately been. Along it, 0 is the object and 1 the oldest point.</summary>
public sealed class TrailView : RibbonView
{
    private static readonly Curve Taper = Curve.Straight((0, 1), (1, 0));

    private readonly List<Mark> _marks = [];

    public TrailView() => WidthAlong = Taper;

    /// <summary>Whether it lays down new points. The old ones fade away regardless.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>How long a point lasts, in scaled time.</summary>
    public float Seconds { get; set; } = 0.3f;

    protected override bool IsInWorldSpace => true;

    protected override bool IsLoop => false;

    public void Clear() => _marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Transform.LastCut == Clock.Frame)
            Clear();

        while (_marks.Count > 0 && Clock.Time - _marks[0].Time > Seconds)
            _marks.RemoveAt(0);

        if (Emitting && (_marks.Count == 0 || _marks[^1].Position != Transform.Position))
            _marks.Add(new Mark(Transform.Position, Footing, Clock.Time));
    }

    protected override void AddPoints(float foreshortening, float stepFraction)
    {
        for (var index = _marks.Count - 1; index >= 0; index--)
        {
            var mark = _marks[index];
            var position = mark.Foreshortened(foreshortening);

            // The head keeps pace with the object, which is drawn between its last two steps.
            if (index == _marks.Count - 1 && index > 0 && mark.Time == Clock.Time)
                position = Vector3.Lerp(_marks[index - 1].Foreshortened(foreshortening), position, stepFraction);

            AddPoint(position, Maths.InverseLerp(0, Seconds, Clock.Time - mark.Time));
        }
    }

    private readonly record struct Mark(Vector3 Position, float Footing, float Time)
    {
        public Vector3 Foreshortened(float foreshortening) => Position + Vector3.UnitY * (foreshortening - 1) * Footing;
    }
}

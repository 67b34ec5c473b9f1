using System.Runtime.InteropServices;
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Drawing;

/// <summary>A band of varying width through a row of points: the base of lines, trails and spline shapes.</summary>
public abstract class RibbonView : View
{
    // A sharp bend would otherwise grow a long spike.
    private const float LongestMitre = 2;

    private readonly List<RibbonPoint> _points = [];

    /// <summary>
    /// Its middle column runs the length of the band, and its halves cap the ends; <see cref="Sprite.Glow"/> gives neon.
    /// Without one the band is solid, with round ends.
    /// </summary>
    public Sprite? Sprite { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour, from the first point (0) to the last (1).</summary>
    public Gradient? ColourAlong { get; set; }

    public bool Additive { get; set; }

    public override Rect Bounds
    {
        get
        {
            _points.Clear();
            AddPoints(foreshortening: 1, stepFraction: 1);
            Rect? bounds = null;
            foreach (var point in _points)
            {
                var centre = IsInWorldSpace ? Transform.ToLocal(point.Position) : point.Position;
                var around = Rect.FromCentre(centre.XY, new Vector2(point.Width));
                bounds = bounds?.Union(around) ?? around;
            }

            return bounds ?? default;
        }
    }

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    protected abstract bool IsInWorldSpace { get; }

    protected abstract bool IsLoop { get; }

    private Sprite Section => Sprite ?? Sprite.Stroke;

    /// <summary>Calls <see cref="AddPoint"/> for each point in turn. Points in the world are to be foreshortened.</summary>
    protected abstract void AddPoints(float foreshortening, float stepFraction);

    protected void AddPoint(Vector3 position, float along, float widthFactor = 1)
    {
        if (_points.Count > 0 && _points[^1].Position == position)
            return;

        var withMargin = Sprite is null ? Sprite.Stroke.Size.Y : 1;
        var width = Width * widthFactor * withMargin * (WidthAlong?.Evaluate(along) ?? 1);
        _points.Add(new RibbonPoint(position, width, Colour * (ColourAlong?.Evaluate(along) ?? Colour.White)));
    }

    protected sealed override void Draw(DrawList list)
    {
        _points.Clear();
        AddPoints(list.Foreshortening, list.StepFraction);
        var points = CollectionsMarshal.AsSpan(_points);
        if (points.Length < 2)
            return;

        if (IsInWorldSpace)
            list.Transform = Matrix4x4.Identity;

        if (Additive)
            list.Style = list.Style with { Additive = true };

        var side = SideAt(points, 0);
        for (var index = 0; index < (IsLoop ? points.Length : points.Length - 1); index++)
        {
            var next = (index + 1) % points.Length;
            var nextSide = SideAt(points, next);
            DrawSpan(list, points[index], side, points[next], nextSide, toColumn: 0.5f);
            side = nextSide;
        }

        if (!IsLoop)
        {
            DrawCap(list, points[0], SideAt(points, 0), outwards: -1);
            DrawCap(list, points[^1], side, outwards: 1);
        }
    }

    private void DrawCap(DrawList list, RibbonPoint end, Vector3 side, float outwards)
    {
        var tip = end with { Position = end.Position + new Vector3(side.Y, -side.X, 0) * outwards };
        DrawSpan(list, end, side, tip, side, toColumn: 0.5f + outwards / 2);
    }

    private void DrawSpan(DrawList list, RibbonPoint from, Vector3 fromSide, RibbonPoint to, Vector3 toSide, float toColumn) => list.Quad(
        Section.Texture,
        new Corner(from.Position - fromSide, Section.Uv.At(0.5f, 0), from.Colour),
        new Corner(from.Position + fromSide, Section.Uv.At(0.5f, 1), from.Colour),
        new Corner(to.Position + toSide, Section.Uv.At(toColumn, 1), to.Colour),
        new Corner(to.Position - toSide, Section.Uv.At(toColumn, 0), to.Colour));

    /// <summary>From a point to the band's left edge there.</summary>
    private Vector3 SideAt(ReadOnlySpan<RibbonPoint> points, int index)
    {
        var here = points[index].Position.XY;
        var arriving = index > 0 || IsLoop ? (here - points[Maths.Wrap(index - 1, points.Length)].Position.XY).Normalised : default;
        var leaving = index < points.Length - 1 || IsLoop ? (points[(index + 1) % points.Length].Position.XY - here).Normalised : default;

        var heading = (arriving + leaving).Normalised;
        var mitre = 1 / MathF.Max(MathF.Max(Vector2.Dot(heading, arriving), Vector2.Dot(heading, leaving)), 1 / LongestMitre);
        return new Vector3(-heading.Y, heading.X, 0) * (points[index].Width / 2 * mitre);
    }
}

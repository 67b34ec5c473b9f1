using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.Engine.Drawing;

/// <summary>The base of everything that is drawn. Disable it to hide it.</summary>
public abstract class View : SortedComponent
{
    private PaintValues? _values;
    private StepPose _pose;
    private Upright? _upright;
    private int _uprightFoundAt = -1;
    private bool _seen;

    /// <summary>The look it shares with other views, if any.</summary>
    public Paint? Paint { get; set; }

    /// <summary>This view's own values, which take the place of its paint's.</summary>
    public PaintValues Values => _values ??= new PaintValues();

    /// <summary>The tints and fades that clips lay over its own colours.</summary>
    public Colour AnimatedTint { get; internal set; } = Colour.White;

    /// <summary>What it covers, in its own space.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether its bounds are in any camera's sight.</summary>
    public bool IsVisible => IsActiveAndEnabled && ViewCamera.AnySees(this);

    /// <summary>The world y of the spot its picture stands on: that of the outermost <see cref="Upright"/> above it, or its own.</summary>
    private protected float Footing => (Upright?.Transform ?? Transform).Position.Y;

    private Upright? Upright
    {
        get
        {
            if (_uprightFoundAt == SceneObject.TreeVersion)
                return _upright;

            _uprightFoundAt = SceneObject.TreeVersion;
            _upright = null;
            for (var holder = Owner; holder is not null; holder = holder.Parent)
                _upright = holder.Get<Upright>() ?? _upright;

            return _upright;
        }
    }

    /// <summary>A paint that no other view uses: a copy of the present one, made the first time.</summary>
    public Paint OwnPaint() => Paint = Paint is { IsCopy: true } ? Paint : (Paint ?? new Paint()).Copy();

    /// <summary>Sets the list's transform, tint and style for this view, and draws it.</summary>
    public void DrawInto(DrawList list, float opacity = 1)
    {
        var tint = AnimatedTint.WithAlpha(AnimatedTint.A * opacity);
        var style = DrawStyle.Plain;
        if (Paint is not null || _values is not null)
            ApplyPaint(ref tint, ref style);

        if (tint.A <= 0)
            return;

        list.Transform = Placement(list.StepFraction, list.Foreshortening);
        list.Tint = tint;
        list.Style = style;
        Draw(list);
    }

    /// <summary>From its own space to the foreshortened world, part of the way through the last step.</summary>
    internal Matrix4x4 Placement(float fraction, float foreshortening)
    {
        var placement = _pose.At(fraction, Transform);
        var footing = placement.M42;
        if (Upright is { } upright)
        {
            var spot = upright.PositionAt(fraction);
            footing = spot.Y;

            // A face or prop that has only just appeared has no past of its own, but must keep pace with its figure.
            if (fraction < 1 && !_pose.LeadsTo(Transform))
                placement.Translation += spot - upright.Transform.Position;
        }

        placement.M42 += (foreshortening - 1) * footing;
        return placement;
    }

    internal void RememberPose() => _pose.Remember(Transform);

    internal void ReportVisibility()
    {
        var seen = IsVisible;
        if (seen == _seen)
            return;

        _seen = seen;
        foreach (var listener in Owner.GetAll<IVisibilityListener>())
        {
            if (seen)
                listener.OnBecameVisible();
            else
                listener.OnBecameInvisible();
        }
    }

    /// <summary>Draws the view in its own space.</summary>
    protected abstract void Draw(DrawList list);

    /// <summary>The view's own values if they hold a property, otherwise its paint.</summary>
    protected PaintValues? SourceOf(PaintProperty property) => _values is not null && _values.Has(property) ? _values : Paint;

    protected override void OnEnable()
    {
        base.OnEnable();
        _seen = false;
        if (Owner.Get<IVisibilityListener>() is not null)
            Stage.Current.Watched.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Current.Watched.Remove(this);
    }

    private void ApplyPaint(ref Colour tint, ref DrawStyle style)
    {
        tint *= ColourOf(PaintProperty.Colour, Colour.White) * ColourOf(PaintProperty.BaseColour, Colour.White);
        tint = tint.WithAlpha(tint.A * (SourceOf(PaintProperty.Alpha)?.GetFloat(PaintProperty.Alpha, 1) ?? 1));
        style = new DrawStyle
        {
            Additive = Paint is { Additive: true },
            Flash = ColourOf(PaintProperty.Flash, default),
            Emission = ColourOf(PaintProperty.EmissionColour, default),
        };
    }

    private Colour ColourOf(PaintProperty property, Colour fallback) => SourceOf(property)?.GetColour(property, fallback) ?? fallback;
}

namespace Tamberlyn.Engine.UI;

/// <summary>
/// Gives an object a rectangle, placed and sized against its parent's. The object's origin is the rectangle's pivot.
/// Moving the transform by hand works too: it changes <see cref="Offset"/>.
/// </summary>
public sealed class AnchoredRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _offset;
    private Vector2 _fitted;
    private Rect? _slot;
    private Vector2? _placedAt;
    private Vector2? _announcedSize;

    /// <summary>Where the bottom left corner hangs, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>Where the top right corner hangs. Anchors that are apart stretch the rectangle with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>What is added to the distance between the anchors: the size itself while they are together.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The axes on which the size is that of the object's <see cref="IPreferredSize"/>, but at least the size delta.</summary>
    public Axes Fit { get; set; }

    /// <summary>Keeps to its anchors even when the parent lays its children out, as a backdrop does.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Whether the pointer can land here, which also keeps it from whatever lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>From the place that the anchors (or the parent's layout) give, to the pivot.</summary>
    public Vector2 Offset
    {
        get => _placedAt is { } placed ? _offset + (Transform.LocalPosition.XY - placed) : _offset;
        set
        {
            _offset = value;
            if (_placedAt is not null)
                MoveTo(AnchorPoint + value);
        }
    }

    public Vector2 Size
    {
        get
        {
            if (_slot is { } slot)
                return slot.Size;

            return WithFitted(AnchorMin == AnchorMax ? SizeDelta : (ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta);
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright world rectangle that holds all four corners.</summary>
    public Rect WorldBounds => BoundsIn(null);

    private Rect ParentRect => Owner.Parent?.Get<AnchoredRect>()?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            if (_slot is { } slot)
                return slot.Min + (slot.Size * Pivot);

            var parent = ParentRect;
            return parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        }
    }

    /// <summary>A rectangle that covers its parent's, less the margins.</summary>
    public static AnchoredRect Filling(Margins margins = default) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        SizeDelta = -margins.Total,
        Offset = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2,
    };

    /// <summary>A rectangle of a fixed size whose own <paramref name="anchor"/> stands at the parent's, plus an offset (y up).</summary>
    public static AnchoredRect At(Anchor anchor, float x, float y, float width, float height) => new()
    {
        AnchorMin = anchor.Fraction(),
        AnchorMax = anchor.Fraction(),
        Pivot = anchor.Fraction(),
        Offset = new Vector2(x, y),
        SizeDelta = new Vector2(width, height),
    };

    /// <summary>Fills in the corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = Transform.ToWorld(new Vector3(rect.Min, 0));
        corners[1] = Transform.ToWorld(new Vector3(rect.Min.X, rect.Max.Y, 0));
        corners[2] = Transform.ToWorld(new Vector3(rect.Max, 0));
        corners[3] = Transform.ToWorld(new Vector3(rect.Max.X, rect.Min.Y, 0));
    }

    /// <summary>The upright rectangle that holds all four corners in another object's space, or in the world's.</summary>
    public Rect BoundsIn(Transform? space)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var point = (space?.ToLocal(corner) ?? corner).XY;
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Rect.FromCorners(min, max);
    }

    /// <summary>Lays out this object and everything under it now, which a canvas otherwise does at the end of every step.</summary>
    public void Refresh() => LayOut(Owner);

    internal static void LayOut(SceneObject node)
    {
        if (node.Get<AnchoredRect>() is { } rect)
        {
            rect.Place();
            node.Get<ChildLayout>()?.Arrange();
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                LayOut(node.Children[i]);
        }
    }

    /// <summary>The size this rectangle asks of a layout.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        if (Fit != Axes.None && (Owner.Get<ChildLayout>() ?? Owner.Get<IPreferredSize>()) is { } content)
            _fitted = Vector2.Max(SizeDelta, content.PreferredSize(availableWidth));

        return WithFitted(SizeDelta);
    }

    /// <summary>The width at which content has to wrap when only the rectangle itself limits it.</summary>
    internal float OwnWidthLimit => (Fit & Axes.Horizontal) != 0 ? float.PositiveInfinity : SizeDelta.X;

    /// <summary>A layout's say in where the rectangle goes; null hands it back to its anchors.</summary>
    internal void SetSlot(Rect? slot) => _slot = slot;

    protected override void OnCreate() => Place();

    private void Place()
    {
        if (_slot is not null && Owner.Parent?.Get<ChildLayout>() is not { Enabled: true })
            _slot = null;

        if (_slot is null && Fit != Axes.None)
            Measure((Fit & Axes.Horizontal) != 0 ? float.PositiveInfinity : Size.X);

        _offset = _placedAt is null ? _offset + Transform.LocalPosition.XY : Offset;
        MoveTo(AnchorPoint + _offset);
        AnnounceSize();
    }

    private void MoveTo(Vector2 position)
    {
        _placedAt = position;
        if (Transform.LocalPosition.XY != position)
            Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
    }

    private void AnnounceSize()
    {
        var size = Size;
        if (size == _announcedSize)
            return;

        _announcedSize = size;
        Handlers.Tell<IResized>(Owner, static listener => listener.OnResized(), evenIfDisabled: true);
    }

    private Vector2 WithFitted(Vector2 size) => new(
        (Fit & Axes.Horizontal) != 0 ? _fitted.X : size.X,
        (Fit & Axes.Vertical) != 0 ? _fitted.Y : size.Y);
}

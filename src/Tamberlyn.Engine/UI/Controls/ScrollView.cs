namespace Tamberlyn.Engine.UI;

/// <summary>Slides tall content up and down behind a viewport, by dragging, the wheel or a bar.</summary>
public sealed class ScrollView : Component, IDragBegin, IDrag, IDragEnd, IPointerWheel
{
    /// <summary>The share of its speed that flung content still has a second later.</summary>
    private const float Glide = 0.02f;

    private bool _dragging;
    private float _grip;
    private float _lastDistance;

    /// <summary>The window on the content, usually with a <see cref="ClipArea"/>.</summary>
    public required AnchoredRect Viewport { get; init; }

    /// <summary>A child of the viewport, anchored and pivoted at the top.</summary>
    public required AnchoredRect Content { get; init; }

    /// <summary>Shown only while there is something to scroll.</summary>
    public ScrollBar? Bar { get; init; }

    /// <summary>Canvas units for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>Canvas units a second, while the content is dragged or glides.</summary>
    public float Velocity { get; set; }

    /// <summary>1 with the top of the content in view, 0 with its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - (Distance / Range) : 1;
        set => Distance = (1 - value) * Range;
    }

    private float Range => Math.Max(0, Content.Size.Y - Viewport.Size.Y);

    private float Distance
    {
        get => Math.Clamp(Content.Offset.Y, 0, Range);
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0, Range) };
    }

    void IDragBegin.OnBeginDrag(PointerEvent pointer)
    {
        _dragging = true;
        _grip = pointer.LocalTo(Viewport).Y - Distance;
    }

    void IDrag.OnDrag(PointerEvent pointer) => Distance = pointer.LocalTo(Viewport).Y - _grip;

    void IDragEnd.OnEndDrag(PointerEvent pointer) => _dragging = false;

    void IPointerWheel.OnPointerWheel(PointerEvent pointer)
    {
        Velocity = 0;
        Distance -= pointer.Wheel.Y * WheelStep;
    }

    protected override void OnCreate()
    {
        Viewport.CatchesPointer = true;
        Bar?.Moved.Add(position => VerticalPosition = position);
    }

    protected override void OnDisable()
    {
        _dragging = false;
        Velocity = 0;
    }

    protected override void OnLateFrame()
    {
        var delta = Clock.UnscaledDelta;
        if (_dragging)
        {
            Velocity = Maths.Lerp(Velocity, (Distance - _lastDistance) / delta, 0.3f);
        }
        else
        {
            Distance += Velocity * delta;
            Velocity = Distance == _lastDistance || Math.Abs(Velocity) < 1 ? 0 : Velocity * MathF.Pow(Glide, delta);
        }

        _lastDistance = Distance;
        Bar?.Owner.SetActive(Range > 0);
        Bar?.Show(VerticalPosition, Range > 0 ? Viewport.Size.Y / Content.Size.Y : 1);
    }
}

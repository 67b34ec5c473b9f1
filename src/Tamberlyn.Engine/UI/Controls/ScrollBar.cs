namespace Tamberlyn.Engine.UI;

/// <summary>A vertical bar whose handle shows, and drags, the part of a <see cref="ScrollView"/> that is in view.</summary>
public sealed class ScrollBar : Control, IDrag
{
    private const float SmallestHandle = 0.08f;

    private float _value = 1;
    private float _share = 1;
    private float _grip;

    public ScrollBar() => Navigation = Navigation.None;

    /// <summary>Raised when the user moves the handle.</summary>
    public EventList<float> Moved { get; } = [];

    /// <summary>A child that is stretched over its share of the bar.</summary>
    public required AnchoredRect Handle { get; init; }

    private float HandleBottom => _value * (1 - _share);

    /// <param name="value">0 at the bottom, 1 at the top.</param>
    /// <param name="share">How much of the content is in view.</param>
    public void Show(float value, float share)
    {
        _value = Maths.Clamp01(value);
        _share = Math.Clamp(share, SmallestHandle, 1);
        Handle.AnchorMin = Handle.AnchorMin with { Y = HandleBottom };
        Handle.AnchorMax = Handle.AnchorMax with { Y = HandleBottom + _share };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // The handle stays under the pointer where it was grabbed; a press beside it brings its middle there.
        _grip = HeightOf(pointer) - HandleBottom;
        if (_grip < 0 || _grip > _share)
            _grip = _share / 2;

        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_share >= 1 || !IsReachable)
            return;

        Show((HeightOf(pointer) - _grip) / (1 - _share), _share);
        Moved.Invoke(_value);
    }

    private float HeightOf(PointerEvent pointer) => (pointer.LocalTo(this).Y - Rect.Rect.Min.Y) / Rect.Size.Y;
}

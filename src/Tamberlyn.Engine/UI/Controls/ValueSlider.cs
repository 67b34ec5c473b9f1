namespace Tamberlyn.Engine.UI;

/// <summary>A number in a range, dragged along a horizontal track or stepped with left and right.</summary>
public sealed class ValueSlider : Control, IDrag
{
    private float _value;
    private bool _held;

    public EventList<float> Changed { get; } = [];

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The share of the range that one press of left or right covers. Zero leaves those keys to another component.</summary>
    public float KeyStep { get; set; } = 0.1f;

    /// <summary>The rectangle that stands for the range; the control's own when not set.</summary>
    public AnchoredRect? Track { get; set; }

    /// <summary>A child of the track whose right anchor follows the value.</summary>
    public AnchoredRect? Fill { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public AnchoredRect? Handle { get; set; }

    public float Value
    {
        get => Constrain(_value);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    /// <summary>The value as 0 to 1 of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    protected override bool KeepsSidewaysMoves => true;

    /// <summary>Sets the value without <see cref="Changed"/>, as when showing a stored setting.</summary>
    public void SetQuietly(float value)
    {
        _value = Constrain(value);
        ShowValue();
    }

    public override void OnMove(MoveDirection direction)
    {
        if (!direction.IsHorizontal())
            base.OnMove(direction);
        else if (KeyStep > 0 && IsReachable)
            Value += direction.ToVector().X * Math.Max((Max - Min) * KeyStep, WholeNumbers ? 1 : 0);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // The control may be a whole row, and a press on its caption is no reason to jump to zero.
        var track = Track ?? Rect;
        var x = pointer.LocalTo(track).X;
        var grace = Handle?.Size.X ?? 0;
        _held = x >= track.Rect.Min.X - grace && x <= track.Rect.Max.X + grace;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Track ?? Rect;
        if (_held && IsReachable)
            Fraction = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, pointer.LocalTo(track).X);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private float Constrain(float value) => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}

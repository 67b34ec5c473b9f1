namespace Tamberlyn.Engine.UI;

/// <summary>A control that is on or off.</summary>
public sealed class ToggleButton : Control, IPointerClick, ISubmit
{
    private bool _isOn;

    public EventList<bool> Changed { get; } = [];

    /// <summary>The toggles of which only one is on at a time.</summary>
    public ToggleSet? Set
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Sets the state without <see cref="Changed"/>, as when showing a stored setting.</summary>
    public void SetQuietly(bool on) => Switch(on, notify: false);

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Flip();

    void ISubmit.OnSubmit() => Flip();

    private void Flip()
    {
        if (IsReachable && !(_isOn && Set is { AllowsNone: false }))
            IsOn = !_isOn;
    }

    private void Switch(bool on, bool notify)
    {
        if (_isOn == on)
            return;

        var replaced = on ? Set?.Current : null;
        _isOn = on;
        replaced?.Switch(false, notify);

        if (notify)
            Changed.Invoke(on);
    }
}

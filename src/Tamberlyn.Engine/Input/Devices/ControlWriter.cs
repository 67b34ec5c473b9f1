namespace Tamberlyn.Engine.Input;

/// <summary>Writes controls and remembers which changed, so that actions only ever see a device in a consistent state.</summary>
internal sealed class ControlWriter
{
    private readonly List<DeviceControl> _changedThisStep = [];
    private long _order;

    /// <summary>The controls that actions have not been told about yet.</summary>
    public List<DeviceControl> Unannounced { get; } = [];

    /// <summary>While set, the presses that the writes end are cancelled rather than released.</summary>
    public bool Cancels { get; set; }

    public void Write(DeviceControl control, bool pressed) => Write(control, pressed ? Vector2.UnitX : Vector2.Zero);

    public void Write(DeviceControl control, float amount) => Write(control, new Vector2(amount, 0));

    public void Write(DeviceControl control, Vector2 value)
    {
        if (control.Value == value)
            return;

        control.Write(value, ++_order, Cancels);
        Unannounced.Add(control);
        _changedThisStep.Add(control);
    }

    public void BeginStep()
    {
        int count = _changedThisStep.Count;
        for (int i = 0; i < count; i++)
        {
            var control = _changedThisStep[i];
            control.ForgetStep();
            if (control.Kind == ControlKind.Delta)
                Write(control, Vector2.Zero);
        }

        _changedThisStep.RemoveRange(0, count);
    }
}

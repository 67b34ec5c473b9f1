namespace Tamberlyn.Engine.Input;

/// <summary>Where a host reports what its devices did. The next step delivers the reports in the order they were made.</summary>
public sealed class InputQueue
{
    internal enum ReportKind
    {
        Reading,
        Cancel,
        Touch,
        Connect,
        Disconnect,
        Rest,
    }

    public bool IsEmpty => Reports.Count == 0;

    /// <summary>While set, scripted devices only report, and leave the stepping to whoever set it.</summary>
    internal bool IsHeld { get; set; }

    internal Queue<Report> Reports { get; } = [];

    public void Connect(Device device) => Reports.Enqueue(new Report(ReportKind.Connect, device));

    public void Disconnect(Device device) => Reports.Enqueue(new Report(ReportKind.Disconnect, device));

    /// <summary>Lets go of all a device's controls and stops its motors, for when its releases will not be reported. What it
    /// held is cancelled.</summary>
    internal void Rest(Device device) => Reports.Enqueue(new Report(ReportKind.Rest, device));

    /// <summary>
    /// Lets go of a button whose release will not be reported, as when the device that held it has gone. The press is cancelled: it
    /// does nothing that a release would have done (<see cref="DeviceControl.WasCancelledThisStep"/>).
    /// </summary>
    public void Cancel(DeviceControl control) => Reports.Enqueue(new Report(ReportKind.Cancel, control.Device, control));

    public void Set(DeviceControl control, bool pressed) => Set(control, pressed ? 1f : 0f);

    public void Set(DeviceControl control, float amount) => Set(control, new Vector2(amount, 0));

    public void Set(DeviceControl control, Vector2 value) =>
        Reports.Enqueue(new Report(ReportKind.Reading, control.Device, control, value));

    public void Touch(Touchscreen screen, Finger finger, FingerPhase phase)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)finger.Index, (uint)Touchscreen.MaxFingers, nameof(finger));
        Reports.Enqueue(new Report(ReportKind.Touch, screen, Finger: finger, Phase: phase));
    }

    internal readonly record struct Report(
        ReportKind Kind,
        Device Device,
        DeviceControl? Control = null,
        Vector2 Value = default,
        Finger Finger = default,
        FingerPhase Phase = default);
}

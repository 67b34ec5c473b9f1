using static Tamberlyn.Engine.Input.InputQueue;

namespace Tamberlyn.Engine.Input;

/// <summary>
/// A world's input: at the start of each step it applies the host's reports to the devices and tells the enabled actions.
/// </summary>
public sealed class InputRouter
{
    private readonly List<Device> _devices = [];
    private readonly List<Device> _byLastUse = [];
    private readonly ControlWriter _writer = new();

    // Replaced, never changed, because callbacks enable and disable actions while the array is being walked.
    private PlayerAction[] _actions = [];

    /// <summary>Raised after a device has joined <see cref="Devices"/> or left it.</summary>
    public event Action<Device, DeviceChange>? DeviceChanged;

    /// <summary>Raised for every finger, after the actions have heard of it.</summary>
    public event Action<Finger, FingerPhase>? Touched;

    public InputQueue Queue { get; } = new();

    public SystemCursor Cursor { get; } = new();

    /// <summary>Set by a host that runs on a phone.</summary>
    public IVibrator? Vibrator { get; set; }

    /// <summary>The connected devices, oldest first.</summary>
    public IReadOnlyList<Device> Devices => _devices;

    /// <summary>The device of a kind that was used or connected last.</summary>
    public T? Latest<T>()
        where T : Device
    {
        for (int i = _byLastUse.Count - 1; i >= 0; i--)
        {
            if (_byLastUse[i] is T device)
                return device;
        }

        return null;
    }

    /// <summary>Connects a device at once. Hosts use this for the devices that are there before the first step.</summary>
    public void Connect(Device device)
    {
        if (device.IsConnected)
            return;

        device.IsConnected = true;
        _devices.Add(device);
        _byLastUse.Add(device);
        AnnounceChange(device, DeviceChange.Added);
    }

    internal void Step()
    {
        _writer.BeginStep();
        foreach (var action in _actions)
            action.BeginStep();
        AnnounceControls();

        while (Queue.Reports.TryPeek(out var report) && !MustWait(report))
            Deliver(Queue.Reports.Dequeue());
    }

    /// <summary>Without the focus no release would be reported, so nothing is left held and no motor running. What was held is
    /// cancelled: the player never let go of it on the game.</summary>
    internal void LetGo()
    {
        foreach (var device in _devices)
        {
            (device as Gamepad)?.Rumble(0, 0);
            Queue.Rest(device);
        }
    }

    internal void RebindActions()
    {
        foreach (var action in _actions)
            action.Rebind();
    }

    internal void Register(PlayerAction action) => _actions = [.. _actions, action];

    internal void Unregister(PlayerAction action) => _actions = Array.FindAll(_actions, other => other != action);

    /// <summary>
    /// A button flips at most once a step, and a pointer stays where it was pressed or released for the rest of that step.
    /// So even the quickest tap lasts one whole step, and code that polls sees all that code with callbacks does. A press that is
    /// cut short lasts its step too, so that its end is seen as a cancel.
    /// </summary>
    private static bool MustWait(in Report report) => report switch
    {
        { Kind: ReportKind.Touch, Device: Touchscreen screen } => screen.PressOf(report.Finger.Index).FlippedThisStep,
        { Kind: ReportKind.Rest or ReportKind.Disconnect } => report.Device.Controls.Any(static control => control is
            { Kind: ControlKind.Button, IsPressed: true, FlippedThisStep: true }),
        { Control: { Kind: ControlKind.Button } button } => button.FlippedThisStep && button.Value != report.Value,
        { Control.Kind: ControlKind.Position, Device: PointerDevice pointer } => pointer.Press.FlippedThisStep,
        _ => false,
    };

    private void Deliver(in Report report)
    {
        var device = report.Device;
        if (!device.IsConnected && report.Kind != ReportKind.Connect)
            return;

        switch (report.Kind)
        {
            case ReportKind.Reading:
                device.Apply(report.Control!, report.Value, _writer);
                if (_writer.Unannounced.Count > 0)
                    MarkUsed(device);
                AnnounceControls();
                break;
            case ReportKind.Cancel:
                _writer.Cancels = true;
                device.Apply(report.Control!, Vector2.Zero, _writer);
                _writer.Cancels = false;
                AnnounceControls();
                break;
            case ReportKind.Touch:
                Touch((Touchscreen)device, report.Finger, report.Phase);
                break;
            case ReportKind.Connect:
                Connect(device);
                break;
            case ReportKind.Disconnect:
                Disconnect(device);
                break;
            case ReportKind.Rest:
                Rest(device);
                break;
        }
    }

    private void Touch(Touchscreen screen, Finger finger, FingerPhase phase)
    {
        _writer.Cancels = phase == FingerPhase.Cancelled;
        bool applied = screen.Apply(finger, phase, _writer);
        _writer.Cancels = false;
        if (!applied)
            return;

        MarkUsed(screen);
        AnnounceControls();
        Guard.Raise(Touched, finger, phase);
    }

    private void Disconnect(Device device)
    {
        Rest(device);
        device.IsConnected = false;
        _devices.Remove(device);
        _byLastUse.Remove(device);
        AnnounceChange(device, DeviceChange.Removed);
    }

    private void Rest(Device device)
    {
        if (device is Touchscreen screen)
        {
            for (int i = 0; i < Touchscreen.MaxFingers; i++)
                Touch(screen, new Finger(i, screen.PositionOf(i)), FingerPhase.Cancelled);
        }

        _writer.Cancels = true;
        device.Rest(_writer);
        _writer.Cancels = false;
        AnnounceControls();
    }

    private void MarkUsed(Device device)
    {
        _byLastUse.Remove(device);
        _byLastUse.Add(device);
    }

    private void AnnounceControls()
    {
        foreach (var control in _writer.Unannounced)
        {
            foreach (var action in _actions)
                action.Notice(control);
        }

        _writer.Unannounced.Clear();
    }

    private void AnnounceChange(Device device, DeviceChange change)
    {
        RebindActions();
        Guard.Raise(DeviceChanged, device, change);
    }
}

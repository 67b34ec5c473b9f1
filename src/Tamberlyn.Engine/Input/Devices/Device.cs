namespace Tamberlyn.Engine.Input;

/// <summary>Something the player holds or touches. Hosts create devices and feed them through the <see cref="InputQueue"/>.</summary>
public abstract class Device(string name)
{
    private readonly List<DeviceControl> _controls = [];

    /// <summary>What the system calls this kind of device.</summary>
    public string Name { get; } = name;

    /// <summary>What the player would call it.</summary>
    public string? DisplayName { get; init; }

    /// <summary>What its maker calls it.</summary>
    public string? ProductName { get; init; }

    public bool IsConnected { get; internal set; }

    public IReadOnlyList<DeviceControl> Controls => _controls;

    public override string ToString() => DisplayName ?? Name;

    /// <summary>Whether a binding that starts with this word in angle brackets means this device.</summary>
    internal abstract bool HasLayout(string layout);

    internal virtual string? UsageOf(DeviceControl control) => null;

    /// <summary>Takes one reading from the host, and brings the controls that derive from it up to date.</summary>
    internal virtual void Apply(DeviceControl control, Vector2 value, ControlWriter writer) => writer.Write(control, value);

    /// <summary>Lets go of everything, as when the device is unplugged with a button down.</summary>
    internal virtual void Rest(ControlWriter writer)
    {
        foreach (var control in _controls)
        {
            if (control.Kind != ControlKind.Position)
                writer.Write(control, Vector2.Zero);
        }
    }

    private protected DeviceControl Add(string name, ControlKind kind)
    {
        var control = new DeviceControl(this, name, kind);
        _controls.Add(control);
        return control;
    }
}

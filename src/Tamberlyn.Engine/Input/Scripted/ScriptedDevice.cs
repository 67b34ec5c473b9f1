namespace Tamberlyn.Engine.Input;

/// <summary>
/// A device that a test or a tool plays. Each gesture steps the world until the game has seen all of it, unless it is made
/// inside <see cref="Hosting.HeadlessHost.AtOnce"/>.
/// </summary>
public abstract class ScriptedDevice<TDevice>
    where TDevice : Device
{
    private readonly World _world;

    private protected ScriptedDevice(World world, TDevice device)
    {
        _world = world;
        Device = device;
        world.Input.Connect(device);
    }

    public TDevice Device { get; }

    public bool IsPluggedIn { get; private set; } = true;

    private protected InputQueue Queue => _world.Input.Queue;

    /// <summary>Pulls the device out; nothing happens if it is out already.</summary>
    public void Unplug()
    {
        if (!IsPluggedIn)
            return;

        IsPluggedIn = false;
        Queue.Disconnect(Device);
        Deliver();
    }

    /// <summary>Plugs the device back in; nothing happens if it is in already.</summary>
    public void PlugIn()
    {
        if (IsPluggedIn)
            return;

        IsPluggedIn = true;
        Queue.Connect(Device);
        Deliver();
    }

    public void TogglePlug()
    {
        if (IsPluggedIn)
            Unplug();
        else
            PlugIn();
    }

    private protected void Set(DeviceControl control, bool pressed) => Set(control, pressed ? Vector2.UnitX : Vector2.Zero);

    private protected void Set(DeviceControl control, Vector2 value)
    {
        Queue.Set(control, value);
        Deliver();
    }

    private protected void Deliver()
    {
        while (!Queue.IsEmpty && !Queue.IsHeld)
            _world.Step();
    }
}

namespace Tamberlyn.Engine.Input;

/// <summary>A device that a test or a tool plays. Each gesture steps the world until the game has seen all of it.</summary>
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

    private protected InputQueue Queue => _world.Input.Queue;

    public void Unplug()
    {
        Queue.Disconnect(Device);
        Deliver();
    }

    public void PlugIn()
    {
        Queue.Connect(Device);
        Deliver();
    }

    private protected void Set(DeviceControl control, bool pressed) => Set(control, pressed ? Vector2.UnitX : Vector2.Zero);

    private protected void Set(DeviceControl control, Vector2 value)
    {
        Queue.Set(control, value);
        Deliver();
    }

    private protected void Deliver()
    {
        while (!Queue.IsEmpty)
            _world.Step();
    }
}

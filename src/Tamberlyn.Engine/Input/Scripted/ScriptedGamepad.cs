namespace Tamberlyn.Engine.Input;

/// <summary>A gamepad for the headless host.</summary>
public sealed class ScriptedGamepad(World world, Gamepad pad) : ScriptedDevice<Gamepad>(world, pad)
{
    public (float Low, float High) Motors => Device.Motors;

    public void Hold(PadButton button) => Set(Device[button], true);

    public void Release(PadButton button) => Set(Device[button], false);

    /// <summary>Taps each button in turn: one step down, one step up.</summary>
    public void Tap(params ReadOnlySpan<PadButton> buttons)
    {
        foreach (var button in buttons)
        {
            Hold(button);
            Release(button);
        }
    }

    /// <summary>Tilts the left stick and leaves it there.</summary>
    public void Tilt(Vector2 direction) => Set(Device.LeftStick, direction);
}

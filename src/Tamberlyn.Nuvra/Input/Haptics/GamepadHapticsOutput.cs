using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>Drives the motors of the gamepad in use. Sharpness moves the weight from the heavy motor to the light one.</summary>
/// <param name="smoothHz">How quickly the motors follow, per second.</param>
public sealed class GamepadHapticsOutput(float smoothHz) : IHapticsOutput
{
    private const float SharpnessShare = 0.4f;

    private readonly float _smoothHz = smoothHz;
    private Gamepad? _pad;
    private float _lowSm;
    private float _highSm;

    public void Set(float intensity01, float sharpness01)
    {
        _pad ??= Devices.Gamepad;
        if (InputManager.CurrentDeviceType != DeviceType.Controller || _pad is null)
        {
            Stop();
            return;
        }

        if (InputManager.CurrentDevice is Gamepad current && current != _pad)
        {
            Stop();
            _pad = current;
        }

        float follow = Maths.Clamp01(1 - MathF.Exp(-_smoothHz * Clock.UnscaledDelta));
        float shift = Maths.Clamp01(sharpness01) * SharpnessShare;
        _lowSm += (Maths.Clamp01((1 - shift) * intensity01) - _lowSm) * follow;
        _highSm += (Maths.Clamp01((1 - SharpnessShare + shift) * intensity01) - _highSm) * follow;
        _pad.Rumble(_lowSm, _highSm);
    }

    public void Stop()
    {
        _pad?.Rumble(0, 0);
        _lowSm = _highSm = 0;
    }
}

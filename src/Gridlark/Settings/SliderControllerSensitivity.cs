using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;

namespace Gridlark.Settings;

/// <summary>
/// Moves the selected slider on this object while a stick, the d-pad or an arrow key is held, faster the longer it is held.
/// It takes over the slider's own left and right steps, so that a held direction moves it once a frame and not twice.
/// </summary>
public sealed class SliderControllerSensitivity : Component, ISelect, IDeselect
{
    /// <summary>The share of the slider's range covered in one frame at sixty frames a second, before any speeding up.</summary>
    public float controllerStep = 0.05f;

    /// <summary>How much faster the slider goes for each second held.</summary>
    public float holdAcceleration = 2;

    /// <summary>Stick tilts smaller than this leave the d-pad to decide.</summary>
    public float deadzone = 0.3f;

    public ValueSlider slider = null!;
    public bool isSelected;
    public float holdTime;
    public Gamepad? gamepad;

    // Whole-number sliders round every write, so the fraction of a step travelled so far is kept here.
    private float position;
    private float written = float.NaN;

    public void OnSelect() => isSelected = true;

    public void OnDeselect()
    {
        isSelected = false;
        holdTime = 0;
    }

    protected override void OnCreate()
    {
        slider = Require<ValueSlider>();
        slider.KeyStep = 0;
    }

    protected override void OnFrame()
    {
        gamepad = Devices.Gamepad is { IsConnected: true } pad ? pad : null;
        if (!isSelected || !slider.IsReachable)
        {
            holdTime = 0;
            return;
        }

        var input = Keys(Devices.Keyboard) is var keys and not 0 ? keys : Pad(gamepad);
        if (MathF.Abs(input) > 0.01f)
            Apply(input);
        else
            holdTime = 0;
    }

    private float Pad(Gamepad? pad)
    {
        if (pad is null)
            return 0;

        var tilt = pad.LeftStick.Value.X;
        if (MathF.Abs(tilt) >= deadzone)
            return tilt;

        return pad[PadButton.Left].IsPressed ? -1 : pad[PadButton.Right].IsPressed ? 1 : 0;
    }

    // The letters stand in for the arrows here as they do everywhere else in the menus.
    private static float Keys(Keyboard? keyboard)
    {
        if (keyboard is null)
            return 0;
        if (keyboard[Key.LeftArrow].IsPressed || keyboard[Key.A].IsPressed)
            return -1;
        return keyboard[Key.RightArrow].IsPressed || keyboard[Key.D].IsPressed ? 1 : 0;
    }

    private void Apply(float input)
    {
        // A new hold, or a drag since the last frame, starts from where the slider is.
        if (holdTime == 0 || slider.Value != written)
            position = slider.Value;

        var delta = Clock.UnscaledDelta;
        holdTime += delta;
        var step = controllerStep * (slider.Max - slider.Min);
        position = Math.Clamp(position + input * step * (holdTime * holdAcceleration + 1) * delta * Clock.StepsPerSecond, slider.Min, slider.Max);
        slider.Value = position;
        written = slider.Value;
    }
}

/*
 * Joins one SDL gamepad to a Gamepad that the world can read. The constructor describes the pad
 * and connects it, the two Report methods translate buttons and axes into queued changes, and
 * RunMotors carries the game's wishes back to the hardware. GamepadAdaptor makes the calls and
 * must make none after Dispose, which closes the handle.
 */
using SDL;
using Tamberlyn.Engine.Input;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;
using static SDL.SDL3;

namespace Gridlark.Desktop.Input;

/// <summary>One real gamepad, connected to the world from construction to disposal.</summary>
internal sealed unsafe class OpenGamepad : IDisposable
{
    // Rumble is renewed every frame, so it dies away by itself should the game hang or crash.
    private const uint RumbleMilliseconds = 150;

    private readonly SDL_Gamepad* _handle;
    private readonly InputQueue _queue;
    private readonly Gamepad _pad;
    /// <summary>
    /// SDL reports one axis at a time but the queue takes a whole stick, so the last position is
    /// kept here and the other axis filled in from it.
    /// </summary>
    private Vector2 _leftStick;
    private Vector2 _rightStick;
    private bool _rumbling;

    public OpenGamepad(SDL_Gamepad* handle, InputQueue queue)
    {
        _handle = handle;
        _queue = queue;
        _pad = Describe(SDL_GetGamepadName(handle), SDL_GetGamepadType(handle));
        queue.Connect(_pad);
    }

    public void Report(SDL_GamepadButton button, bool down)
    {
        // Buttons without a counterpart in PadButton are ignored.
        if (ButtonOf(button) is { } known)
            _queue.Set(_pad[known], down);
    }

    public void Report(SDL_GamepadAxis axis, short reading)
    {
        // A reading of 32767 becomes 1, and 16384 about 0.5.
        float value = reading / (float)short.MaxValue;
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX:
                _queue.Set(_pad.LeftStick, _leftStick = _leftStick with { X = value });
                break;
            case SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts downwards as positive on a stick, and the sign is turned so that up
                // is positive.
                _queue.Set(_pad.LeftStick, _leftStick = _leftStick with { Y = -value });
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX:
                _queue.Set(_pad.RightStick, _rightStick = _rightStick with { X = value });
                break;
            case SDL_GAMEPAD_AXIS_RIGHTY:
                _queue.Set(_pad.RightStick, _rightStick = _rightStick with { Y = -value });
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                // Triggers are axes to SDL but buttons to the world, so they are set with how far
                // they are pulled and not with a plain down or up.
                _queue.Set(_pad[PadButton.LeftTrigger], value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                _queue.Set(_pad[PadButton.RightTrigger], value);
                break;
        }
    }

    public void RunMotors() => Rumble(_pad.Motors.Low, _pad.Motors.High);

    public void Dispose()
    {
        // The motors are stopped while the handle is still open, as nothing can be sent through it
        // afterwards.
        Rumble(0, 0);
        SDL_CloseGamepad(_handle);
        _queue.Disconnect(_pad);
    }

    /// <summary>The game tells families apart by name, and other makers' pads seldom carry the name of the console they are for.</summary>
    private static Gamepad Describe(string? name, SDL_GamepadType type)
    {
        string? family = type switch
        {
            SDL_GAMEPAD_TYPE_XBOX360 or SDL_GAMEPAD_TYPE_XBOXONE => "Xbox",
            SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => "Sony",
            >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR => "Nintendo",
            _ => null,
        };

        // A pad of a known family has it added in brackets after its name. Without a family the
        // name stands alone, or "Gamepad" if there is none.
        string displayName = family is null ? name ?? "Gamepad" : $"{name} ({family})";
        // A null family leaves " Gamepad", and the trim takes off the space. ConfirmsWithEast
        // looks at the display name, so it is set by the family or by the pad's own name,
        // whichever mentions it.
        return new Gamepad($"{family} Gamepad".TrimStart())
        {
            DisplayName = displayName,
            ProductName = name,
            ConfirmsWithEast = displayName.Contains("Nintendo", StringComparison.OrdinalIgnoreCase),
        };
    }

    /// <summary>
    /// Triggers are absent because they arrive as axes.
    /// </summary>
    private static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStickPress,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    private void Rumble(float low, float high)
    {
        // The earlier state is kept so that a change to zero still sends one call, which stops the
        // motors at once. After that a still pad sends nothing. Strengths are expected from 0 to
        // 1: 0.5 is sent as 32767.
        bool wasRumbling = _rumbling;
        _rumbling = low > 0 || high > 0;
        if (_rumbling || wasRumbling)
            SDL_RumbleGamepad(_handle, (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), RumbleMilliseconds);
    }
}

/*
 * Keeps one OpenGamepad for each pad that SDL has opened, under SDL's id for it. Events are passed
 * to the pad they name, which queues them for the world, and AfterSteps lets each pad renew its
 * rumble. Pads come and go with SDL's added and removed events, and any still open are closed on
 * disposal.
 */
using SDL;
using Tamberlyn.Engine.Input;
using static SDL.SDL3;

namespace Gridlark.Desktop.Input;

/// <summary>Opens gamepads as they are plugged in, feeds their events to the world and runs their motors.</summary>
internal sealed unsafe class GamepadAdaptor : IDeviceAdaptor
{
    private readonly Dictionary<SDL_JoystickID, OpenGamepad> _pads = [];
    private readonly InputQueue _queue;
    private readonly bool _available = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public GamepadAdaptor(InputRouter input)
    {
        _queue = input.Queue;
        if (!_available)
            Log.Warning($"Playing without gamepads: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A pad already open is skipped, since adding its id again would throw.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !_pads.ContainsKey(e.gdevice.which):
                Open(e.gdevice.which);
                break;

            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when _pads.Remove(e.gdevice.which, out var pad):
                pad.Dispose();
                break;

            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Events from a pad that is not open, perhaps because opening failed, find null
                // here and are dropped.
                _pads.GetValueOrDefault(e.gbutton.which)?.Report(e.gbutton.Button, e.gbutton.down);
                break;

            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                _pads.GetValueOrDefault(e.gaxis.which)?.Report(e.gaxis.Axis, e.gaxis.value);
                break;
        }
    }

    public void AfterSteps()
    {
        foreach (var pad in _pads.Values)
            pad.RunMotors();
    }

    public void Dispose()
    {
        // Pads are closed first, while the subsystem that their handles belong to is still
        // running.
        foreach (var pad in _pads.Values)
            pad.Dispose();
        _pads.Clear();

        // SDL counts starts and stops, so only a start that succeeded is paired with a stop.
        if (_available)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void Open(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        if (handle is null)
            Log.Warning($"A gamepad could not be opened: {SDL_GetError()}");
        else
            _pads.Add(id, new OpenGamepad(handle, _queue));
    }
}

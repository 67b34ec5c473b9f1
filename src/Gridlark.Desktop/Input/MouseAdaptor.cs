using Gridlark.Desktop.Windowing;
using SDL;
using Tamberlyn.Engine.Input;
using static SDL.SDL3;

namespace Gridlark.Desktop.Input;

/// <summary>Feeds mouse events to the world.</summary>
internal sealed unsafe class MouseAdaptor : IDeviceAdaptor
{
    private readonly Mouse _mouse = new();
    private readonly InputQueue _queue;
    private readonly GameWindow _window;

    // What has been reported down and not let go since, as SDL numbers the buttons: the world's controls may lag behind the queue.
    private SDL_MouseButtonFlags _down;

    public MouseAdaptor(InputRouter input, GameWindow window)
    {
        _queue = input.Queue;
        _window = window;
        input.Connect(_mouse);

        // The click that brings the window to the front counts, and a finger is not also a mouse.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);
        X11ButtonCopies.Install(window.Surface.Window);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _queue.Set(_mouse.Point, _window.ToScreen(e.motion.x, e.motion.y));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                _queue.Set(_mouse.Point, _window.ToScreen(e.button.x, e.button.y));
                _queue.Set(button, (bool)e.button.down);
                _down = e.button.down ? _down | Mask(e.button.Button) : _down & ~Mask(e.button.Button);
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_REMOVED:
                LetGoOfWhatNoMouseHolds();
                break;

            case var type when (uint)type == X11ButtonCopies.CancelEvent && X11ButtonCopies.CancelEvent != 0
                && ButtonOf((SDLButton)e.user.code) is { } button:
                _queue.Cancel(button);
                _down &= ~Mask((SDLButton)e.user.code);
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _queue.Set(_mouse.Scroll, new Vector2(e.wheel.x, e.wheel.y));
                break;
        }
    }

    public void Dispose() => X11ButtonCopies.Uninstall();

    // SDL forgets the buttons that a mouse held as it goes, without a release. What no other mouse holds now is let go of as
    // cancelled, so that the next press counts; what another mouse holds stays held until that one lets go.
    private void LetGoOfWhatNoMouseHolds()
    {
        var held = X11ButtonCopies.HeldByPointers() ?? SDL_GetMouseState(null, null);
        foreach (var button in Buttons)
        {
            if ((_down & ~held & Mask(button)) == 0)
                continue;

            _queue.Cancel(ButtonOf(button)!);
            _down &= ~Mask(button);
        }
    }

    private static readonly SDLButton[] Buttons = [SDLButton.SDL_BUTTON_LEFT, SDLButton.SDL_BUTTON_MIDDLE, SDLButton.SDL_BUTTON_RIGHT];

    private static SDL_MouseButtonFlags Mask(SDLButton button) => (SDL_MouseButtonFlags)(1u << ((int)button - 1));

    private DeviceControl? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => _mouse.LeftButton,
        SDLButton.SDL_BUTTON_RIGHT => _mouse.RightButton,
        SDLButton.SDL_BUTTON_MIDDLE => _mouse.MiddleButton,
        _ => null,
    };
}

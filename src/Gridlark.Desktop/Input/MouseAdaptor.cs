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

    // Buttons that SDL holds down though the mouse has let them go. A window manager may take the pointer from a held press as it
    // brings another window to the front, and the release then goes to that window: SDL never hears it, and would take the next
    // press of the button for nothing.
    private SDL_MouseButtonFlags _heldOnlyBySdl;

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

            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _heldOnlyBySdl = SDL_GetMouseState(null, null) & ~SDL_GetGlobalMouseState(null, null);
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                _queue.Set(_mouse.Point, _window.ToScreen(e.button.x, e.button.y));

                // The release of a press that SDL passed over, still taking the button for held: the press comes first.
                if (!e.button.down && TakeHeldOnlyBySdl(MaskOf(e.button.Button)))
                    _queue.Set(button, true);

                _queue.Set(button, (bool)e.button.down);
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _queue.Set(_mouse.Scroll, new Vector2(e.wheel.x, e.wheel.y));
                break;
        }
    }

    /// <summary>A held press of a button that SDL takes for still held reaches the game when the mouse shows it.</summary>
    public void AfterSteps()
    {
        if (_heldOnlyBySdl == 0)
            return;

        var pressed = SDL_GetGlobalMouseState(null, null);
        foreach (var button in (ReadOnlySpan<SDLButton>)[SDLButton.SDL_BUTTON_LEFT, SDLButton.SDL_BUTTON_MIDDLE, SDLButton.SDL_BUTTON_RIGHT])
        {
            if ((pressed & MaskOf(button)) != 0 && TakeHeldOnlyBySdl(MaskOf(button)))
                _queue.Set(ButtonOf(button)!, true);
        }
    }

    public void Dispose() => X11ButtonCopies.Uninstall();

    private static SDL_MouseButtonFlags MaskOf(SDLButton button) => (SDL_MouseButtonFlags)(1u << ((int)button - 1));

    private bool TakeHeldOnlyBySdl(SDL_MouseButtonFlags mask)
    {
        var held = (_heldOnlyBySdl & mask) != 0;
        _heldOnlyBySdl &= ~mask;
        return held;
    }

    private DeviceControl? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => _mouse.LeftButton,
        SDLButton.SDL_BUTTON_RIGHT => _mouse.RightButton,
        SDLButton.SDL_BUTTON_MIDDLE => _mouse.MiddleButton,
        _ => null,
    };
}

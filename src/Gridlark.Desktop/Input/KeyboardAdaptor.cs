/*
 * Connects one keyboard to the world and turns SDL's key events into changes of its controls.
 * Handle looks up the control through KeyOf and queues its new state, for the world to take up
 * from there.
 */
using SDL;
using Tamberlyn.Engine.Input;
using static SDL.SDL_Keycode;

namespace Gridlark.Desktop.Input;

/// <summary>Feeds key events to the world. Keys go by what is printed on them, so that the prompts are true on any layout.</summary>
internal sealed class KeyboardAdaptor : IDeviceAdaptor
{
    private readonly Keyboard _keyboard = new();
    private readonly InputQueue _queue;

    public KeyboardAdaptor(InputRouter input)
    {
        _queue = input.Queue;
        input.Connect(_keyboard);
    }

    public void Handle(in SDL_Event e)
    {
        // The repeats that a held key sends are dropped, so holding it queues a single press.
        if (e.Type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP && !e.key.repeat)
            _queue.Set(_keyboard[KeyOf(e.key.key)], (bool)e.key.down);
    }

    /// <summary>
    /// Letters, digits and function keys are mapped by their distance from the first, so Key must
    /// list each of these groups unbroken and in order: SDLK_C is 2 past SDLK_A and gives Key.A +
    /// 2. Keys not named here all share the one control Key.Other.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_RETURN => Key.Enter,
        SDLK_KP_ENTER => Key.NumpadEnter,
        SDLK_SPACE => Key.Space,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_TAB => Key.Tab,
        SDLK_INSERT => Key.Insert,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftCtrl,
        SDLK_RCTRL => Key.RightCtrl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        _ => Key.Other,
    };
}

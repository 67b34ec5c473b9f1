/*
 * Turns SDL's finger events into touches on one touchscreen. Handle picks a slot in _fingers for
 * the event, and Report updates the slot and queues the touch under the slot's index. A finger
 * keeps its index from its press until it lifts or is cancelled, so later events find it by SDL's
 * id.
 */
using SDL;
using Tamberlyn.Engine.Input;
using static SDL.SDL3;

namespace Gridlark.Desktop.Input;

/// <summary>Feeds fingers to the world. The screen is connected by its first touch, since systems list some that do not exist.</summary>
/// <param name="toScreen">Turns fractions of the window, from its top left corner, into screen pixels.</param>
internal sealed class TouchAdaptor(InputRouter input, Func<Vector2, Vector2> toScreen) : IDeviceAdaptor
{
    private readonly Touchscreen _screen = new();
    /// <summary>
    /// A null slot is free; a filled one holds SDL's id of the finger that is down there.
    /// </summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[Touchscreen.MaxFingers];

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when !IsTrackpad(e.tfinger.touchID):
                input.Queue.Connect(_screen);
                // Takes the lowest free slot. With all taken the index is -1, and Report drops the
                // press; the finger's later events find no slot and are dropped too, as are a
                // trackpad's.
                Report(e.tfinger, Array.IndexOf(_fingers, null), FingerPhase.Down);
                break;

            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Report(e.tfinger, Array.IndexOf(_fingers, e.tfinger.fingerID), FingerPhase.Moved);
                break;

            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Report(e.tfinger, Array.IndexOf(_fingers, e.tfinger.fingerID), FingerPhase.Up);
                break;

            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Report(e.tfinger, Array.IndexOf(_fingers, e.tfinger.fingerID), FingerPhase.Cancelled);
                break;
        }
    }

    private static bool IsTrackpad(SDL_TouchID device) => SDL_GetTouchDeviceType(device)
        is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;

    private void Report(in SDL_TouchFingerEvent touch, int index, FingerPhase phase)
    {
        if (index < 0)
            return;

        // Freed on lifting, so the next press can reuse the index.
        _fingers[index] = phase is FingerPhase.Up or FingerPhase.Cancelled ? null : touch.fingerID;
        input.Queue.Touch(_screen, new Finger(index, toScreen(new Vector2(touch.x, touch.y))), phase);
    }
}

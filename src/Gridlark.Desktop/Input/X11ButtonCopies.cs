using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gridlark.Desktop.Input;

/// <summary>
/// On X11, SDL hears each mouse button event twice through XInput2: from the mouse itself, and from the pointer that the mouse
/// drives. It keeps the mouse's copy only while the window has both the mouse and the keyboard focus, and maps its button through
/// a copy of the server's button map of its own; it always keeps the pointer's, which the server has mapped. A window manager that
/// grabs the buttons to raise windows holds the pointer's copy of a press back until it lets it through, so with both copies a
/// quick click would come as two. This drops the mouse's copy of each button event before SDL sees it, and leaves the pointer's:
/// the click that brings the window back counts, a release while another window has the focus is heard, and a left-handed mouse
/// has its buttons swapped as the server says. A pen is the other way round: SDL takes its tip and buttons from the pen's own
/// events alone, and passes over the pointer's copy, so for a pen the pen's copy stays and the pointer's goes.
/// <para>
/// It also stands in for SDL where SDL would pass over a press. A window manager may take the pointer from a held press as it
/// brings another window to the front, and the release then goes to that window: SDL holds the button down, and takes the next
/// press of it for nothing. That press is put in SDL's queue here, in the place where SDL would have put it, however the window
/// got the focus back.
/// </para>
/// <para>
/// A mouse that is taken off the pointer or switched off while it holds buttons lets go of them through the pointer, all but its
/// last, before the server says that it went. Those releases are no player's: each is dropped, and an event of
/// <see cref="CancelEvent"/> put in SDL's queue in its place, for the mouse adaptor to cancel the press.
/// </para>
/// <para>
/// A mouse may be taken off the pointer while it holds a button. SDL forgets the button without a release, and the server's pointer
/// keeps it down: it makes nothing of the other mice's presses and releases of that button until one is let go through it. Till then
/// a mouse's own copy of that button's press or release is the only one, and SDL hears it as the pointer's. If another mouse held
/// the button too, SDL may forget it all the same, and the release of the mouse that held on is put in SDL's queue in its place.
/// </para>
/// </summary>
internal static unsafe class X11ButtonCopies
{
    private static int _inputOpcode;
    private static nint _display;
    private static nuint _xWindow;
    private static SDL_WindowID _window;

    // The server's devices by id, read again after the server has said that they changed: one may be plugged in, or its id used
    // again by another.
    private static Dictionary<int, X11InputDevice>? _devices;

    // The buttons that SDL held, as it numbers them, when the devices last changed: those that no device which drives the pointer
    // held then, which the pointer holds for a mouse that has gone; and those that one held, which SDL may have forgotten with a
    // mouse that went all the same. Each stays until the pointer presses the button or lets go of it.
    private static SDL_MouseButtonFlags _orphaned;
    private static SDL_MouseButtonFlags _shared;

    /// <summary>The type of the event that stands for a release made up by the server for a mouse that went; its code is the button
    /// as SDL numbers it. Zero when the window is not on X11.</summary>
    public static uint CancelEvent { get; private set; }

    /// <summary>Starts choosing copies, if the window is on X11.</summary>
    public static void Install(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension"u8, out _inputOpcode, out _, out _) == 0)
            return;

        _display = display;
        _xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _window = SDL_GetWindowID(window);
        _devices = null;
        _orphaned = _shared = 0;
        CancelEvent = CancelEvent != 0 ? CancelEvent : SDL_RegisterEvents(1);
        SDL_SetX11EventHook(&Admit, 0);
    }

    public static void Uninstall()
    {
        SDL_SetX11EventHook(null, 0);
        _display = 0;
    }

    /// <summary>The buttons, as SDL numbers them, that the devices which drive the pointer hold down now as the server says; null if
    /// the window is not on X11.</summary>
    public static SDL_MouseButtonFlags? HeldByPointers() => _display == 0 ? null : HeldNow();

    // The core state has room for the first five buttons only, and of SDL's, the side buttons are not among them: those count as
    // held.
    private static SDL_MouseButtonFlags HeldByThePointer() =>
        (SDL_MouseButtonFlags)((X11HeldButtons.PointerState(_display) >> 8) & 0b111) | Mask(4) | Mask(5);

    private static SDL_MouseButtonFlags HeldNow()
    {
        SDL_MouseButtonFlags held = 0;
        foreach (var button in X11HeldButtons.OfPointers(_display, Devices.Values))
            held |= Mask(SdlButton(button));

        return held;
    }

    /// <summary>Whether SDL is to hear a copy of a button event: the device's own (<paramref name="own"/>), or the pointer's.
    /// </summary>
    /// <param name="source">The device that the event comes from, or null if the server no longer lists it.</param>
    /// <param name="button">The button's number as the server gives it; 4 to 7 are the wheel's.</param>
    public static bool Admits(X11InputDevice? source, bool own, int button) =>
        button is >= 4 and <= 7 || own == (source?.IsPen ?? false);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint userData, nint xEvent)
    {
        ref readonly var cookie = ref *(EventCookie*)xEvent;
        if (cookie.Head.Type != GenericEvent || cookie.Head.Extension != _inputOpcode)
            return true;

        if (cookie.Head.EventType == HierarchyChanged)
        {
            _devices = null;

            // SDL has yet to hear of the change, and still holds what a mouse that has gone held through the pointer. A button that
            // SDL holds because its release went to another window is not held by the pointer, and no copy of it is missing.
            var sdl = SDL_GetMouseState(null, null);
            var held = HeldNow();
            _orphaned |= sdl & ~held & HeldByThePointer();
            _shared |= sdl & held;
        }

        if (cookie.Head.EventType is not (ButtonPress or ButtonRelease) || cookie.Data == 0)
            return true;

        ref var e = ref *(DeviceEvent*)cookie.Data;
        var source = Devices.GetValueOrDefault(e.SourceId);
        if (e.DeviceId == e.SourceId)
            return Admits(source, own: true, e.Detail) || StandsInForThePointer(source, ref e);

        if (!Admits(source, own: false, e.Detail))
            return false;

        // A pointer's copy that passes is a mouse's, or the wheel's.
        var button = SdlButton(e.Detail);
        if (cookie.Head.EventType == ButtonRelease && CancelEvent != 0 && button != 0 && (e.Flags & PointerEmulated) == 0
            && !X11InputDevice.Drives(_display, e.SourceId, e.DeviceId))
        {
            CancelInstead(button);
            return false;
        }

        if (cookie.Head.EventType == ButtonPress)
            PressIfPassedOver(e, button);
        else if ((_shared & Mask(button)) != 0)
            ReleaseIfPassedOver(e, button);

        // The pointer has pressed or let go of the button, so it holds it for no mouse that has gone.
        _orphaned &= ~Mask(button);
        _shared &= ~Mask(button);
        return true;
    }

    // The pointer holds the button for a mouse that has gone, and will send no copy of this press or release of it: the mouse's own
    // copy takes the pointer's place, numbered as the pointer numbers it.
    private static bool StandsInForThePointer(X11InputDevice? source, ref DeviceEvent e)
    {
        if (_orphaned == 0 || source is not { Use: X11DeviceUse.SlavePointer, IsPen: false } || e.Event != _xWindow
            || (e.Flags & PointerEmulated) != 0)
            return false;

        var button = X11HeldButtons.Mapped(X11HeldButtons.ButtonMap(_display), e.Detail);
        if ((_orphaned & Mask(SdlButton(button))) == 0)
            return false;

        e.DeviceId = source.Attachment;
        e.Detail = button;
        return true;
    }

    // SDL holds the button down still, so it will take this press of it for nothing. The wheel's notches are not held, and a press
    // that the server makes up from a touch is no mouse's, and SDL leaves it.
    private static void PressIfPassedOver(in DeviceEvent e, int button)
    {
        if ((SDL_GetMouseState(null, null) & Mask(button)) != 0)
            StandIn(e, button, down: true);
    }

    // A mouse that held the button went while another held it too, and SDL forgot it with the mouse that went: it will take the
    // release of the one that held on for nothing.
    private static void ReleaseIfPassedOver(in DeviceEvent e, int button)
    {
        if ((SDL_GetMouseState(null, null) & Mask(button)) == 0)
            StandIn(e, button, down: false);
    }

    // The server lets go of what a mouse held as it takes it off the pointer, and the press is cancelled instead.
    private static void CancelInstead(int button)
    {
        var cancel = new SDL_Event
        {
            user = new SDL_UserEvent
            {
                type = CancelEvent,
                timestamp = SDL_GetTicksNS(),
                windowID = _window,
                code = button,
            },
        };
        SDL_PushEvent(&cancel);
    }

    private static void StandIn(in DeviceEvent e, int button, bool down)
    {
        if (button == 0 || e.Event != _xWindow || (e.Flags & PointerEmulated) != 0)
            return;

        var change = new SDL_Event
        {
            button = new SDL_MouseButtonEvent
            {
                type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                timestamp = SDL_GetTicksNS(),
                windowID = _window,
                button = (byte)button,
                down = down,
                clicks = 1,
                x = (float)e.EventX,
                y = (float)e.EventY,
            },
        };
        SDL_PushEvent(&change);
    }

    // SDL's buttons are the server's first three, then its side buttons, 8 and 9, as the fourth and fifth; 0 for the others.
    private static int SdlButton(int button) => button switch { >= 1 and <= 3 => button, 8 or 9 => button - 4, _ => 0 };

    private static SDL_MouseButtonFlags Mask(int button) => button == 0 ? 0 : (SDL_MouseButtonFlags)(1u << (button - 1));

    private static Dictionary<int, X11InputDevice> Devices
    {
        get
        {
            if (_devices is null)
            {
                _devices = [];
                foreach (var device in X11InputDevice.ReadAll(_display))
                    _devices[device.Id] = device;
            }

            return _devices;
        }
    }

    private static int XQueryExtension(nint display, ReadOnlySpan<byte> name, out int opcode, out int firstEvent, out int firstError)
    {
        fixed (byte* terminated = name)
            return XQueryExtension(display, terminated, out opcode, out firstEvent, out firstError);
    }

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, byte* name, out int opcode, out int firstEvent, out int firstError);

    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int HierarchyChanged = 11;
    private const int PointerEmulated = 1 << 16;

    // The head that an extension's events share, then the rest of the head of the cookie that carries one, and the start of an
    // input device's event. Their longs are a pointer wide.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ExtensionHead
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SendEvent;
        public readonly nint Display;
        public readonly int Extension;
        public readonly int EventType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventCookie
    {
        public readonly ExtensionHead Head;
        public readonly uint Cookie;
        public readonly nint Data;
    }

    // The device and the button are written where a mouse's own copy takes the pointer's place.
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public readonly ExtensionHead Head;
        public readonly nuint Time;
        public int DeviceId;
        public readonly int SourceId;
        public int Detail;
        public readonly nuint Root;
        public readonly nuint Event;
        public readonly nuint Child;
        public readonly double RootX;
        public readonly double RootY;
        public readonly double EventX;
        public readonly double EventY;
        public readonly int Flags;
    }
}

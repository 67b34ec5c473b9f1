using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gridlark.Desktop.Input;

/// <summary>
/// On X11, SDL hears each mouse button event twice: from the mouse itself and from the pointer that the mouse drives. Arriving
/// one after the other, the second is a press of a button already down, and changes nothing. A window manager that grabs the
/// buttons to raise windows holds the pointer's copy of a press back until it lets the press through, and by then a quick
/// click's release has arrived: SDL would read the copy as a second click. This drops each copy before SDL sees it.
/// </summary>
internal static unsafe class X11ButtonCopies
{
    private static readonly ButtonCopies Copies = new();
    private static int _inputOpcode;

    /// <summary>Starts dropping copies, if the window is on X11.</summary>
    public static void Install(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension"u8, out _inputOpcode, out _, out _) == 0)
            return;

        Copies.Clear();
        SDL_SetX11EventHook(&Admit, 0);
    }

    public static void Uninstall() => SDL_SetX11EventHook(null, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint userData, nint xEvent)
    {
        ref readonly var cookie = ref *(EventCookie*)xEvent;
        if (cookie.Head is not { Type: GenericEvent, EventType: ButtonPress or ButtonRelease } || cookie.Head.Extension != _inputOpcode
            || cookie.Data == 0)
            return true;

        ref readonly var e = ref *(DeviceEvent*)cookie.Data;
        return Copies.Admit(new ButtonEvent(cookie.Head.EventType == ButtonPress, e.Detail, e.DeviceId, e.SourceId, e.Time));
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

    // The head that an extension's events share, then the rest of the head of the cookie that carries one, and of an input
    // device's event. Their longs are a pointer wide.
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

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DeviceEvent
    {
        public readonly ExtensionHead Head;
        public readonly nuint Time;
        public readonly int DeviceId;
        public readonly int SourceId;
        public readonly int Detail;
    }
}

/// <summary>A mouse button's press or release as X11 reports it for one device, <paramref name="SourceId"/> being the mouse.</summary>
internal readonly record struct ButtonEvent(bool Down, int Button, int DeviceId, int SourceId, nuint Time);

/// <summary>
/// Tells a button event from its copy: the same press or release of the same button of the same mouse at the same server time,
/// reported for the other device. The wheel's buttons are left alone, since SDL already hears each notch once.
/// </summary>
internal sealed class ButtonCopies
{
    // Copies come at most a few events late; a quick click and the copies of its press and release make four.
    private const int Remembered = 16;

    private readonly ButtonEvent[] _unmatched = new ButtonEvent[Remembered];
    private int _count;

    /// <summary>Whether the event is new, as opposed to a copy of one admitted before.</summary>
    public bool Admit(ButtonEvent e)
    {
        if (e.Button is >= 4 and <= 7)
            return true;

        for (int i = 0; i < _count; i++)
        {
            if (IsCopy(e, _unmatched[i]))
            {
                Forget(i);
                return false;
            }
        }

        if (_count == Remembered)
            Forget(0);

        _unmatched[_count++] = e;
        return true;
    }

    public void Clear() => _count = 0;

    private static bool IsCopy(ButtonEvent e, ButtonEvent of) =>
        e.DeviceId != of.DeviceId && (e.Down, e.Button, e.SourceId, e.Time) == (of.Down, of.Button, of.SourceId, of.Time);

    private void Forget(int index) => Array.Copy(_unmatched, index + 1, _unmatched, index, --_count - index);
}

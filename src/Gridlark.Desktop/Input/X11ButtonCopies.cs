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
/// has its buttons swapped as the server says.
/// </summary>
internal static unsafe class X11ButtonCopies
{
    private static int _inputOpcode;

    /// <summary>Starts dropping copies, if the window is on X11.</summary>
    public static void Install(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension"u8, out _inputOpcode, out _, out _) == 0)
            return;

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

        // The device's own copy has itself as its source. The wheel's buttons come only from the device, once a notch, and pass.
        ref readonly var e = ref *(DeviceEvent*)cookie.Data;
        return e.DeviceId != e.SourceId || e.Detail is >= 4 and <= 7;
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

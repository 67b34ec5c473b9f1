using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gridlark.Desktop.Windowing;

/// <summary>
/// Xlib's own handler for the X server's errors prints the error and ends the process. Some errors come that the game cannot
/// prevent: SDL may ask about a window that another client has just destroyed, such as the window manager's frame as it goes, or
/// the source of a drag that closed mid-drag, and any client can send a message that makes SDL ask. Where libX11 is present, this
/// handler replaces Xlib's before SDL connects. It logs each error as a warning and returns, so the game goes on. Around some calls
/// SDL sets a handler of its own and afterwards puts back the one it found, which is then this one. A lost connection to the
/// server still ends the game, through Xlib's other handler, which this leaves alone.
/// </summary>
internal static unsafe class X11Errors
{
    private const string LibX11 = "libX11.so.6";

    // Taken once, so that the handler read back can be told by its address.
    private static readonly delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> Handler = &Report;

    private static bool _installed;
    private static int _count;

    /// <summary>
    /// Where the warnings go, if not through <see cref="Log"/>. The host sets its log file here, which outlives the world: the
    /// window closes after the world has gone, and an error then is still told.
    /// </summary>
    public static LogFile? LogFile { get; set; }

    /// <summary>The errors reported since the handler was set.</summary>
    public static int Count => Volatile.Read(ref _count);

    /// <summary>Whether the handler is the one in force now. It is read by setting it and putting back the one it replaced.</summary>
    public static bool IsInForce
    {
        get
        {
            if (!_installed)
                return false;

            var previous = XSetErrorHandler(Handler);
            XSetErrorHandler(previous);
            return (nint)previous == (nint)Handler;
        }
    }

    /// <summary>Sets the handler for the whole process, the first time it is called on Linux with libX11 present, and
    /// otherwise does nothing. It must be called before SDL starts its video, so that every handler that SDL saves and puts back is
    /// this one.</summary>
    public static void Install()
    {
        if (_installed || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LibX11, out _))
            return;

        XSetErrorHandler(Handler);
        _installed = true;
    }

    // Xlib calls this with the display unlocked. It must not send the server a request, and nothing may be thrown back into Xlib.
    // Both texts come from Xlib's own tables, as those of its own handler do.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Report(nint display, ErrorEvent* error)
    {
        try
        {
            Interlocked.Increment(ref _count);
            var e = *error;
            var request = e.RequestCode < FirstExtensionOpcode
                ? $"request {e.RequestCode} ({RequestName(display, e.RequestCode)})"
                : $"request {e.RequestCode}.{e.MinorCode} (an extension's)";
            var warning = $"The X server reported {ErrorText(display, e.ErrorCode)} ({e.ErrorCode}) from {request}, resource "
                + $"0x{e.ResourceId:x}; the game goes on.";

            if (LogFile is { } file)
                file.Write(new LogEntry(LogLevel.Warning, warning));
            else
                Log.Warning(warning);
        }
        catch (Exception)
        {
            // An error that cannot be logged is still passed over.
        }

        return 0;
    }

    private static string ErrorText(nint display, int code)
    {
        const int Length = 256;
        var text = stackalloc byte[Length];
        _ = XGetErrorText(display, code, text, Length);
        return Marshal.PtrToStringUTF8((nint)text) is { Length: > 0 } found ? found : $"error {code}";
    }

    // Xlib's database of error texts names the core requests by their opcodes, such as "20" for X_GetProperty.
    private static string RequestName(nint display, byte opcode)
    {
        const int Length = 256;
        Span<byte> key = stackalloc byte[4];
        _ = opcode.TryFormat(key, out var written, provider: System.Globalization.CultureInfo.InvariantCulture);
        key[written] = 0;
        var text = stackalloc byte[Length];
        fixed (byte* name = "XRequest"u8, number = key, unknown = "unknown"u8)
            _ = XGetErrorDatabaseText(display, name, number, unknown, text, Length);

        return Marshal.PtrToStringUTF8((nint)text) ?? "unknown";
    }

    private const int FirstExtensionOpcode = 128;

    [DllImport(LibX11)]
    private static extern delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport(LibX11)]
    private static extern int XGetErrorText(nint display, int code, byte* text, int length);

    [DllImport(LibX11)]
    private static extern int XGetErrorDatabaseText(nint display, byte* name, byte* message, byte* defaultText, byte* text,
        int length);

    // Xlib's XErrorEvent. Its longs are a pointer wide.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}

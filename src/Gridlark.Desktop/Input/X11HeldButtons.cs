using System.Runtime.InteropServices;

namespace Gridlark.Desktop.Input;

/// <summary>
/// What the X server says of the buttons that its physical pointing devices hold down now. The pointer that a device drives numbers
/// a button through the server's button map (a left-handed mouse has 1 and 3 swapped there), and so do these.
/// <para>
/// A device's state is read through the first version of the input extension: the second's list of devices leaves each device's
/// last button out of it, and a mouse may have only three. The pointer's own state is no help: it keeps a button down for a device
/// that was taken off it while it held the button, until that button is let go through the pointer.
/// </para>
/// </summary>
internal static unsafe class X11HeldButtons
{
    /// <summary>The buttons, by the pointer's numbers, that the devices which drive a pointer hold down; one that the server no longer
    /// has holds none.</summary>
    public static HashSet<int> OfPointers(nint display, IEnumerable<X11InputDevice> devices)
    {
        var map = ButtonMap(display);
        var held = new HashSet<int>();

        // A device may go between the list and the question: the server's answer is an error, which the game's handler logs and
        // passes over, and the device holds nothing.
        foreach (var device in devices)
        {
            if (device.Use == X11DeviceUse.SlavePointer)
                Read(display, device.Id, map, held);
        }

        return held;
    }

    /// <summary>
    /// The core state of the buttons that the pointer holds, with the first at bit 8 and the fifth at 12: a button held for a
    /// device that was taken off the pointer stays down here until it is let go through the pointer.
    /// </summary>
    public static uint PointerState(nint display) =>
        XQueryPointer(display, XDefaultRootWindow(display), out _, out _, out _, out _, out _, out _, out var state) != 0 ? state : 0;

    /// <summary>The server's button map: the pointer's number for each of a device's own, the first at 0.</summary>
    public static byte[] ButtonMap(nint display)
    {
        var map = new byte[256];
        fixed (byte* start = map)
            return map[..Math.Max(0, XGetPointerMapping(display, start, map.Length))];
    }

    /// <summary>The pointer's number for a device's own button number.</summary>
    public static int Mapped(byte[] map, int button) => button >= 1 && button <= map.Length ? map[button - 1] : button;

    private static void Read(nint display, int id, byte[] map, HashSet<int> held)
    {
        var device = XOpenDevice(display, (nuint)id);
        if (device == 0)
            return;

        var state = XQueryDeviceState(display, device);
        if (state != null)
        {
            var part = (byte*)state->Classes;
            for (var i = 0; i < state->ClassCount; i++, part += ((InputClass*)part)->Length)
            {
                if (((InputClass*)part)->Class != ButtonClass)
                    continue;

                var buttons = (ButtonState*)part;
                for (var button = 1; button <= buttons->Count && button < 256; button++)
                {
                    if ((buttons->Down[button / 8] & (1 << (button % 8))) != 0)
                        held.Add(Mapped(map, button));
                }
            }

            XFreeDeviceState(state);
        }

        _ = XCloseDevice(display, device);
    }

    private const int ButtonClass = 1;

    [DllImport("libXi.so.6")]
    private static extern nint XOpenDevice(nint display, nuint id);

    [DllImport("libXi.so.6")]
    private static extern int XCloseDevice(nint display, nint device);

    [DllImport("libXi.so.6")]
    private static extern DeviceState* XQueryDeviceState(nint display, nint device);

    [DllImport("libXi.so.6")]
    private static extern void XFreeDeviceState(DeviceState* state);

    [DllImport("libX11.so.6")]
    private static extern int XGetPointerMapping(nint display, byte* map, int count);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryPointer(nint display, nuint window, out nuint root, out nuint child, out int rootX, out int rootY,
        out int windowX, out int windowY, out uint state);

    // A device's state is a run of classes, each as long as its length says; a button's bit is at its own number, from 1.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DeviceState
    {
        public readonly nuint DeviceId;
        public readonly int ClassCount;
        public readonly nint Classes;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct InputClass
    {
        public readonly byte Class;
        public readonly byte Length;
    }

    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct ButtonState
    {
        public readonly byte Class;
        public readonly byte Length;
        public readonly short Count;
        public fixed byte Down[32];
    }
}

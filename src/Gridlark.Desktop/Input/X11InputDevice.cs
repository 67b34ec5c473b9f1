using System.Runtime.InteropServices;

namespace Gridlark.Desktop.Input;

/// <summary>What the X server's XInput2 extension says of one of its input devices, as far as telling a pen from a mouse, and what
/// drives what, needs.</summary>
/// <param name="Valuators">The labels of its axes, such as "Rel X" or "Abs Pressure"; an unlabelled axis is "".</param>
/// <param name="Attachment">For a physical device, the pointer or keyboard that it drives; for a pointer, its keyboard.</param>
internal sealed record X11InputDevice(int Id, string Name, X11DeviceUse Use, bool Enabled, string[] Valuators, int Attachment = 0)
{
    /// <summary>SDL's own test for a pen: a physical pointer, switched on, that has an axis of pressure. SDL takes a pen's
    /// buttons from the pen's own events, and leaves the pointer's copy of them.</summary>
    public bool IsPen => Use is X11DeviceUse.SlavePointer or X11DeviceUse.FloatingSlave && Enabled
        && Array.IndexOf(Valuators, "Abs Pressure") >= 0;

    /// <summary>Whether a physical device drives a pointer now, attached to it and switched on, as the server says at this moment.
    /// </summary>
    public static unsafe bool Drives(nint display, int device, int pointer)
    {
        // Every device is asked for, since a question about one that has gone would be an error.
        var infos = XIQueryDevice(display, XIAllDevices, out var count);
        if (infos == null)
            return false;

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (infos[i].DeviceId == device)
                    return infos[i] is { Use: (int)X11DeviceUse.SlavePointer, Enabled: not 0 } && infos[i].Attachment == pointer;
            }

            return false;
        }
        finally
        {
            XIFreeDeviceInfo(infos);
        }
    }

    /// <summary>Every input device that the server has now, in its order.</summary>
    public static unsafe X11InputDevice[] ReadAll(nint display)
    {
        var infos = XIQueryDevice(display, XIAllDevices, out var count);
        if (infos == null)
            return [];

        try
        {
            var devices = new X11InputDevice[count];
            var names = new Dictionary<nuint, string> { [0] = "" };
            for (var i = 0; i < count; i++)
            {
                ref readonly var info = ref infos[i];
                devices[i] = new X11InputDevice(info.DeviceId, Marshal.PtrToStringUTF8(info.Name) ?? "", (X11DeviceUse)info.Use,
                    info.Enabled != 0, ReadValuators(display, info, names), info.Attachment);
            }

            return devices;
        }
        finally
        {
            XIFreeDeviceInfo(infos);
        }
    }

    // Labels are atoms, which the devices share; names holds those already asked for.
    private static unsafe string[] ReadValuators(nint display, in DeviceInfo info, Dictionary<nuint, string> names)
    {
        var labels = new List<string>();
        for (var i = 0; i < info.ClassCount; i++)
        {
            var valuator = (ValuatorClassInfo*)info.Classes[i];
            if (valuator->Type != ValuatorClass)
                continue;

            if (!names.TryGetValue(valuator->Label, out var label))
                names[valuator->Label] = label = AtomName(display, valuator->Label);

            labels.Add(label);
        }

        return [.. labels];
    }

    private static unsafe string AtomName(nint display, nuint atom)
    {
        var name = XGetAtomName(display, atom);
        try
        {
            return Marshal.PtrToStringUTF8(name) ?? "";
        }
        finally
        {
            _ = XFree(name);
        }
    }

    private const int XIAllDevices = 0;
    private const int ValuatorClass = 2;

    [DllImport("libXi.so.6")]
    private static extern unsafe DeviceInfo* XIQueryDevice(nint display, int deviceId, out int count);

    [DllImport("libXi.so.6")]
    private static extern unsafe void XIFreeDeviceInfo(DeviceInfo* info);

    [DllImport("libX11.so.6")]
    private static extern nint XGetAtomName(nint display, nuint atom);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    // The server's description of a device, and of one of its axes: the first fields of each class share the class's type.
    [StructLayout(LayoutKind.Sequential)]
    private readonly unsafe struct DeviceInfo
    {
        public readonly int DeviceId;
        public readonly nint Name;
        public readonly int Use;
        public readonly int Attachment;
        public readonly int Enabled;
        public readonly int ClassCount;
        public readonly nint* Classes;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ValuatorClassInfo
    {
        public readonly int Type;
        public readonly int SourceId;
        public readonly int Number;
        public readonly nuint Label;
    }
}

using Gridlark.Desktop.Input;

namespace Gridlark.Tests.Desktop;

/// <summary>Which copy of an X11 button event SDL hears, for devices as the server describes them. SDL takes a mouse's buttons
/// from the pointer's copy and a pen's from the pen's own, and the wheel's come from the device alone.</summary>
public sealed class X11ButtonCopiesTests
{
    private static readonly string[] PenAxes = ["Abs X", "Abs Y", "Abs Pressure", "Abs Tilt X", "Abs Tilt Y", "Abs Wheel"];

    private static readonly Dictionary<string, X11InputDevice?> Devices = new()
    {
        ["mouse"] = new(9, "USB Optical Mouse", X11DeviceUse.SlavePointer, true, ["Rel X", "Rel Y", "Rel Horiz Wheel", "Rel Vert Wheel"]),
        ["pen"] = new(12, "Tablet Pen stylus", X11DeviceUse.SlavePointer, true, PenAxes),
        ["pen on its own"] = new(12, "Tablet Pen stylus", X11DeviceUse.FloatingSlave, true, PenAxes),
        ["pen switched off"] = new(12, "Tablet Pen stylus", X11DeviceUse.SlavePointer, false, PenAxes),
        ["touch screen"] = new(14, "Touchscreen", X11DeviceUse.SlavePointer, true, ["Abs MT Position X", "Abs MT Position Y", "", ""]),
        ["pointer after a pen"] = new(2, "Virtual core pointer", X11DeviceUse.MasterPointer, true, PenAxes),
        ["unplugged"] = null,
    };

    [Theory]
    [InlineData("mouse", 1, false, true)]
    [InlineData("mouse", 3, false, true)]
    [InlineData("mouse", 8, false, true)] // a side button
    [InlineData("mouse", 4, true, true)] // the wheel
    [InlineData("mouse", 7, true, true)]
    [InlineData("pen", 1, true, false)] // the tip
    [InlineData("pen", 2, true, false)] // a button on its barrel
    [InlineData("pen on its own", 1, true, false)]
    [InlineData("pen switched off", 1, false, true)]
    [InlineData("touch screen", 1, false, true)]
    [InlineData("pointer after a pen", 1, false, true)] // a pointer takes on the axes of the device that last drove it
    [InlineData("unplugged", 1, false, true)]
    public void EachButtonIsHeardFromOneCopy(string device, int button, bool devicesOwn, bool pointers)
    {
        var source = Devices[device];
        Assert.Equal((devicesOwn, pointers),
            (X11ButtonCopies.Admits(source, own: true, button), X11ButtonCopies.Admits(source, own: false, button)));
    }
}

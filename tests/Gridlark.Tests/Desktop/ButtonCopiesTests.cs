using Gridlark.Desktop.Input;

namespace Gridlark.Tests.Desktop;

public sealed class ButtonCopiesTests
{
    /// <summary>
    /// Events are written P (press), R (release) or W (a notch of the wheel), the device, the mouse behind it, and the server's
    /// milliseconds when not 0: "P24+1" is device 2's press of mouse 4's button at 1 ms. Device 2 is the pointer that the mice drive.
    /// </summary>
    [Theory]
    [InlineData("P44 P24 R44 R24", "P44 R44")] // the pointer's copy right behind the mouse's own
    [InlineData("P44 R44 P24 R24", "P44 R44")] // a window manager held the pointer's press back
    [InlineData("P24 R24 P44 R44", "P24 R24")] // whichever comes first counts
    [InlineData("P44 R44 P44 R44 P24 R24 P24 R24", "P44 R44 P44 R44")] // two clicks in one millisecond
    [InlineData("P44 R44 P24 P44+1 R24 R44+1 P24+1 R24+1", "P44 R44 P44+1 R44+1")]
    [InlineData("P44 P55 P25 P24 R55 R44", "P44 P55 R55 R44")] // two mice
    [InlineData("W44 W24", "W44 W24")] // the wheel's buttons are left to SDL
    public void OnlyTheCopiesOfAnEventAreDropped(string heard, string admitted)
    {
        var copies = new ButtonCopies();
        var events = heard.Split(' ');
        Assert.Equal(admitted, string.Join(' ', events.Where(e => copies.Admit(Parse(e)))));
    }

    private static ButtonEvent Parse(string e)
    {
        var time = e.Length > 3 ? nuint.Parse(e[4..]) : 0;
        return new ButtonEvent(e[0] != 'R', e[0] == 'W' ? 4 : 1, e[1] - '0', e[2] - '0', time);
    }
}

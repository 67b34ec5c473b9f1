using Gridlark.Desktop;
using Gridlark.Desktop.Windowing;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>The launch baseline: a window that shows one cleared frame, reports as the game does at its title, and closes.</summary>
internal sealed class BareWindowVerb : IVerb
{
    public string Name => "bare-window";

    public string Usage => "";

    public string Summary => "Opens a bare window for one frame and prints how long that took (the bench runs it).";

    public int Run(Arguments arguments)
    {
        arguments.End();
        using var surface = new GlSurface(new Int2(1280, 720));
        surface.Show();
        surface.Gl.ClearColor(0, 0, 0, 1);
        surface.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        surface.Swap();
        surface.Gl.Finish();
        Console.WriteLine(LaunchReport.Line());
        return 0;
    }
}

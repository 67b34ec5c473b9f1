using System.Diagnostics;
using Gridlark.Content;
using Gridlark.Desktop.Rendering;
using Gridlark.Desktop.Windowing;
using Silk.NET.OpenGL;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>The real renderer, offscreen, and the instruments that benchmarks share.</summary>
internal sealed class TestBench : IDisposable
{
    // Long enough for the just-in-time compiler to have settled on its final code.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Trial = TimeSpan.FromSeconds(4);

    private readonly GlSurface _surface = new(new Int2(64, 64), needsDisplay: false);

    public TestBench(Int2 size)
    {
        Size = size;
        Renderer = new Renderer(Gl);
    }

    public Int2 Size { get; }

    public GL Gl => _surface.Gl;

    public Renderer Renderer { get; }

    /// <summary>The mean bytes allocated by a call, once it has warmed up.</summary>
    public static double BytesAllocated(Action action, int calls = 120)
    {
        for (var call = 0; call < calls; call++)
            action();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var call = 0; call < calls; call++)
            action();

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / calls;
    }

    public HeadlessHost NewWorld()
    {
        var host = new HeadlessHost();
        host.Display.Size = Size;
        Boot.Prepare();
        return host;
    }

    /// <summary>What the desktop host does in a frame of one step.</summary>
    public void StepAndDraw(World world)
    {
        world.Stage.RememberPoses();
        world.Step();
        Renderer.BeginFrame(Size, offscreen: true);
        world.Stage.Draw(Renderer, stepFraction: 0.5f);
        Gl.Finish();
    }

    /// <summary>The median milliseconds of two frames. They take turns, so whatever else the machine is doing slows both alike.</summary>
    public (double Frame, double Baseline) Race(Action frame, Action baseline)
    {
        List<double> frames = [], baselines = [];
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp + Trial || frames.Count == 0;)
        {
            var times = (Frame: Time(frame), Baseline: Time(baseline));
            if (watch.Elapsed < WarmUp)
                continue;

            frames.Add(times.Frame);
            baselines.Add(times.Baseline);
        }

        return (Median(frames), Median(baselines));
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _surface.Dispose();
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

/*
 * Times the same number of frames paced by FrameLimiter and by a busy loop, then compares the
 * limiter's processor time with the loop's and its frame length with the ideal.
 */
using System.Diagnostics;
using Gridlark.Desktop.Timing;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>Shows that the frame limiter keeps its rate, and sleeps rather than spins.</summary>
internal sealed class LimiterBenchmark : IBenchmark
{
    private const int Rate = 60;
    private const int Frames = 2 * Rate;

    public string Name => "limiter";

    public IEnumerable<Figure> Measure(TestBench bench)
    {
        var limiter = new FrameLimiter();
        var sleeping = Run(() => limiter.WaitForNextFrame(Rate));
        var spinning = Run(Spin);
        // At 60 frames a second the ideal frame is 16.67 ms, so an average of up to 17.00 ms
        // passes.
        return
        [
            Figure.Relative("frame limiter: processor time, against spinning", sleeping.Busy, spinning.Busy, "ms", multiple: 0.1),
            Figure.Relative("frame limiter: length of a frame", sleeping.Elapsed, 1000.0 / Rate, "ms", multiple: 1.02),
        ];
    }

    private static void Spin()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < 1.0 / Rate)
            Thread.SpinWait(10);
    }

    /// <summary>The milliseconds of processor time and of real time that a frame takes.</summary>
    private static (double Busy, double Elapsed) Run(Action frame)
    {
        // An untimed frame first keeps the costs of a first call out of the averages.
        frame();
        var (busy, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        for (var count = 0; count < Frames; count++)
            frame();

        // The usage is that of the whole process, all threads together, so other work running
        // meanwhile would count too.
        busy = Environment.CpuUsage.TotalTime - busy;
        return (busy.TotalMilliseconds / Frames, Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames);
    }
}

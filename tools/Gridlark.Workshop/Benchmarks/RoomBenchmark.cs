using System.Diagnostics;
using System.Reflection.PortableExecutable;
using Gridlark.GameState;
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>The campaign's busiest room, idle and in play, in the real game.</summary>
internal sealed class RoomBenchmark : IBenchmark
{
    private const double LongestPlayStepMs = 16;
    private const double LongestRoomChangeMs = 50;
    private const int FramesToRank = 5;
    private const int Finalists = 5;
    private const int FramesToChoose = 60;

    public string Name => "room";

    public IEnumerable<Figure> Measure(TestBench bench)
    {
        using var bare = new BareLoop(bench.Gl, bench.Size, fullScreenPasses: 2);
        var rooms = RoomLibrary.Records.SelectMany(record => RoomLibrary.Load(record)).ToArray();
        // Five frames a room are enough to find the few that cost most, but not to tell them apart.
        var busiest = rooms
            .OrderByDescending(room => Sample(bench, room, bare, FramesToRank))
            .Take(Finalists)
            .MaxBy(room => Sample(bench, room, bare, FramesToChoose))!;
        var next = rooms[(Array.IndexOf(rooms, busiest) + 1) % rooms.Length];
        var name = $"{busiest.Name} (busiest of {rooms.Length})";

        using var host = new HeadlessHost();
        host.Display.Size = bench.Size;
        var driver = RoomDriver.Start(host, busiest, decor: true);
        host.Run(10);

        var (frame, baseline) = bench.Race(Frame, bare.Draw);
        var drawCalls = bench.Renderer.DrawCalls;
        var (step, _) = bench.Race(host.World.Step, static () => { });
        var allocated = TestBench.BytesAllocated(Frame);
        // The first play runs much of the code of a push for the first time (see Compiled).
        var keys = busiest.Solution ?? "LRUD";
        var firstPlay = LongestStepInPlay(driver, keys[..^1]);
        driver.Press('!');
        var longestPlay = LongestStepInPlay(driver, keys);
        var longestChange = LongestStepInRoomChange(driver, next);
        return
        [
            Figure.Relative($"{name}: step and draw", frame, baseline, "ms", multiple: 1.5),
            Figure.AtMost($"{name}: draw calls", drawCalls, "calls", limit: 40),
            Figure.AtLeast($"{name}: headless, times real time", Clock.StepSeconds * 1000 / step, "x", limit: 100),
            Figure.AtMost($"{name}: allocated by an idle step and draw", allocated, "bytes", limit: 0),
            Figure.AtMost($"{name}: longest step in play, first time, {Compiled}", firstPlay, "ms", limit: LongestPlayStepMs),
            Figure.AtMost($"{name}: longest step in play", longestPlay, "ms", limit: LongestPlayStepMs),
            Figure.AtMost($"{name}: longest step changing room", longestChange, "ms", limit: LongestRoomChangeMs),
        ];

        void Frame() => bench.StepAndDraw(host.World);
    }

    /// <summary>
    /// The first play of a room runs code for the first time, which costs most where it is compiled as it runs. The published game
    /// is precompiled, so the figure that a player meets comes from a bench that was published the same way.
    /// </summary>
    private static string Compiled
    {
        get
        {
            using var reader = new PEReader(File.OpenRead(typeof(GameManager).Assembly.Location));
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0 ? "precompiled" : "not precompiled";
        }
    }

    /// <summary>
    /// Frames of a room just entered, each against a frame of the baseline: the median of their ratios does not favour a room that
    /// was sampled while the machine was busy.
    /// </summary>
    private static double Sample(TestBench bench, RoomFile room, BareLoop bare, int frames)
    {
        using var host = new HeadlessHost();
        host.Display.Size = bench.Size;
        RoomDriver.Start(host, room, decor: true);
        host.Run(1);
        var ratios = new double[frames];
        for (var index = 0; index < ratios.Length; index++)
        {
            var frame = Timed(() => bench.StepAndDraw(host.World));
            ratios[index] = frame / Timed(() =>
            {
                bare.Draw();
                bench.Gl.Finish();
            });
        }

        Array.Sort(ratios);
        return ratios[ratios.Length / 2];
    }

    /// <summary>Plays the keys through, timing every step until the room is still after each.</summary>
    private static double LongestStepInPlay(RoomDriver driver, string keys)
    {
        var longest = 0.0;
        foreach (var key in keys.TakeWhile(_ => !RoomDriver.Done))
        {
            driver.Tap(key);
            for (var (quiet, left) = (0, 60 * Clock.StepsPerSecond); quiet < 10 && left > 0; left--)
            {
                longest = Math.Max(longest, Timed(() => driver.Host.Step()));
                quiet = RoomDriver.IsAtRest ? quiet + 1 : 0;
            }
        }

        return longest;
    }

    /// <summary>Puts the next room in, counting the swap itself as the step it happens in, then times a second of steps after it.</summary>
    private static double LongestStepInRoomChange(RoomDriver driver, RoomFile next)
    {
        var longest = Timed(() => driver.Put(next));
        for (var step = 0; step < Clock.StepsPerSecond; step++)
            longest = Math.Max(longest, Timed(() => driver.Host.Step()));

        return longest;
    }

    private static double Timed(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

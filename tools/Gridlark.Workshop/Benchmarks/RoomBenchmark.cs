using System.Diagnostics;
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>The campaign's busiest room, idle and in play, in the real game.</summary>
internal sealed class RoomBenchmark : IBenchmark
{
    private const double LongestPlayStepMs = 16;
    private const double LongestRoomChangeMs = 50;

    public string Name => "room";

    public IEnumerable<Figure> Measure(TestBench bench)
    {
        var rooms = RoomLibrary.Records.SelectMany(record => RoomLibrary.Load(record)).ToArray();
        var (busiest, _) = rooms.Select(room => (room, Cost: Sample(bench, room))).MaxBy(each => each.Cost);
        var next = rooms[(Array.IndexOf(rooms, busiest) + 1) % rooms.Length];
        var name = $"{busiest.Name} (busiest of {rooms.Length})";

        using var host = new HeadlessHost();
        using var bare = new BareLoop(bench.Gl, bench.Size, fullScreenPasses: 2);
        host.Display.Size = bench.Size;
        var driver = RoomDriver.Start(host, busiest, decor: true);
        host.Run(10);

        var (frame, baseline) = bench.Race(Frame, bare.Draw);
        var drawCalls = bench.Renderer.DrawCalls;
        var (step, _) = bench.Race(host.World.Step, static () => { });
        var allocated = TestBench.BytesAllocated(Frame);
        // The first play compiles what a push runs, which the rooms before this one would have done in the game.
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
            Figure.AtMost($"{name}: longest step in play, first time", firstPlay, "ms", limit: LongestPlayStepMs),
            Figure.AtMost($"{name}: longest step in play", longestPlay, "ms", limit: LongestPlayStepMs),
            Figure.AtMost($"{name}: longest step changing room", longestChange, "ms", limit: LongestRoomChangeMs),
        ];

        void Frame() => bench.StepAndDraw(host.World);
    }

    /// <summary>The median milliseconds of a few frames of a room just entered: enough to rank rooms by.</summary>
    private static double Sample(TestBench bench, RoomFile room)
    {
        using var host = new HeadlessHost();
        host.Display.Size = bench.Size;
        RoomDriver.Start(host, room, decor: true);
        host.Run(1);
        var frames = new double[5];
        for (var index = 0; index < frames.Length; index++)
        {
            var start = Stopwatch.GetTimestamp();
            bench.StepAndDraw(host.World);
            frames[index] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(frames);
        return frames[frames.Length / 2];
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

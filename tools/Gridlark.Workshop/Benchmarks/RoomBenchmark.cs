using Gridlark.Content.Rooms;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>An idle room in the real game, in the two room types with the most going on.</summary>
internal sealed class RoomBenchmark : IBenchmark
{
    private const string Floor = "#d.##..X\n.....d..\n..@a...d\n#....o.#\n#.e.#..#";

    public string Name => "room";

    public IEnumerable<Figure> Measure(TestBench bench) =>
        [.. Measure(bench, "Main Floor", "Room1"), .. Measure(bench, "Crypt Rave", "Room4")];

    private static Figure[] Measure(TestBench bench, string name, string type)
    {
        using var host = new HeadlessHost();
        using var bare = new BareLoop(bench.Gl, bench.Size, fullScreenPasses: 2);
        host.Display.Size = bench.Size;
        RoomDriver.Start(host, RoomFile.Parse($"id: bench\nname: {name}\nroom: {type}\n---\n{Floor}"), decor: true);
        host.Run(10);

        var (frame, baseline) = bench.Race(Frame, bare.Draw);
        var drawCalls = bench.Renderer.DrawCalls;
        var (step, _) = bench.Race(host.World.Step, static () => { });
        return
        [
            Figure.Relative($"{name}: step and draw", frame, baseline, "ms", multiple: 1.5),
            Figure.AtMost($"{name}: draw calls", drawCalls, "calls", limit: 40),
            Figure.AtMost($"{name}: a step alone", step * 1000, "µs", limit: Math.Round(Clock.StepSeconds * 1e6 / 100)),
            Figure.AtMost($"{name}: allocated by a step and draw", TestBench.BytesAllocated(Frame), "bytes", limit: 0),
        ];

        void Frame() => bench.StepAndDraw(host.World);
    }
}

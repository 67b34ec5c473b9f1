using System.Diagnostics;
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Solving;

namespace Gridlark.Workshop.Benchmarks;

internal sealed class SolverBenchmark : IBenchmark
{
    private const int LeastStatesPerSecond = 500_000;

    // Full size, with one of most things, and an exit that cannot be reached: the search runs until its limit.
    private const string Room = "@..a....#X/.d...~..##/..B....m../._..e..+../...T...b../.H.......G/....a..R..";

    public string Name => "solver";

    public IEnumerable<Figure> Measure(TestBench bench)
    {
        var model = new RoomModel(RoomFile.Sketch(Room));
        Solver.Solve(model, limit: 500_000);

        var watch = Stopwatch.StartNew();
        double rate = Solver.Solve(model, limit: 2_000_000).States / watch.Elapsed.TotalSeconds;
        yield return new Figure("solver: states a second, one core", $"{rate:0}", "", $"at least {LeastStatesPerSecond}", rate >= LeastStatesPerSecond);
    }
}

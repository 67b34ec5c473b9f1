/*
 * Picks benchmarks by name, runs them one after another on a single TestBench of the chosen size,
 * and prints their figures as a table. Bad arguments and a filter that matches nothing are refused
 * before the bench is made.
 */
namespace Gridlark.Workshop.Benchmarks;

/// <summary>A benchmark, not a timed test: a missed target is reported but does not fail the run.</summary>
internal sealed class BenchVerb : IVerb
{
    private static readonly IBenchmark[] Benchmarks =
    [
        new SpriteBenchmark(),
        new RoomBenchmark(),
        new LimiterBenchmark(),
        new SolverBenchmark(),
        new LaunchBenchmark(),
    ];

    public string Name => "bench";

    public string Usage => "[name filter] [--size WxH]";

    public string Summary => "Prints the performance figures, each beside its baseline.";

    public int Run(Arguments arguments)
    {
        var size = arguments.Option("--size", new Int2(1920, 1080));
        // Taken once --size and its value are gone, or the option could stand where the filter is
        // looked for. With no filter, the empty string matches every name.
        var filter = arguments.Optional() ?? "";
        arguments.End();

        var chosen = Array.FindAll(Benchmarks, benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Length == 0)
            throw new UsageException($"no benchmark is named like '{filter}' ({string.Join(", ", Benchmarks.Select(each => each.Name))})");

        using var bench = new TestBench(size);
        Console.WriteLine($"{size.X}x{size.Y} on {bench.Renderer.DeviceName}, {Environment.ProcessorCount} cores");
        WriteRow("", "measured", "baseline", "target", "");
        // SelectMany is lazy: a benchmark starts only when the rows of the one before it are
        // printed.
        foreach (var figure in chosen.SelectMany(benchmark => benchmark.Measure(bench)))
            WriteRow(figure.What, figure.Measured, figure.Baseline, figure.Target, figure.Met ? "met" : "MISSED");

        return 0;
    }

    private static void WriteRow(string what, string measured, string baseline, string target, string verdict) =>
        Console.WriteLine($"{what,-82} {measured,-20} {baseline,-12} {target,-18} {verdict}".TrimEnd());
}

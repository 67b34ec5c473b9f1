/*
 * Runs one Soak from the command line, reporting progress on standard error and the outcome on
 * standard output. The exit code is 0 without a fault and 1 with one, when the recent actions are
 * printed too.
 */
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Driving;

internal sealed class SoakVerb : IVerb
{
    public string Name => "soak";

    public string Usage => "[--seed N] [--steps N]";

    public string Summary => "Plays random input over the whole game, headless, and walks back to the front desk now and then.";

    public int Run(Arguments arguments)
    {
        // The mask keeps the default between 0 and 65535, even when the tick count is negative.
        var seed = arguments.Option("--seed", Environment.TickCount & 0xffff);
        var steps = arguments.Option("--steps", 1_000_000, least: 1);
        arguments.End();

        // Host and Soak share the seed, so the one number printed sets both.
        using var host = new HeadlessHost(new HeadlessOptions { Seed = seed });
        var started = DateTime.UtcNow;
        var soak = new Soak(host, seed);
        var fault = soak.Run(steps, progress => Console.Error.WriteLine($"{progress.Steps} steps, {Rate(progress)} steps/s, {string.Join(' ', progress.Screens)}"));

        Console.WriteLine($"seed {seed}: {soak.Steps} steps in {(DateTime.UtcNow - started).TotalSeconds:0} s ({Rate(soak)} steps/s)");
        Console.WriteLine($"screens: {string.Join(' ', soak.Screens)}");
        Console.WriteLine(fault is null ? "no fault" : $"fault {fault}\nwhat led to it:\n{soak.Recent}");
        return fault is null ? 0 : 1;

        // The floor on the elapsed time avoids dividing by zero.
        string Rate(Soak at) => $"{at.Steps / Math.Max(0.001, (DateTime.UtcNow - started).TotalSeconds):0}";
    }
}

/*
 * Starts the published game and a bare window as child processes, in turn, and compares the
 * medians of the time and memory they report. Launch runs one process and parses the line it
 * prints. Measure makes one launch that is not counted, then the measured ones, all with a
 * temporary folder as their data home, which is deleted even when a launch throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>The published game from launch to its title, with saves in place, against a bare window's first frame.</summary>
internal sealed partial class LaunchBenchmark : IBenchmark
{
    private const int Launches = 5;

    public string Name => "launch";

    public IEnumerable<Figure> Measure(TestBench bench)
    {
        var game = Path.Combine(Repository, "dist", "linux-x64", "Gridlark.Desktop");
        // Without a published build the bench still goes on: the row shows as missed and names the
        // script in its target column.
        if (!File.Exists(game))
            return [new Figure("launch to title", "no published build", "", "tools/publish.sh", Met: false)];

        var data = Directory.CreateTempSubdirectory("gridlark-launch-");
        try
        {
            // The first launch makes the save folder and its files, as a player's first session would.
            Launch(game, "--quit-at-title", data.FullName);
            var saves = Directory.GetFiles(Path.Combine(data.FullName, "Gridlark"), "*", SearchOption.AllDirectories).Length;
            var bareWindow = Path.Combine(AppContext.BaseDirectory, "Gridlark.Workshop");
            List<(double Ms, double Bytes)> games = [], windows = [];
            // Alternating the two programs lets a slow spell of the machine touch both lists.
            for (var launch = 0; launch < Launches; launch++)
            {
                games.Add(Launch(game, "--quit-at-title", data.FullName));
                windows.Add(Launch(bareWindow, "bare-window", data.FullName));
            }

            var (ms, windowMs) = (Median(games, each => each.Ms), Median(windows, each => each.Ms));
            var (bytes, windowBytes) = (Median(games, each => each.Bytes) / 1e6, Median(windows, each => each.Bytes) / 1e6);
            return
            [
                Figure.Relative($"launch to title, published, {saves} saved files", ms, windowMs, "ms", multiple: 3),
                Figure.Relative("resident memory at the title", bytes, windowBytes, "MB", multiple: 2.5),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Climbs from the program's folder to the nearest one that holds Gridlark.slnx, and falls back
    /// to the current directory if none does.
    /// </summary>
    private static string Repository
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Gridlark.slnx")))
                    return folder.FullName;
            }

            return Environment.CurrentDirectory;
        }
    }

    /// <summary>
    /// Five values, sorted and indexed at 5 / 2 = 2, give the third smallest. The list must not be
    /// empty, and an even count would give the upper of the middle two.
    /// </summary>
    private static double Median<T>(List<T> values, Func<T, double> of) => values.Select(of).Order().ElementAt(values.Count / 2);

    private static (double Ms, double Bytes) Launch(string program, string argument, string dataHome)
    {
        var start = new ProcessStartInfo(program, argument) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        // The sound device's complaints, where there is none, are no part of the report.
        var complaints = process.StandardError.ReadToEndAsync();
        // Standard error is drained at the same time, since a child that fills an unread pipe
        // would block and this read would not end.
        var output = process.StandardOutput.ReadToEnd();
        _ = complaints.Result;
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
            process.Kill();

        var report = Report().Match(output);
        if (!report.Success)
            throw new InvalidOperationException($"{program} printed no launch report: {output}");

        return (double.Parse(report.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(report.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// BareWindowVerb prints LaunchReport.Line, so that wording and this pattern have to change
    /// together. For example, "launched 400 ms, resident 90000000 bytes" gives (400, 90000000),
    /// shown as 90.00 MB.
    /// </summary>
    [GeneratedRegex(@"launched (\d+) ms, resident (\d+) bytes")]
    private static partial Regex Report();
}

using System.Diagnostics;

namespace Gridlark.Desktop;

/// <summary>How long the game took to reach its title, and how much memory it holds there: for the bench to read.</summary>
public static class LaunchReport
{
    /// <summary>Prints the report as the title scene loads, and quits.</summary>
    public static void QuitAtTitle() => Scenes.Loaded += scene =>
    {
        if (scene.Name != "Title")
            return;

        Console.WriteLine(Line());
        App.Quit();
    };

    /// <summary>"launched MS ms, resident BYTES bytes", counted from the start of the process.</summary>
    public static string Line()
    {
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        var launch = (DateTime.Now - process.StartTime).TotalMilliseconds;
        return FormattableString.Invariant($"launched {launch:0} ms, resident {process.WorkingSet64} bytes");
    }
}

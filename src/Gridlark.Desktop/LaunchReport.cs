using System.Diagnostics;

namespace Gridlark.Desktop;

/// <summary>How long the game took to reach its title, and how much memory it holds there: for the bench to read.</summary>
public static class LaunchReport
{
    /// <summary>Prints the report once the title scene has been drawn in the window, and quits.</summary>
    internal static void QuitAtTitle(DesktopHost host)
    {
        var titleLoaded = false;
        Scenes.Loaded += scene => titleLoaded |= scene.Name == "Title";
        host.Presented += () =>
        {
            if (!titleLoaded)
                return;

            titleLoaded = false;
            Console.WriteLine(Line());
            App.Quit();
        };
    }

    /// <summary>"launched MS ms, resident BYTES bytes", counted from the start of the process.</summary>
    public static string Line()
    {
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        var launch = (DateTime.Now - process.StartTime).TotalMilliseconds;
        return FormattableString.Invariant($"launched {launch:0} ms, resident {process.WorkingSet64} bytes");
    }
}

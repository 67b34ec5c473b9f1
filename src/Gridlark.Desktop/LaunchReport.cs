using System.Diagnostics;

namespace Gridlark.Desktop;

/// <summary>How long the game took to reach its title, and how much memory it holds there: for the bench to read.</summary>
public static class LaunchReport
{
    // The title shows while the game's start-up still reads and writes its saves; a second on, they are all on the disk. A second,
    // not a count of frames, which would be a quarter of that on a display of 240 Hz.
    private static readonly TimeSpan WaitBeforeQuitting = TimeSpan.FromSeconds(1);

    /// <summary>Prints the report once the title scene has been drawn in the window, and quits a second later.</summary>
    internal static void QuitAtTitle(DesktopHost host)
    {
        var titleLoaded = false;
        long? titleShown = null;
        Scenes.Loaded += scene => titleLoaded |= scene.Name == "Title";
        host.Presented += () =>
        {
            if (titleShown is null)
            {
                if (!titleLoaded)
                    return;

                titleShown = Stopwatch.GetTimestamp();
                Console.WriteLine(Line());
            }

            if (Stopwatch.GetElapsedTime(titleShown.Value) >= WaitBeforeQuitting)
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

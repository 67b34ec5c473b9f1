using System.Diagnostics;

namespace Gridlark.Desktop;

/// <summary>How long the game took to reach its title, and how much memory it holds there: for the bench to read.</summary>
public static class LaunchReport
{
    // The title shows while the game's start-up still reads and writes its saves; a second on, they are all on the disk.
    private const int FramesBeforeQuitting = 60;

    /// <summary>Prints the report once the title scene has been drawn in the window, and quits a second later.</summary>
    internal static void QuitAtTitle(DesktopHost host)
    {
        var titleLoaded = false;
        int? framesLeft = null;
        Scenes.Loaded += scene => titleLoaded |= scene.Name == "Title";
        host.Presented += () =>
        {
            if (framesLeft is null)
            {
                if (!titleLoaded)
                    return;

                framesLeft = FramesBeforeQuitting;
                Console.WriteLine(Line());
            }

            if (--framesLeft == 0)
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

/*
 * Runs the game and turns its end into an exit code: 0 when the host's loop returns, 2 without a
 * display, 1 on another exception.
 */
using Gridlark.Content;
using Gridlark.Desktop;
using Gridlark.Desktop.Windowing;

using var log = new LogFile(DesktopHost.UserFolder);
// Hears exceptions on other threads, which the catch blocks below cannot.
AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);

try
{
    using var host = new DesktopHost(log, Boot.Preload);
    if (args.Contains("--quit-at-title"))
        LaunchReport.QuitAtTitle(host);

    Boot.Start(new BootOptions { DeveloperOverlay = args.Contains("--developer") });
    host.Run();
    return 0;
}
catch (NoDisplayException fault)
{
    log.Write(new LogEntry(LogLevel.Error, fault.Message));
    return 2;
}
catch (Exception crash)
{
    log.WriteCrash(crash);
    return 1;
}

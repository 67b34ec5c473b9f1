/*
 * Checks the desktop host's frame pacing and its log files: the pacer turns frame times into whole
 * game steps, and the log must keep crash reports and put up with a folder it can't use.
 */
using Gridlark.Desktop;
using Gridlark.Desktop.Timing;

namespace Gridlark.Tests.Desktop;

public sealed class HostTests : WorldTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(59.94)]
    [InlineData(240)]
    public void TheGameRunsAtOneSpeedWhateverTheFrameRate(double framesPerSecond)
    {
        var pacer = new StepPacer();
        // A hundred seconds at 60 steps a second is 6000 whatever the frame rate, with one step
        // either way for rounding.
        var steps = Enumerable.Range(0, (int)(100 * framesPerSecond)).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1 / framesPerSecond)));

        Assert.InRange(steps, 5999, 6001);
    }

    [Fact]
    public void AStallIsNotMadeUpForLater()
    {
        var pacer = new StepPacer();

        Assert.Equal(StepPacer.MostStepsPerFrame, pacer.Advance(TimeSpan.FromHours(1)));
        // The hour beyond the cap must be dropped. If it were kept, this empty frame would still
        // return steps.
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero));
    }

    [Fact]
    public void ACrashReportOutlivesTheNextRun()
    {
        // The first log is closed before a second opens in the same folder, as on the next run of
        // the game.
        using (var log = new LogFile(Host.DataFolder))
            log.WriteCrash(new InvalidOperationException("the needle skipped"));

        using (new LogFile(Host.DataFolder))
            Assert.Contains("the needle skipped", File.ReadAllText(Path.Combine(Host.DataFolder, LogFile.CrashName)));
    }

    [Fact]
    public void ALogThatCannotBeWrittenStopsNothing()
    {
        // A file stands where the log expects a folder, so the log can't be created there. Neither
        // opening nor writing may throw, and the file must stay empty.
        var notAFolder = Path.Combine(Host.DataFolder, "file");
        File.WriteAllText(notAFolder, "");

        using var log = new LogFile(notAFolder);
        log.Write(new LogEntry(LogLevel.Info, "hello"));

        Assert.Equal("", File.ReadAllText(notAFolder));
    }
}

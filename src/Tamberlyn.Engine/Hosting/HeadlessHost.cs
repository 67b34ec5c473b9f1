using System.Runtime.CompilerServices;

namespace Tamberlyn.Engine.Hosting;

/// <summary>Runs a world with no window: a manual clock, scripted devices, a seeded random source and a temporary data folder.</summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    private readonly HeadlessOptions _options;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        World.CurrentOrNull?.Dispose();
        StaticState.Reset();
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("headless-").FullName;
        World = new World(this);
        ConnectBuiltInDevices();
    }

    public World World { get; }

    public Platform Platform => _options.Platform;

    public DeviceClass DeviceClass => Platform switch
    {
        Platform.Android or Platform.IOS => DeviceClass.Handheld,
        Platform.NintendoSwitch or Platform.Xbox or Platform.PlayStation => DeviceClass.Console,
        _ => DeviceClass.Desktop,
    };

    public string DataFolder { get; }

    public bool DataIsTemporary => _options.DataFolder is null;

    public HeadlessDisplay Display { get; } = new();

    public int Seed => _options.Seed;

    /// <summary>Everything logged so far.</summary>
    public List<LogEntry> Logged { get; } = [];

    public List<string> OpenedAddresses { get; } = [];

    IDisplay IHost.Display => Display;

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step();
    }

    /// <summary>
    /// Makes the gestures without a step between their reports, then steps until the game has seen them all: as a desktop host
    /// does with the events that arrive between two steps, such as the press and the release of a quick click.
    /// </summary>
    public void AtOnce(Action gestures)
    {
        var queue = World.Input.Queue;
        if (queue.IsHeld)
        {
            gestures();
            return;
        }

        queue.IsHeld = true;
        try
        {
            gestures();
        }
        finally
        {
            queue.IsHeld = false;
        }

        while (!queue.IsEmpty)
            World.Step();
    }

    /// <summary>Steps through a span of unscaled time.</summary>
    public void Run(float seconds) => Step(Clock.StepsIn(seconds));

    /// <summary>Steps until a condition holds, and says whether it did within the time given.</summary>
    public bool TryStepUntil(Func<bool> condition, float seconds = 30f)
    {
        for (int left = Clock.StepsIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                return false;

            Step();
        }

        return true;
    }

    /// <summary>Steps until a condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within the time given.</exception>
    public void StepUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryStepUntil(condition, seconds))
            throw new TimeoutException($"Still waiting after {seconds} s for {what}.\n{string.Join('\n', Logged.TakeLast(5))}");
    }

    public void Dispose()
    {
        World.Dispose();
        if (DataIsTemporary && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    void IHost.Write(LogEntry entry) => Logged.Add(entry);

    void IHost.CheckWrite(string path)
    {
        if (_options.RefusesWrite?.Invoke(path) is { } fault)
            throw fault;
    }

    void IHost.OpenAddress(string address) => OpenedAddresses.Add(address);
}

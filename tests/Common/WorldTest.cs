using System.Runtime.CompilerServices;
using Tamberlyn.Engine.Hosting;

// A process holds one world at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Gridlark.Testing;

/// <summary>Gives each test a clean headless world, and fails it if an error is logged that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest(HeadlessOptions? options = null) => Host = new HeadlessHost(options);

    protected HeadlessHost Host { get; private set; }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        EndWorld();
    }

    /// <summary>Puts a component on a new, live object.</summary>
    protected static T Spawn<T>(T component) where T : Component => SceneObject.Spawn(new SceneObject(typeof(T).Name).Add(component));

    protected void Step(int count = 1) => Host.Step(count);

    protected void Run(float seconds) => Host.Run(seconds);

    protected void StepUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Host.StepUntil(condition, seconds, what);

    /// <summary>Asserts that something containing the text was logged, and takes it off the record.</summary>
    protected void ExpectLog(string text) =>
        Assert.True(
            Host.Logged.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal)) > 0,
            $"\"{text}\" was not logged. The log:\n{string.Join('\n', Host.Logged)}");

    /// <summary>Ends this world and begins another.</summary>
    protected void NewWorld(HeadlessOptions? options = null)
    {
        EndWorld();
        Host = new HeadlessHost(options);
    }

    /// <summary>Quits and begins a new world that finds what this one saved.</summary>
    protected void Restart()
    {
        Host.World.Dispose();
        string saved = Host.DataFolder + "-saved";
        Directory.Move(Host.DataFolder, saved);
        NewWorld(new HeadlessOptions { Platform = Host.Platform });
        Directory.Delete(Host.DataFolder);
        Directory.Move(saved, Host.DataFolder);
    }

    private void EndWorld()
    {
        Host.Dispose();
        LogEntry[] errors = [.. Host.Logged.Where(entry => entry.Level == LogLevel.Error)];
        Host.Logged.Clear();
        Assert.True(errors.Length == 0, string.Join('\n', errors.Take(5)));
    }
}

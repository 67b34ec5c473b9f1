/*
 * Turns a room file and a string of keys into one line of JSON for each key pressed. Run checks
 * the arguments and every key before a host exists, then Play starts the room through RoomDriver
 * and writes the state that each press settles into. A timeout or an error in the host's log ends
 * the play as a ContentException on the room's path.
 */
using Gridlark.Content.Rooms;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Driving;

internal sealed class PlayVerb : IVerb
{
    public string Name => "play";

    public string Usage => "<room file> <keys> [--fps N]";

    public string Summary => "Plays U D L R, Z (undo) and ! (reset) in the real game, and prints the room after each.";

    /// <summary>One line for each key, up to the one that reaches a usable exit.</summary>
    /// <exception cref="ContentException">The room never comes to rest, or the game logs an error.</exception>
    public static void Play(RoomFile room, string keys, int framesPerSecond, TextWriter output)
    {
        using var host = new HeadlessHost();
        try
        {
            var driver = RoomDriver.Start(host, room, framesPerSecond, decor: true);
            // Done is asked again before each key, so the keys after the one that reaches the exit
            // are never pressed.
            foreach (var key in keys.TakeWhile(_ => !RoomDriver.Done))
                output.WriteLine(driver.Press(key).ToJson());
        }
        catch (TimeoutException fault)
        {
            // A logged error is preferred to the timeout's own message, as it may be the reason
            // the room never settled.
            throw Failure(FirstError() ?? fault.Message);
        }

        if (FirstError() is { } error)
            throw Failure(error);

        string? FirstError() => host.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).FirstOrDefault();

        ContentException Failure(string fault) => new(room.Path, 1, fault.Split('\n')[0]);
    }

    public int Run(Arguments arguments)
    {
        var framesPerSecond = arguments.Option("--fps", Clock.StepsPerSecond, least: 1);
        var path = arguments.Required("room file");
        var keys = arguments.Required("list of keys");
        arguments.End();

        // Checked here because RoomDriver.Tap uses the key's position as an array index. The
        // message counts from one: "UDX" gives stray 2 and names key 3.
        var stray = keys.ToList().FindIndex(key => !RoomDriver.Keys.Contains(key, StringComparison.Ordinal));
        if (stray >= 0)
            throw new UsageException($"key {stray + 1}, '{keys[stray]}', is not one of {RoomDriver.Keys}");

        Play(RoomFile.Load(path), keys, framesPerSecond, Console.Out);
        return 0;
    }
}

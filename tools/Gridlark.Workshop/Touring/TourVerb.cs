/*
 * Runs the tour command: it reads the arguments, finds the matching stops and saves their pictures
 * in a folder per stop. Run creates one renderer for the whole tour, while Visit gives each stop a
 * new headless host and a new Tourist to work with. A failing stop doesn't end the tour; it is
 * counted and turns the exit code to 1.
 */
using Gridlark.Content;
using Gridlark.Desktop.Rendering;
using Gridlark.Desktop.Windowing;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Storage;

namespace Gridlark.Workshop.Touring;

internal sealed class TourVerb : IVerb
{
    public string Name => "tour";

    public string Usage => "<folder> [name filter[/subject]] [--size WxH] [--locale code]";

    public string Summary => "Saves a picture of every screen and room type.";

    public int Run(Arguments arguments)
    {
        var size = arguments.Option("--size", new Int2(1920, 1080));
        var locale = arguments.Option("--locale") ?? "";
        var folder = arguments.Required("folder");
        // Splits at the first slash only, so a subject may be a path itself: "rooms/a/b" gives the
        // filter "rooms" and the subject "a/b".
        var words = (arguments.Optional() ?? "").Split('/', 2);
        var (filter, subject) = (words[0], words.ElementAtOrDefault(1) ?? "");
        arguments.End();

        var all = AllStops();
        // Matches any part of the name, so "settings" runs both settings stops with the same
        // subject, and an empty filter runs them all.
        var stops = all.FindAll(stop => stop.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (stops.Count == 0)
            throw new UsageException($"no stop is named like '{filter}' (there are {string.Join(", ", all.Select(stop => stop.Name))})");

        Directory.CreateDirectory(folder);
        if (locale.Length > 0 && Locales.Find(locale) is null)
            throw new UsageException($"there is no locale '{locale}' (there are {string.Join(", ", Locales.Available)})");

        using var surface = new GlSurface(new Int2(64, 64), needsDisplay: false);
        using var renderer = new Renderer(surface.Gl);
        // Count calls Visit for every stop, so the work happens inside this expression.
        var failures = stops.Count(stop => !Visit(stop, renderer, size, folder, subject, locale));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Found by reflection: a new stop needs no registration, just a concrete class with a public
    /// parameterless constructor.
    /// </summary>
    private static List<ITourStop> AllStops() =>
    [
        .. typeof(TourVerb).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITourStop)))
            .Select(type => (ITourStop)Activator.CreateInstance(type)!)
            .OrderBy(stop => stop.Name, StringComparer.Ordinal),
    ];

    /// <summary>Returns whether the stop ran without an error. One that fails is photographed as it was left.</summary>
    private static bool Visit(ITourStop stop, Renderer renderer, Int2 size, string folder, string subject, string locale)
    {
        using var host = new HeadlessHost();
        host.Display.Size = size;
        Boot.Prepare();
        if (locale.Length > 0)
        {
            // Stored as well as selected, so that whatever restores the player's language at start-up keeps it.
            Preferences.SetString("SelectedLocale", locale);
            Locales.Selected = Locales.Find(locale);
        }

        var tourist = new Tourist(host, renderer, Path.Combine(folder, stop.Name)) { Subject = subject };
        try
        {
            stop.Visit(tourist);
        }
        catch (TimeoutException fault)
        {
            // A timeout means an awaited state never came, so the screen it hung on is saved.
            // Other exceptions are only logged.
            Log.Error(fault.Message);
            tourist.Snap("stuck");
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }

        foreach (var entry in host.Logged.Where(entry => entry.Level != LogLevel.Info).Distinct())
            Console.Error.WriteLine($"{stop.Name}: {entry}");

        // The log decides the result: warnings are printed above, but only an error fails the
        // stop.
        return host.Logged.TrueForAll(entry => entry.Level != LogLevel.Error);
    }
}

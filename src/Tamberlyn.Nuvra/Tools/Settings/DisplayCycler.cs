/*
 * Builds the options from the display's modes; each step then applies the chosen mode and stores
 * its index. `availableResolutions` and `options` share one order, so `currentIndex` serves both.
 * Loading only selects an entry and does not change the resolution.
 */
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraTools.Settings;

/// <summary>Cycles through the display's 16:9 resolutions, each at its highest refresh rate.</summary>
public sealed class DisplayCycler : ButtonCycler
{
    public const string PREF_KEY = "DisplayResolutionIndex";

    private const float Widescreen = 16f / 9;

    private Resolution[] availableResolutions = [];

    protected override void LoadCycler()
    {
        var display = App.Display;
        // The tolerance admits 1366 x 768, whose ratio is 1.7786 against 1.7778, and drops 1920 x
        // 1200 at 1.6.
        availableResolutions =
        [
            .. display.Resolutions
                .Where(mode => Math.Abs(((float)mode.Width / mode.Height) - Widescreen) < 0.01f)
                .GroupBy(mode => (mode.Width, mode.Height))
                .OrderBy(size => size.Key)
                .Select(size => size.MaxBy(mode => mode.RefreshRate)),
        ];

        // Keeps the list from being empty, provided that the display reports at least one mode.
        if (availableResolutions.Length == 0)
            availableResolutions = [display.Resolutions[0]];

        options = [.. availableResolutions.Select(mode => $"{mode.Width} x {mode.Height}")];

        var stored = Preferences.GetInt(PREF_KEY, -1);
        // A stored index outside the list is ignored. `FindIndex` gives -1 for an unlisted size,
        // which `Max` turns into the first option.
        currentIndex = stored >= 0 && stored < options.Count
            ? stored
            : Math.Max(0, Array.FindIndex(availableResolutions, mode => new Int2(mode.Width, mode.Height) == display.Size));
    }

    protected override void ApplySelection()
    {
        if (availableResolutions.Length == 0)
            return;

        var chosen = availableResolutions[currentIndex];
        App.Display.SetResolution(chosen, App.Display.Mode);
        Preferences.SetInt(PREF_KEY, currentIndex);
        Preferences.Flush();
        Log.Info($"Resolution changed to: {chosen.Width}x{chosen.Height} @ {chosen.RefreshRate}Hz");
    }
}

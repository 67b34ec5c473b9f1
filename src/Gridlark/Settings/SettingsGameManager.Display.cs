/*
 * BuildAvailableResolutions gathers the sizes on offer into _screenResolutions, sorted by width
 * and then height, and the other methods choose from that list. It reads the display record, so
 * the record has to be loaded first, and the list has to be built before
 * ApplyInitialScreenSettings picks from it. Requests and stored choices alike end in
 * ApplyScreenSettings, which sets the display and updates the record together.
 */
namespace Gridlark.Settings;

// The rules that choose a resolution the display can take, and put it on the display.
public sealed partial class SettingsGameManager
{
    public const float TargetAspectRatio = 1.7777778f;
    public const float AspectTolerance = 0.02f;

    private static readonly DisplayResolution PreferredMinimum = new(1280, 720);

    /// <summary>
    /// 1366x768 gives about 1.7786 and passes, while 1280x800 gives 1.6 and fails. The validity
    /// test comes first, so a zero height is not divided by.
    /// </summary>
    public static bool IsAspectRatioClose(DisplayResolution resolution) =>
        resolution.IsValid && Math.Abs(((float)resolution.width / resolution.height) - TargetAspectRatio) <= AspectTolerance;

    public static bool IsPreferred(DisplayResolution resolution) =>
        resolution.IsValid && resolution.width >= PreferredMinimum.width && resolution.height >= PreferredMinimum.height;

    public static void AddUniqueResolution(List<DisplayResolution> list, DisplayResolution resolution)
    {
        // The first entry of a size wins, so a later one with another refresh rate is dropped, as
        // is an invalid size.
        if (resolution.IsValid && !list.Exists(entry => entry.IsSameSize(resolution)))
            list.Add(resolution);
    }

    /// <summary>The main display's own size, with no refresh rate.</summary>
    public static DisplayResolution CreateDisplayResolution() => new(App.Display.Native.Width, App.Display.Native.Height);

    public static DisplayResolution CreateFallbackResolution() =>
        DisplayCurrentResolution is { IsValid: true } current ? current : PreferredMinimum;

    public void BuildAvailableResolutions()
    {
        // Clearing comes before the bounds check below, because DetermineMaximumDisplayResolution
        // also counts the entries of this list, and old ones could raise the limit.
        _screenResolutions.Clear();

        List<DisplayResolution> candidates = [];
        foreach (var listed in App.Display.Resolutions)
            AddUniqueResolution(candidates, DisplayResolution.From(listed));

        // The display's listed modes went in first, so their refresh rates are kept over these
        // two, which carry none.
        AddUniqueResolution(candidates, DisplayCurrentResolution);
        AddUniqueResolution(candidates, CreateDisplayResolution());
        if (_displaySettingsSave is { } record && IsPreferred(record.screenResolution) && IsResolutionWithinDisplayBounds(record.screenResolution))
            AddUniqueResolution(candidates, record.screenResolution);

        var sorted = candidates.OrderBy(entry => entry.width).ThenBy(entry => entry.height).ToList();
        var preferred = sorted.FindAll(IsPreferred);
        // Sizes under 1280x720 are offered only when no candidate reaches it in both width and
        // height.
        _screenResolutions.AddRange(preferred.Count > 0 ? preferred : sorted);

        // Reached when no candidate was valid. The list therefore always ends with at least one
        // entry.
        if (_screenResolutions.Count == 0)
            _screenResolutions.Add(CreateFallbackResolution());
    }

    public void SortScreenResolutions() =>
        _screenResolutions.Sort((a, b) => a.width != b.width ? a.width.CompareTo(b.width) : a.height.CompareTo(b.height));

    /// <summary>The largest width and the largest height on offer, which need not belong to the same entry.</summary>
    public DisplayResolution DetermineMaximumDisplayResolution()
    {
        IEnumerable<DisplayResolution> all =
        [
            .. App.Display.Resolutions.Select(DisplayResolution.From),
            DisplayCurrentResolution,
            CreateDisplayResolution(),
            .. _screenResolutions,
        ];

        var valid = all.Where(entry => entry.IsValid).ToList();
        // Entries of 2560x1080 and 1920x1200 give 2560x1200. With no valid entry the result is the
        // invalid default, which callers read as an unknown limit.
        return valid.Count == 0 ? default : new DisplayResolution(valid.Max(entry => entry.width), valid.Max(entry => entry.height));
    }

    public bool IsResolutionWithinDisplayBounds(DisplayResolution resolution)
    {
        if (!resolution.IsValid)
            return false;

        var maximum = DetermineMaximumDisplayResolution();
        // When the limit is unknown, any valid size is accepted.
        return !maximum.IsValid || (maximum.width >= resolution.width && maximum.height >= resolution.height);
    }

    /// <summary>The tallest 16:9 entry that the display's height holds, as near as can be to its width.</summary>
    public DisplayResolution DetermineDefaultResolution() => DetermineDefaultResolution(_screenResolutions, DisplayCurrentResolution);

    /// <summary>The same choice over any list, for the display's present size.</summary>
    public static DisplayResolution DetermineDefaultResolution(IReadOnlyList<DisplayResolution> resolutions, DisplayResolution current)
    {
        // If the display reports no height, the last entry's is used, which in the sorted list
        // belongs to the widest size.
        var height = current.height > 0 ? current.height : resolutions.Count > 0 ? resolutions[^1].height : 0;
        if (height <= 0 && resolutions.Count == 0)
            return CreateFallbackResolution();

        // The width a 16:9 picture would have at this height: 1080 gives 1920 and 1200 gives 2133.
        var width = (int)Math.Round(height * (double)TargetAspectRatio, MidpointRounding.ToEven);
        var fitting = resolutions.Where(entry => entry.height <= height).ToList();
        // A 16:9 entry is preferred even to a taller one of another shape: at a height of 1200,
        // 1920x1080 is chosen over 1920x1200. Entries of other shapes come next, and the last
        // entry serves when none is low enough.
        return Tallest(fitting.Where(IsAspectRatioClose)) ?? Tallest(fitting)
            ?? (resolutions.Count > 0 ? resolutions[^1] : CreateFallbackResolution());

        // Equal heights are settled by the width nearest the target, then by the earlier place in
        // the list. The cast to a nullable makes an empty sequence give null instead of a zero
        // size, which the ?? chain above depends on.
        DisplayResolution? Tallest(IEnumerable<DisplayResolution> entries) => entries
            .Select((entry, index) => (entry, index))
            .OrderByDescending(pair => pair.entry.height)
            .ThenBy(pair => Math.Abs(pair.entry.width - width))
            .ThenBy(pair => pair.index)
            .Select(pair => (DisplayResolution?)pair.entry)
            .FirstOrDefault();
    }

    public bool TryFindAvailableResolution(DisplayResolution resolution, out DisplayResolution found)
    {
        var index = resolution.IsValid ? _screenResolutions.FindIndex(entry => entry.IsSameSize(resolution)) : -1;
        found = index >= 0 ? _screenResolutions[index] : default;
        return index >= 0;
    }

    public DisplayResolution ResolveAvailableResolution(DisplayResolution resolution)
    {
        if (TryFindAvailableResolution(resolution, out var found))
            return found;

        // A request such as 800x600 that is not on offer gives way to the default once the list
        // has a size of at least 1280x720.
        if (!IsPreferred(resolution) && _screenResolutions.Exists(IsPreferred))
            return DetermineDefaultResolution();

        AddUniqueResolution(_screenResolutions, resolution);
        // Adding puts the entry at the end, so the order is restored for code that takes the last
        // entry as the widest.
        SortScreenResolutions();
        return resolution;
    }

    /// <summary>A window as large as the display would hide its frame, so a smaller size is taken.</summary>
    public DisplayResolution ResolveResolutionForModeChange(DisplayResolution resolution, ScreenMode mode)
    {
        if (mode != ScreenMode.Windowed)
            return resolution;

        var available = ResolveAvailableResolution(resolution);
        var maximum = DetermineMaximumDisplayResolution();
        // Both sides must reach the maximum: 1920x1080 is replaced when the maximum is 1920x1080,
        // but kept when it is 1920x1200.
        return maximum.IsValid && available.width >= maximum.width && available.height >= maximum.height
            ? DetermineWindowedResolution(maximum, available)
            : available;
    }

    public DisplayResolution DetermineWindowedResolution(DisplayResolution maximum, DisplayResolution fallback)
    {
        // Entries must be smaller in both directions. With a maximum of 1920x1080, a list of
        // 1280x720, 1600x900 and 1920x1080 gives 1600x900, and the fallback is returned if nothing
        // is smaller.
        var smaller = SmallerInBoth(_screenResolutions, maximum);
        return WidestThenTallest(smaller.Where(IsPreferred)) ?? WidestThenTallest(smaller) ?? fallback;
    }

    internal static List<DisplayResolution> SmallerInBoth(IEnumerable<DisplayResolution> resolutions, DisplayResolution maximum) =>
        resolutions.Where(entry => entry.width < maximum.width && entry.height < maximum.height).ToList();

    internal static DisplayResolution? WidestThenTallest(IEnumerable<DisplayResolution> entries) => entries
        .OrderByDescending(entry => entry.width)
        .ThenByDescending(entry => entry.height)
        .Select(entry => (DisplayResolution?)entry)
        .FirstOrDefault();

    public void ApplyScreenSettings(DisplayResolution resolution, ScreenMode mode, bool save)
    {
        // The request is resolved here again, so the display and the record receive the same size,
        // which may differ from the one asked for.
        resolution = ResolveAvailableResolution(resolution);
        if (!Enum.IsDefined(mode))
            mode = ScreenMode.FullScreenWindow;

        App.Display.SetResolution(new Resolution(resolution.width, resolution.height), mode);

        _displaySettingsSave ??= new DisplaySettingsSave();
        // The record changes even when save is false, and CurrentResolution and CurrentScreenMode
        // then answer from it. Only writing it to storage is optional.
        _displaySettingsSave.screenResolution = resolution;
        _displaySettingsSave.screenMode = (int)mode;
        _displaySettingsSave.setScreenResolution = true;
        if (save)
            SaveDisplaySettings();
    }

    /// <summary>Puts the stored choice on the display, or the default on a first run, repairing a choice that no longer fits.</summary>
    public void ApplyInitialScreenSettings()
    {
        _displaySettingsSave ??= new DisplaySettingsSave();
        if (!_displaySettingsSave.setScreenResolution)
        {
            // Saving the default marks the choice as made, so the next start takes the path for
            // stored settings.
            ApplyScreenSettings(DetermineDefaultResolution(), ScreenMode.FullScreenWindow, save: true);
            return;
        }

        var resolution = ResolveSavedResolution(_displaySettingsSave.screenResolution, out var resolutionRepaired, out var unsafeResolution);
        var mode = ResolveSavedScreenMode(_displaySettingsSave.screenMode, unsafeResolution, out var modeRepaired);
        // The record is written again only if a part of it was replaced.
        ApplyScreenSettings(resolution, mode, save: resolutionRepaired || modeRepaired);
    }

    public DisplayResolution ResolveSavedResolution(DisplayResolution saved, out bool repaired, out bool unsafeResolution)
    {
        // A stored 2560x1440 fails where the maximum is 1920x1080, and a stored 1024x768 fails
        // once a preferred size is on offer. The flag also goes to ResolveSavedScreenMode, which
        // judges the mode by it.
        unsafeResolution = !saved.IsValid || !IsResolutionWithinDisplayBounds(saved)
            || (_screenResolutions.Exists(IsPreferred) && !IsPreferred(saved));

        repaired = unsafeResolution;
        if (!unsafeResolution)
        {
            if (TryFindAvailableResolution(saved, out var found))
                return found;

            // A size that passed the checks but is not listed joins the list and does not count as
            // repaired.
            AddUniqueResolution(_screenResolutions, saved);
            SortScreenResolutions();
            return saved;
        }

        var fallback = DetermineDefaultResolution();
        Log.Warning($"SettingsGameManager: Repaired saved resolution {saved.width}x{saved.height}; "
            + $"using {fallback.width}x{fallback.height}.");
        return fallback;
    }

    public static ScreenMode ResolveSavedScreenMode(int savedMode, bool unsafeResolution, out bool repaired)
    {
        var mode = (ScreenMode)savedMode;
        repaired = false;
        // A stored window is given up along with an unsafe resolution, while other defined modes
        // are kept even then.
        if (Enum.IsDefined(mode) && !(mode == ScreenMode.Windowed && unsafeResolution))
            return mode;

        if (mode != ScreenMode.FullScreenWindow)
        {
            repaired = true;
            Log.Warning($"SettingsGameManager: Repaired saved screen mode {mode}; using {ScreenMode.FullScreenWindow}.");
        }

        return ScreenMode.FullScreenWindow;
    }
}

using System.Globalization;
using Tamberlyn.NuvraSave;

namespace Gridlark.Settings;

/// <summary>
/// The older display keeper, with a record of its own. It takes the display's sizes as they are, without the settings manager's
/// repairs. The game's own scenes leave the display to the settings manager, so only a scene that wants this simpler keeper
/// carries it; it acts once, as it is created.
/// </summary>
public sealed class SettingsScreen : Component, INuvraSaveAsset
{
    public const float DefaultAspectRatio = SettingsGameManager.TargetAspectRatio;

    private static SettingsScreen? _instance;

    private ScreenSaveData _saveData = new();
    private readonly List<DisplayResolution> _screenResolutions = [];

    /// <summary>One line per size the display lists, for a look in the debugger.</summary>
    private readonly List<string> _debugResolutions = [];

    public static List<DisplayResolution> ScreenResolutions => Keeper?._screenResolutions ?? [];

    public static DisplayResolution CurrentResolution => Keeper?._saveData.Resolution ?? default;

    public static ScreenMode CurrentScreenMode => (ScreenMode)(Keeper?._saveData.ScreenMode ?? (int)App.Display.Mode);

    public string ISaveID => "ScreenSave";

    public string ISubFolder => "Settings";

    private static SettingsScreen? Keeper => _instance.IfExists();

    private INuvraSaveAsset _saveAsset => this;

    public static void SetResolution(DisplayResolution resolution) => ApplyScreenSettings(resolution, CurrentScreenMode, save: true);

    public static void SetScreenMode(ScreenMode mode)
    {
        if (Keeper is { } keeper)
            ApplyScreenSettings(keeper.ResolveResolutionForModeChange(CurrentResolution, mode), mode, save: true);
    }

    /// <summary>Puts a size and mode on the display as they are, and keeps them.</summary>
    public static void ApplyScreenSettings(DisplayResolution resolution, ScreenMode mode, bool save)
    {
        App.Display.SetResolution(new Resolution(resolution.width, resolution.height), mode);
        if (Keeper is not { } keeper)
            return;

        keeper._saveData.Resolution = resolution;
        keeper._saveData.ScreenMode = (int)mode;
        keeper._saveData.SetScreenRes = true;
        if (save)
            keeper._saveAsset.Save();
    }

    public void Init() => LoadData();

    public DisplayResolution DetermineDefaultResolution() =>
        SettingsGameManager.DetermineDefaultResolution(_screenResolutions, SettingsGameManager.DisplayCurrentResolution);

    /// <summary>The largest width and the largest height the display lists, which need not belong to the same size.</summary>
    public static DisplayResolution DetermineMaximumDisplayResolution()
    {
        var valid = ListedResolutions().Append(SettingsGameManager.DisplayCurrentResolution).Where(entry => entry.IsValid).ToList();
        return valid.Count == 0 ? default : new DisplayResolution(valid.Max(entry => entry.width), valid.Max(entry => entry.height));
    }

    /// <summary>A window as large as the display would hide its frame, so the widest size smaller in both ways is taken.</summary>
    public DisplayResolution ResolveResolutionForModeChange(DisplayResolution resolution, ScreenMode mode)
    {
        var maximum = DetermineMaximumDisplayResolution();
        if (mode != ScreenMode.Windowed || resolution.width < maximum.width || resolution.height < maximum.height)
            return resolution;

        return SettingsGameManager.WidestThenTallest(SettingsGameManager.SmallerInBoth(_screenResolutions, maximum)) ?? resolution;
    }

    public object IGetAttributes() => _saveData;

    public void ISetAttributes(object attributes) => _saveData = attributes as ScreenSaveData ?? new ScreenSaveData();

    protected override void OnCreate()
    {
        _instance = this;
        LoadData();
        BuildResolutions();
        if (_saveData.SetScreenRes)
            ApplyScreenSettings(_saveData.Resolution, (ScreenMode)_saveData.ScreenMode, save: false);
        else
            ApplyScreenSettings(DetermineDefaultResolution(), App.Display.Mode, save: true);
    }

    private static IEnumerable<DisplayResolution> ListedResolutions() => App.Display.Resolutions.Select(DisplayResolution.From);

    private void LoadData()
    {
        if (_saveAsset.Load<ScreenSaveData>().loadSuccess)
            return;

        _saveData = new ScreenSaveData { ScreenMode = (int)App.Display.Mode };
        _saveAsset.Save();
    }

    private void BuildResolutions()
    {
        _screenResolutions.Clear();
        _debugResolutions.Clear();
        foreach (var listed in ListedResolutions().OrderBy(entry => entry.width).ThenBy(entry => entry.height))
        {
            if (!_screenResolutions.Exists(entry => entry.IsSameSize(listed)))
                _screenResolutions.Add(listed);

            _debugResolutions.Add(string.Create(CultureInfo.InvariantCulture, $"{listed.width}x{listed.height}, {listed.RefreshRate}"));
        }

        if (_screenResolutions.Count == 0)
            _screenResolutions.Add(SettingsGameManager.DisplayCurrentResolution);
    }

    public sealed class ScreenSaveData
    {
        public DisplayResolution Resolution;
        public int ScreenMode;
        public bool SetScreenRes;
    }
}

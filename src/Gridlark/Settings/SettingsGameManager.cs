using Gridlark.GameState;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraTools.Haptics;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.GameManagement;

namespace Gridlark.Settings;

/// <summary>
/// Keeps the player's vibration, volumes and display between runs, and hands them to the services that use them. It also holds
/// the rules that turn a stored or requested resolution into one that the display can take.
/// </summary>
public sealed partial class SettingsGameManager : BaseManager, INuvraSaveAsset
{
    public const string SfxVolumeKey = "sfx_targetSfxVolume";
    public const string MusicVolumeKey = "sfx_targetMusicVolume";
    public const string AmbienceVolumeKey = "sfx_targetAmbienceVolume";

    private const float DefaultVolume = 0.5f;

    /// <summary>
    /// Where the game owns its window, the stored display settings are applied as the manager starts, and the resolutions are
    /// listed then. Elsewhere the display keeps its own until the player changes them.
    /// </summary>
    public bool applyDisplaySettingsAtStart;

    private readonly List<DisplayResolution> _screenResolutions = [];
    private SettingsSave _SettingsSave = new();
    private INuvraSaveAsset _saveAsset = null!;
    private DisplaySettingsSave? _displaySettingsSave;
    private SaveAsset<DisplaySettingsSave>? _displaySettingsSaveAsset;

    public static SettingsGameManager? Instance { get => field.IfExists(); private set; }

    public bool SettingsLoaded { get; private set; }

    public string ISaveID => "Settings";

    public string ISubFolder => "GameSettings";

    /// <summary>The stored vibration setting.</summary>
    public bool Vibration => _SettingsSave.accessibility_vibration;

    public static List<DisplayResolution> ScreenResolutions => Instance?._screenResolutions ?? [];

    public static DisplayResolution CurrentResolution =>
        Instance is { _displaySettingsSave: { setScreenResolution: true } record } ? record.screenResolution : DisplayCurrentResolution;

    public static ScreenMode CurrentScreenMode =>
        Instance is { _displaySettingsSave: { setScreenResolution: true } record } ? (ScreenMode)record.screenMode : App.Display.Mode;

    public static bool SupportsScreenModeSelection => true;

    public static bool CanUsePreferences => true;

    public static bool IsHandheldGamingPc => false;

    public static ScreenMode DefaultScreenMode => ScreenMode.FullScreenWindow;

    /// <summary>The folder of the display record: "Android" on the phone, elsewhere the platform's own name.</summary>
    public static string DisplaySettingsPlatformKey => App.Platform is Platform.Android or Platform.IOS ? "Android" : App.Platform.ToString();

    internal static DisplayResolution DisplayCurrentResolution => new(App.Display.Size.X, App.Display.Size.Y);

    public static void SetResolution(DisplayResolution resolution) =>
        Instance?.ApplyScreenSettings(resolution, CurrentScreenMode, save: true);

    public static void SetScreenMode(ScreenMode mode)
    {
        if (Instance is not { } manager)
            return;

        manager.ApplyScreenSettings(manager.ResolveResolutionForModeChange(CurrentResolution, mode), mode, save: true);
        manager.BuildAvailableResolutions();
    }

    /// <summary>Lists the resolutions again, in case the display has changed.</summary>
    public static void RefreshAvailableResolutions() => Instance?.BuildAvailableResolutions();

    public override void AwakeInit()
    {
        Instance = this;
        _saveAsset = this;
    }

    public override IEnumerator<Wait> StartInit()
    {
        LoadSettings();
        SettingsLoaded = true;
        yield break;
    }

    public void SetVibration(bool vibrate)
    {
        _SettingsSave.accessibility_vibration = vibrate;
        NuvraHaptics.CanVibrate = vibrate;
        SaveSettings();
    }

    /// <summary>A volume from the preferences. One outside 0 to 1 was never written by the game, and gives way to the default.</summary>
    private static float StoredVolume(string key)
    {
        var volume = Preferences.GetFloat(key, DefaultVolume);
        if (volume is >= 0 and <= 1)
            return volume;

        Log.Warning(FormattableString.Invariant(
            $"SettingsGameManager: Repaired saved volume {volume} of {key} in {Preferences.FileName}; using {DefaultVolume}."));
        return DefaultVolume;
    }

    public void LoadSettings()
    {
        var legacyAsset = new SaveAsset<LegacySettingsSave>(ISaveID, ISubFolder);
        LegacySettingsSave? legacy = legacyAsset.Load() ? legacyAsset.Data : null;

        var read = _saveAsset.Load<SettingsSave>();
        if (!read.loadSuccess)
            _SettingsSave = new SettingsSave { accessibility_vibration = legacy?.accessibility_vibration ?? true };

        if (NuvraSFX.Instance is { } sound)
        {
            sound.targetSfxVolume = sound.targetDialogueVolume = StoredVolume(SfxVolumeKey);
            sound.targetMusicVolume = StoredVolume(MusicVolumeKey);
            sound.targetAmbienceVolume = StoredVolume(AmbienceVolumeKey);
        }

        NuvraHaptics.CanVibrate = _SettingsSave.accessibility_vibration;
        LoadDisplaySettings(legacy);

        // The list is there from the start, so that the resolution selector has something to offer before any change of mode.
        BuildAvailableResolutions();
        if (applyDisplaySettingsAtStart)
            ApplyInitialScreenSettings();
    }

    public void SaveSettings()
    {
        if (NuvraSFX.Instance is { } sound)
        {
            Preferences.SetFloat(SfxVolumeKey, sound.targetSfxVolume);
            Preferences.SetFloat(MusicVolumeKey, sound.targetMusicVolume);
            Preferences.SetFloat(AmbienceVolumeKey, sound.targetAmbienceVolume);
        }

        _saveAsset.Save();
        Preferences.Flush();
    }

    public void SaveDisplaySettings()
    {
        var asset = DisplayAsset;
        asset.SetData(_displaySettingsSave);
        asset.Save();
    }

    public object IGetAttributes() => _SettingsSave;

    public void ISetAttributes(object attributes) => _SettingsSave = attributes as SettingsSave ?? new SettingsSave();

    protected override void OnEnable() => Game.gameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => Game.gameStateChanged -= OnGameStateChanged;

    // The volumes are stored as the settings close, and a game that quits from the settings closes them too.
    protected override void OnApplicationQuit()
    {
        if (SettingsLoaded && Game.CurrentStateType == Game.GameStateType.Settings)
            SaveSettings();
    }

    private SaveAsset<DisplaySettingsSave> DisplayAsset =>
        _displaySettingsSaveAsset ??= new SaveAsset<DisplaySettingsSave>(ISaveID, "GameSettings/Display/" + DisplaySettingsPlatformKey);

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (previous == Game.GameStateType.Settings)
            SaveSettings();
    }

    private void LoadDisplaySettings(LegacySettingsSave? legacy)
    {
        var asset = DisplayAsset;
        if (asset.Load())
        {
            _displaySettingsSave = asset.Data;
            return;
        }

        _displaySettingsSave = new DisplaySettingsSave();
        if (legacy is { setScreenResolution: true })
        {
            _displaySettingsSave.screenResolution = legacy.screenResolution;
            _displaySettingsSave.screenMode = legacy.screenMode;
            _displaySettingsSave.setScreenResolution = true;
            SaveDisplaySettings();
        }

        asset.SetData(_displaySettingsSave);
    }

    public sealed class SettingsSave
    {
        public bool accessibility_vibration = true;
    }

    public sealed class DisplaySettingsSave
    {
        public DisplayResolution screenResolution;
        public int screenMode = (int)ScreenMode.FullScreenWindow;
        public bool setScreenResolution;
    }

    /// <summary>The older form of the settings file, which held the display as well. It is only read.</summary>
    public sealed class LegacySettingsSave
    {
        public bool accessibility_vibration = true;
        public DisplayResolution screenResolution;
        public int screenMode = (int)ScreenMode.FullScreenWindow;
        public bool setScreenResolution;
    }

    /// <summary>Loads and writes one record of type <typeparamref name="T"/> as a file of its own.</summary>
    public sealed class SaveAsset<T>(string saveId, string subFolder) : INuvraSaveAsset
        where T : class, new()
    {
        public T Data { get; private set; } = new();

        public string ISaveID => saveId;

        public string ISubFolder => subFolder;

        public object IGetAttributes() => Data;

        public void ISetAttributes(object attributes) => Data = attributes as T ?? new T();

        public bool Load() => ((INuvraSaveAsset)this).Load<T>().loadSuccess;

        public void Save() => NuvraSave.SaveData(this);

        public void SetData(T? data) => Data = data ?? new T();
    }
}

/*
 * Holds one saved flag and copies it to the shake listeners. OnStart waits for the game manager,
 * loads the flag and passes it to Toggle, which the settings checkbox also calls and which stores,
 * saves and applies in one go. Scenes opened later are brought into line by OnSceneLoaded, unless
 * a fixed list of listeners is given.
 */
using Gridlark.GameState;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.NuvraSave;

namespace Gridlark.Settings;

/// <summary>Keeps the camera-shake setting, and switches the cameras' shake listeners to match it.</summary>
public sealed class CameraShakeManager : Component, INuvraSaveAsset
{
    private static CameraShakeManager? _instance;

    /// <summary>The listeners to switch. When none are given, those of every open scene, and of each scene as it opens.</summary>
    public ShakeListener[] _cameras = [];

    private SettingsCamShakeSaveData _saveData = new();
    /// <summary>
    /// This same object, held as its interface, which keeps the interface's Load apart from the
    /// private Load below.
    /// </summary>
    private INuvraSaveAsset _saveAsset = null!;
    private bool _loaded;

    /// <summary>
    /// Shake counts as enabled while no manager exists.
    /// </summary>
    public static bool CamShakeEnabled => _instance.IfExists()?._saveData.CamShakeEnabled ?? true;

    public string ISaveID => "CamShakeSave";

    public string ISubFolder => "Settings";

    public void Init()
    {
        _saveAsset = this;
        Load();
    }

    public object IGetAttributes() => _saveData;

    /// <summary>
    /// Data of another type, or null, falls back to the defaults, so _saveData is not null
    /// afterwards.
    /// </summary>
    public void ISetAttributes(object attributes) => _saveData = attributes as SettingsCamShakeSaveData ?? new();

    protected override void OnCreate()
    {
        _instance = this;
        _saveAsset = this;
    }

    protected override void OnEnable()
    {
        SettingsCamShake.OnCamShakeCheckboxSet += Toggle;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        SettingsCamShake.OnCamShakeCheckboxSet -= Toggle;
        Scenes.Loaded -= OnSceneLoaded;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => GameManager.Ready);
        Load();
        Toggle(_saveData.CamShakeEnabled);
    }

    private void Load()
    {
        // When nothing could be loaded, the defaults are written out at once.
        if (!_saveAsset.Load<SettingsCamShakeSaveData>().loadSuccess)
        {
            _saveData = new SettingsCamShakeSaveData();
            _saveAsset.Save();
        }

        _loaded = true;
    }

    private void Toggle(bool enabled)
    {
        _saveData.CamShakeEnabled = enabled;
        _saveAsset.Save();
        foreach (var listener in Listeners())
            listener.Enabled = enabled;
    }

    /// <summary>
    /// Entries of a fixed list may have been destroyed with their scene, so those are left out.
    /// </summary>
    private IEnumerable<ShakeListener> Listeners() =>
        _cameras.Length > 0 ? _cameras.Where(listener => listener.Exists()) : Scenes.FindAll<ShakeListener>(includeInactive: true);

    private void OnSceneLoaded(Scene scene)
    {
        // Before the load, _saveData holds only defaults; listeners of scenes opened by then are
        // switched by the Toggle in StartUp.
        if (!_loaded || _cameras.Length > 0)
            return;

        foreach (var listener in Scenes.FindAll<ShakeListener>(includeInactive: true))
            listener.Enabled = _saveData.CamShakeEnabled;
    }

    public sealed class SettingsCamShakeSaveData
    {
        public bool CamShakeEnabled = true;
    }
}

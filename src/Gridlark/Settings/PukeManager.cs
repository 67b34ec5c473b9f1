/*
 * Keeps one boolean in a save record and announces it through a static event. Loading hands the
 * stored record to ISetAttributes, and a failed load writes a default record at once. Enabling the
 * component sends the current value through SetPukeEnabled, so listeners hear it and it is saved
 * again.
 */
using Tamberlyn.NuvraSave;

namespace Gridlark.Settings;

/// <summary>The setting that shows or hides the club's vomit. It is saved the moment it changes.</summary>
public sealed class PukeManager : Component, INuvraSaveAsset
{
    private static PukeManager? _instance;

    private SettingsPukeSaveData _saveData = new();

    public delegate void PukeBoolEvent(bool enabled);

    public static event PukeBoolEvent? OnPukeToggled;

    /// <summary>
    /// Effects count as shown while no manager has been created.
    /// </summary>
    public static bool PukeEnabled => _instance?._saveData.PukeEnabled ?? true;

    public string ISaveID => "PukeSave";

    public string ISubFolder => "Settings";

    private INuvraSaveAsset _saveAsset => this;

    public static void SetPukeEnabled(bool enabled)
    {
        // Without an instance nothing is stored, but the event is still raised with the requested
        // value.
        _instance?._saveData.PukeEnabled = enabled;
        _instance?._saveAsset.Save();
        OnPukeToggled?.Invoke(enabled);
    }

    public void Init() => LoadSaveData();

    public void LoadSaveData()
    {
        if (_saveAsset.Load<SettingsPukeSaveData>().loadSuccess)
            return;

        _saveData = new SettingsPukeSaveData();
        _saveAsset.Save();
    }

    public object IGetAttributes() => _saveData;

    /// <summary>
    /// Null or an object of another type gives way to a fresh record, so _saveData is not left
    /// null.
    /// </summary>
    public void ISetAttributes(object attributes) => _saveData = attributes as SettingsPukeSaveData ?? new SettingsPukeSaveData();

    protected override void OnCreate()
    {
        _instance = this;
        Init();
    }

    protected override void OnEnable() => SetPukeEnabled(PukeEnabled);

    public sealed class SettingsPukeSaveData
    {
        public bool PukeEnabled = true;
    }
}

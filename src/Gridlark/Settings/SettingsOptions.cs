/*
 * Ties menu controls to the settings they change. The switches show the current value when
 * enabled, or in a start-up routine once the game or its settings are ready, and hand later flips
 * on through a static call, a static event or the settings manager. The two that use a routine
 * fill the button before adding their change handler, so showing the stored value is not handled
 * as a change. The frame-rate cycler instead turns an index into a rate from its list and applies
 * it.
 */
using Gridlark.Audio;
using Gridlark.GameState;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;

namespace Gridlark.Settings;

/// <summary>The camera-shake switch. Its changes reach <see cref="CameraShakeManager"/> through <see cref="OnCamShakeCheckboxSet"/>.</summary>
public sealed class SettingsCamShake : Component
{
    public ToggleButton _toggle = null!;

    public delegate void SettingsCamShakeEvent(bool enabled);

    public static event SettingsCamShakeEvent? OnCamShakeCheckboxSet;

    public void ToggleCameraShake() => OnCamShakeCheckboxSet?.Invoke(_toggle.IsOn);

    public void SetCameraShake(bool enabled) => OnCamShakeCheckboxSet?.Invoke(enabled);

    /// <summary>
    /// Read again on each enable, so a change made elsewhere while the switch was hidden shows when
    /// it returns.
    /// </summary>
    protected override void OnEnable() => _toggle.IsOn = CameraShakeManager.CamShakeEnabled;
}

/// <summary>The chill-music switch. The music director keeps the setting.</summary>
public sealed class SettingsChillMusic : Component
{
    public ToggleButton _toggle = null!;
    public EventList<bool> onChillMusicToggleSet = [];

    public delegate void ChillMusicToggleEvent(bool chill);

    public static event ChillMusicToggleEvent? OnChillMusicToggled;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy() => _toggle.Changed.Remove(OnToggleChanged);

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => GameManager.Ready);
        _toggle.SetQuietly(ClubMusic.ChillMusic);
        _toggle.Changed.Add(OnToggleChanged);
        // Gives the wired listeners the starting value; the static event is raised for later
        // changes only.
        onChillMusicToggleSet.Invoke(ClubMusic.ChillMusic);
    }

    private void OnToggleChanged(bool chill)
    {
        OnChillMusicToggled?.Invoke(chill);
        onChillMusicToggleSet.Invoke(chill);
    }
}

/// <summary>The vomit-effects switch.</summary>
public sealed class SettingsPuke : Component
{
    public ToggleButton _toggle = null!;

    public void TogglePuke() => PukeManager.SetPukeEnabled(_toggle.IsOn);

    protected override void OnEnable() => _toggle.IsOn = PukeManager.PukeEnabled;
}

/// <summary>The vibration switch, which the settings manager stores.</summary>
public sealed class SettingsVibrateButton : Component
{
    public ToggleButton _toggle = null!;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy() => _toggle.Changed.Remove(OnToggleChanged);

    /// <summary>
    /// Without a settings manager the change is dropped.
    /// </summary>
    private static void OnToggleChanged(bool vibrate) => SettingsGameManager.Instance?.SetVibration(vibrate);

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => SettingsGameManager.Instance is { SettingsLoaded: true });
        _toggle.IsOn = SettingsGameManager.Instance!.Vibration;
        _toggle.Changed.Add(OnToggleChanged);
    }
}

/// <summary>The vertical-sync switch.</summary>
public sealed class SettingsVsync : Component
{
    public ToggleButton _toggle = null!;

    public void ToggleVsync() => FramerateLimiter.SetVsync(_toggle.IsOn, save: true);

    protected override void OnEnable() => _toggle.IsOn = FramerateLimiter.Vsync;
}

/// <summary>Steps through the frame-rate limits, starting from the one nearest the current target.</summary>
public sealed class SettingsFPSLimit : ButtonCycler
{
    /// <summary>The rate of each option, in the order of the labels.</summary>
    public int[] _fpsOptions = [];

    protected override void LoadCycler()
    {
        var target = FramerateLimiter.TargetFPS;
        currentIndex = 0;
        // The strict comparison keeps the earlier option on a tie. With options 30, 60 and 120 and
        // a target of 90, index 1 wins at a distance of 30, and 120, also 30 away, does not
        // replace it.
        for (var i = 1; i < _fpsOptions.Length; i++)
        {
            if (Math.Abs(_fpsOptions[i] - target) < Math.Abs(_fpsOptions[currentIndex] - target))
                currentIndex = i;
        }

        // Saves too, so a target missing from the list gives way to its nearest option as soon as
        // the cycler loads.
        Apply();
    }

    protected override void ApplySelection()
    {
        currentIndex = Math.Clamp(currentIndex, 0, _fpsOptions.Length - 1);
        Apply();
    }

    private void Apply() => FramerateLimiter.SetFrameRate(_fpsOptions[currentIndex], save: true);
}

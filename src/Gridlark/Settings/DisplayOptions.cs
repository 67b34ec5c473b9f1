/*
 * Three settings controls that read and change the display through SettingsGameManager. The
 * resolution and screen mode selectors each keep an index into a list, move it with Step, and show
 * and apply the entry with SetOptionByIndex. On being enabled, they start from the setting in
 * force. The toggle offers only windowed or full screen, and begins to listen once the settings
 * are loaded.
 */
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;
using Tamberlyn.NuvraUI;

namespace Gridlark.Settings;

/// <summary>Steps through the settings manager's resolutions with two arrows, applying each as it is shown.</summary>
public sealed class SettingsResolutionSelector : Component
{
    public TextLabel label = null!;
    public NuvraUIButton _arrow_Previous = null!;
    public NuvraUIButton _arrow_Next = null!;

    /// <summary>Pointed at whichever arrow stays usable.</summary>
    public ExplicitUiNavigator? _nav;

    public SettingsPanelBase? _menuPanel;

    private List<DisplayResolution> _resolutions = [];
    private int _index;

    public int Index => _index;

    /// <summary>
    /// Callers set _index to the same value first, because the arrows follow _index and not the
    /// argument. The index must lie within the list.
    /// </summary>
    public void SetOptionByIndex(int index)
    {
        if (_resolutions.Count == 0)
            return;

        UpdateArrows();
        var entry = _resolutions[index];
        label.Text = $"{entry.width}x{entry.height}";
        // Applies only a size that differs, so showing the resolution already in force does not
        // set it again.
        if (!entry.IsSameSize(SettingsGameManager.CurrentResolution))
            SettingsGameManager.SetResolution(entry);
    }

    public void PreviousOption() => Step(-1);

    public void NextOption() => Step(1);

    protected override void OnStart()
    {
        _arrow_Previous.Btn.Clicked.Add(PreviousOption);
        _arrow_Next.Btn.Clicked.Add(NextOption);
    }

    /// <summary>A change of mode may have given the window another size, and the list another entry.</summary>
    protected override void OnFrame()
    {
        if (_resolutions.Count > 0 && !_resolutions[_index].IsSameSize(SettingsGameManager.CurrentResolution))
            OnEnable();
    }

    protected override void OnEnable()
    {
        SettingsGameManager.RefreshAvailableResolutions();
        // A copy, so _index keeps pointing at the same entry until the next OnEnable, even if the
        // manager's list is refreshed meanwhile.
        _resolutions = [.. SettingsGameManager.ScreenResolutions];
        if (_resolutions.Count > 0)
            SelectCurrentResolution();
    }

    private void SelectCurrentResolution()
    {
        var current = SettingsGameManager.CurrentResolution;
        var nearest = 0;
        for (var i = 0; i < _resolutions.Count; i++)
        {
            if (_resolutions[i].IsSameSize(current))
            {
                _index = i;
                SetOptionByIndex(i);
                return;
            }

            // Distance adds the differences in width and height. For a 1900x1000 window, 1280x720
            // is 620 + 280 = 900 away and 1920x1080 is 20 + 80 = 100, so the latter is chosen. On
            // a tie the earlier entry stays.
            if (Distance(_resolutions[i]) < Distance(_resolutions[nearest]))
                nearest = i;
        }

        _index = nearest;
        // No entry has the present size, so this also changes the resolution to the nearest one.
        SetOptionByIndex(nearest);

        int Distance(DisplayResolution entry) => Math.Abs(entry.width - current.width) + Math.Abs(entry.height - current.height);
    }

    private void Step(int step)
    {
        if (_resolutions.Count == 0)
            return;

        // Stops at the ends without wrapping: with three entries, a step on from 2 stays at 2.
        _index = Math.Clamp(_index + step, 0, _resolutions.Count - 1);
        UpdateArrows();
        SetOptionByIndex(_index);
    }

    private void UpdateArrows()
    {
        if (_resolutions.Count == 0)
            return;

        // Read before the arrows are changed, to tell an arrow that is lost in this call from one
        // that was already off.
        var (hadPrevious, hadNext) = (_arrow_Previous.IsInteractable, _arrow_Next.IsInteractable);
        var (previous, next) = (_index > 0, _index < _resolutions.Count - 1);
        (_arrow_Previous.IsInteractable, _arrow_Next.IsInteractable) = (previous, next);
        // In the middle of the list both arrows work, so the navigator and the focus can stay as
        // they are.
        if (previous && next)
            return;

        var kept = previous ? _arrow_Previous : _arrow_Next;
        var lost = previous ? hadNext : hadPrevious;
        _nav?.selectable = kept.Selectable;
        // At the first of three entries the previous arrow goes dead. If it was usable until now
        // and has the focus, the focus moves to the next arrow, so that keyboard or gamepad
        // control is not left on a dead button.
        if (lost && Focus.Selected == (previous ? _arrow_Next : _arrow_Previous).Owner)
            Focus.Select(kept.Owner);

        _menuPanel?.Rebuild();
    }
}

/// <summary>Steps through a list of screen modes.</summary>
public sealed class SettingsScreenModeSelector : Component
{
    public ScreenModeOption[] _screenModes = [];
    public TextLabel label = null!;
    public NuvraUIButton _arrow_Previous = null!;
    public NuvraUIButton _arrow_Next = null!;

    private int _index;

    /// <summary>
    /// As in the resolution selector, _index must already be set, since the arrows are worked out
    /// from it.
    /// </summary>
    public void SetOptionByIndex(int index)
    {
        _arrow_Previous.IsInteractable = _index > 0;
        _arrow_Next.IsInteractable = _index < _screenModes.Length - 1;
        var option = _screenModes[index];
        label.Text = Strings.Get(option.Name);
        if (option.Mode != SettingsGameManager.CurrentScreenMode)
            SettingsGameManager.SetScreenMode(option.Mode);
    }

    public void PreviousOption() => Step(-1);

    public void NextOption() => Step(1);

    protected override void OnStart()
    {
        _arrow_Previous.Btn.Clicked.Add(PreviousOption);
        _arrow_Next.Btn.Clicked.Add(NextOption);
    }

    protected override void OnEnable()
    {
        if (!SettingsGameManager.SupportsScreenModeSelection)
        {
            // Where the mode cannot be chosen, the whole row is hidden.
            Owner.SetActive(false);
            return;
        }

        var current = Array.FindIndex(_screenModes, option => option.Mode == SettingsGameManager.CurrentScreenMode);
        // The mode in force is not on the list, so the label and index stay as they were and no
        // mode is forced.
        if (current < 0)
            return;

        _index = current;
        SetOptionByIndex(current);
    }

    private void Step(int step)
    {
        if (_screenModes.Length == 0)
            return;

        _index = Math.Clamp(_index + step, 0, _screenModes.Length - 1);
        SetOptionByIndex(_index);
    }

    /// <param name="Name">The key of the words shown for it.</param>
    public sealed record ScreenModeOption(ScreenMode Mode, string Name);
}

/// <summary>One switch between a window and the full screen.</summary>
public sealed class FullscreenToggle : Component
{
    /// <summary>On means windowed.</summary>
    public ToggleButton? windowedToggle;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy() => windowedToggle?.Changed.Remove(OnToggleChanged);

    private static void OnToggleChanged(bool windowed)
    {
        var mode = windowed ? ScreenMode.Windowed : ScreenMode.FullScreenWindow;
        // Without a manager, the mode is set on the display directly, keeping its present size.
        if (SettingsGameManager.Instance is not null)
            SettingsGameManager.SetScreenMode(mode);
        else
            App.Display.SetResolution(new Resolution(App.Display.Size.X, App.Display.Size.Y), mode);
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => SettingsGameManager.Instance is { SettingsLoaded: true });
        if (windowedToggle is null)
            yield break;

        // The starting value goes in before the listener is added, so showing the present mode
        // does not set it again. Any mode other than Windowed shows as off.
        windowedToggle.SetQuietly(SettingsGameManager.CurrentScreenMode == ScreenMode.Windowed);
        windowedToggle.Changed.Add(OnToggleChanged);
    }
}

using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.NuvraTools.Settings;

/// <summary>Shows the panel of whichever tab is on, and lets two actions step from tab to tab.</summary>
public sealed class SettingsManager : Component
{
    /// <summary>Each belongs to the tab at the same index.</summary>
    public SettingsPanelBase[] panels = [];

    /// <summary>All in one set, and each with its own index as its <see cref="NuvraUIToggle.ToggleIndex"/>.</summary>
    public NuvraUIToggle[] toggles = [];

    public PlayerAction tabLeftInputActionRef = null!;
    public PlayerAction tabRightInputActionRef = null!;

    private PlayerAction? tabLeftInputAction;
    private PlayerAction? tabRightInputAction;
    private int currentPanelIndex;

    public void OntoggleChanged(bool isOn, NuvraUIToggle toggle)
    {
        if (!isOn)
        {
            panels[toggle.ToggleIndex].HideSettingsPanel();
            return;
        }

        // The tab keys step from the tab that shows, however it was reached.
        currentPanelIndex = toggle.ToggleIndex;

        for (var i = 0; i < toggles.Length; i++)
        {
            if (toggles[i].IsOn)
                panels[i].ShowSettingsPanel();
            else
                panels[i].HideSettingsPanel();
        }
    }

    /// <param name="direction">-1 for left, 1 for right.</param>
    public void TabInputActionOnperformed(int direction)
    {
        for (var i = currentPanelIndex + direction; i >= 0 && i < toggles.Length; i += direction)
        {
            if (toggles[i].Owner.ActiveSelf)
            {
                currentPanelIndex = i;
                break;
            }
        }

        toggles[currentPanelIndex].Toggle.IsOn = true;
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnDestroy()
    {
        tabLeftInputAction?.Disable();
        tabRightInputAction?.Disable();
    }

    private IEnumerator<Wait> Begin()
    {
        toggles[0].Toggle.IsOn = false;
        foreach (var toggle in toggles)
            toggle.toggleChanged += OntoggleChanged;

        yield return Wait.Frame;
        yield return Wait.Frame;

        tabLeftInputAction = Listen(tabLeftInputActionRef, -1);
        tabRightInputAction = Listen(tabRightInputActionRef, 1);
        panels[0].ShowSettingsPanel();
    }

    private PlayerAction Listen(PlayerAction shared, int direction)
    {
        var action = shared.Copy();
        action.Performed += _ =>
        {
            // The keys reach the tabs only when the pointer could: not behind a dialog, nor while the screen is hidden.
            if (Array.Exists(toggles, static tab => tab.Toggle.IsReachable))
                TabInputActionOnperformed(direction);
        };

        action.Enable();
        return action;
    }
}

/*
 * Defines the pages of the settings menu on top of a shared base, which does the common showing
 * and hiding. Four pages add nothing to it, and the credits page only redirects navigation. The
 * data page swaps its main panel for a confirmation panel, and its buttons, wired once at start,
 * either swap them back or go on to delete the save.
 */
using Gridlark.GameState;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;
using Tamberlyn.NuvraUI;

namespace Gridlark.Settings;

public sealed class AccessabilitySettingsPanel : SettingsPanelBase;

public sealed class AudioSettingsPanel : SettingsPanelBase;

public sealed class GraphicsSettingsPanel : SettingsPanelBase;

public sealed class LanguageSettingsPanel : SettingsPanelBase;

/// <summary>A page with nothing to select but its confirm option, which leads back up to the tab.</summary>
public sealed class CreditsSettingsPanel : SettingsPanelBase
{
    public override void ShowSettingsPanel()
    {
        base.ShowSettingsPanel();
        // Only the mode and the upward target change; the copy keeps the option's other navigation
        // values.
        confirmOption.Navigation = confirmOption.Navigation with { Mode = NavigationMode.Explicit, Up = toggle.Toggle };
    }
}

/// <summary>The page that deletes the save, after asking.</summary>
public sealed class DataSettingsPanel : SettingsPanelBase
{
    public NuvraUIPanel mainPanel = null!;
    public NuvraUIPanel deleteSaveConfirmationPanel = null!;
    public NuvraUIPanel persistentPanel = null!;
    public NuvraUIButton deleteSaveData = null!;
    public NuvraUIButton deleteSaveYesButton = null!;
    public NuvraUIButton deleteSaveNoButton = null!;

    public override void ShowSettingsPanel()
    {
        base.ShowSettingsPanel();
        mainPanel.ShowPanel = true;
        // A question left open earlier does not reappear with the page.
        deleteSaveConfirmationPanel.ShowPanel = false;
    }

    public override void HideSettingsPanel()
    {
        base.HideSettingsPanel();
        mainPanel.ShowPanel = false;
        deleteSaveConfirmationPanel.ShowPanel = false;
    }

    public void DeleteSaveData()
    {
        mainPanel.ShowPanel = false;
        deleteSaveConfirmationPanel.ShowPanel = true;
        // Hidden while the question is open; answering either way brings it back through
        // DeleteSaveNo.
        persistentPanel.ShowPanel = false;
    }

    public void DeleteSaveNo()
    {
        mainPanel.ShowPanel = true;
        deleteSaveConfirmationPanel.ShowPanel = false;
        persistentPanel.ShowPanel = true;
    }

    public void DeleteSaveYes()
    {
        // The panels are put back before the restart begins, so the confirmation is already closed
        // by then.
        DeleteSaveNo();
        GameManager.DeleteSaveAndRestart();
    }

    protected override void OnStart()
    {
        base.OnStart();
        mainPanel.ShowPanel = true;
        deleteSaveData.Btn.Clicked.Add(DeleteSaveData);
        deleteSaveYesButton.Btn.Clicked.Add(DeleteSaveYes);
        deleteSaveNoButton.Btn.Clicked.Add(DeleteSaveNo);
    }
}

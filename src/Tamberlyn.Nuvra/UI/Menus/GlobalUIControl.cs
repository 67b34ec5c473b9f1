/*
 * Forwards each request to the static methods of GlobalUIManager. The forms without a parameter
 * send the id stored in the matching field, and the others send the id they are given. A call
 * throws when there is no manager or when the manager does not list the id.
 */
namespace Tamberlyn.NuvraUI;

/// <summary>Lets a button or an event list show and hide what the <see cref="GlobalUIManager"/> knows by id.</summary>
public sealed class GlobalUIControl : Component
{
    public string menuID = "";
    public string panelID = "";
    public string interactiveID = "";

    public void ShowMenu() => ShowMenu(menuID);

    public void ShowMenu(string id) => GlobalUIManager.ShowMenu(id);

    public void HideMenu() => HideMenu(menuID);

    public void HideMenu(string id) => GlobalUIManager.HideMenu(id);

    public void ShowPanel() => ShowPanel(panelID);

    public void ShowPanel(string id) => GlobalUIManager.ShowPanel(id);

    public void HidePanel() => HidePanel(panelID);

    public void HidePanel(string id) => GlobalUIManager.HidePanel(id);

    public void ShowInteractive() => ShowInteractive(interactiveID);

    public void ShowInteractive(string id) => GlobalUIManager.ShowInteractive(id);

    public void HideInteractive() => HideInteractive(interactiveID);

    public void HideInteractive(string id) => GlobalUIManager.HideInteractive(id);
}

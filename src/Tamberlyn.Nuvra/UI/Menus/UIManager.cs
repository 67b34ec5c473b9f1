/*
 * Shows and hides interface parts through three separate lists. Calls by index read the arrays
 * directly, and calls by id go through dictionaries that OnCreate builds from them. An index out
 * of range or an unknown id throws.
 */
namespace Tamberlyn.NuvraUI;

/// <summary>Reaches the menus, panels and interactive elements listed in it, by id or by their place in the list.</summary>
public class UIManager : Component
{
    public UIMenu[] menus = [];
    public UIPanel[] panels = [];
    public UIInteractive[] interactives = [];

    /// <summary>
    /// Filled once, so an entry put into an array after OnCreate can be reached by index but not by
    /// id.
    /// </summary>
    private readonly Dictionary<string, UIMenu> menuDictionary = [];
    private readonly Dictionary<string, UIPanel> panelsDictionary = [];
    private readonly Dictionary<string, UIInteractive> interactivesDictionary = [];

    public MenuBase GetMenu(int index) => menus[index].menu;

    public MenuBase GetMenu(string id) => menuDictionary[id].menu;

    public void ShowMenu(int index) => menus[index].menu.ShowMenu();

    public void ShowMenu(string id) => menuDictionary[id].menu.ShowMenu();

    public void HideMenu(int index) => menus[index].menu.HideMenu();

    public void HideMenu(string id) => menuDictionary[id].menu.HideMenu();

    /// <summary>
    /// Panels and interactive elements are switched by writing a property, whereas menus have
    /// methods of their own that also handle their canvas and events.
    /// </summary>
    public void ShowPanel(int index) => panels[index].panel.ShowPanel = true;

    public void ShowPanel(string id) => panelsDictionary[id].panel.ShowPanel = true;

    public void HidePanel(int index) => panels[index].panel.ShowPanel = false;

    public void HidePanel(string id) => panelsDictionary[id].panel.ShowPanel = false;

    /// <summary>
    /// The setter also empties the element's stack of states, so a press or hover does not outlast
    /// it.
    /// </summary>
    public void ShowInteractive(int index) => interactives[index].interactive.ShowUI = true;

    public void ShowInteractive(string id) => interactivesDictionary[id].interactive.ShowUI = true;

    public void HideInteractive(int index) => interactives[index].interactive.ShowUI = false;

    public void HideInteractive(string id) => interactivesDictionary[id].interactive.ShowUI = false;

    /// <summary>
    /// An override has to call this, or each lookup by id fails.
    /// </summary>
    protected override void OnCreate()
    {
        // Add throws on a repeated or null id, so ids must be unique within a list. A menu and a
        // panel may share one, as each kind has its own dictionary.
        foreach (var entry in menus)
            menuDictionary.Add(entry.id, entry);

        foreach (var entry in panels)
            panelsDictionary.Add(entry.id, entry);

        foreach (var entry in interactives)
            interactivesDictionary.Add(entry.id, entry);
    }

    public sealed record UIMenu(string id, MenuBase menu);

    public sealed record UIPanel(string id, NuvraUIPanel panel);

    public sealed record UIInteractive(string id, NuvraUIInteractive interactive);
}

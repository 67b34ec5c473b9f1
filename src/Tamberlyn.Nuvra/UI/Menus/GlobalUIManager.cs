/*
 * Offers the lookups of UIManager as static methods, which hide the inherited ones of the same
 * signature and forward to the current manager through Registry. That manager is found by one
 * search or set by OnCreate, whichever comes first, and a manager created later replaces it. Calls
 * by id need its OnCreate to have run, since that fills the dictionaries.
 */
namespace Tamberlyn.NuvraUI;

/// <summary>The one <see cref="UIManager"/> that can be reached from anywhere.</summary>
public sealed class GlobalUIManager : UIManager
{
    private static GlobalUIManager? instance;
    private static bool initiated;

    /// <summary>The scenes are searched once only; after that, a manager has to announce itself by being created.</summary>
    public static GlobalUIManager? Instance
    {
        get
        {
            if (!initiated)
            {
                instance = Scenes.Find<GlobalUIManager>();
                // Set even when nothing was found, so a failed search is not repeated on each
                // access.
                initiated = true;
            }

            return instance.IfExists();
        }
    }

    /// <summary>
    /// Typed as UIManager so that the calls below bind to the instance methods. Through a
    /// GlobalUIManager they would meet the static ones and not compile.
    /// </summary>
    private static UIManager Registry => Instance ?? throw new InvalidOperationException($"There is no {nameof(GlobalUIManager)}.");

    public static new MenuBase GetMenu(int index) => Registry.GetMenu(index);

    public static new MenuBase GetMenu(string id) => Registry.GetMenu(id);

    public static new void ShowMenu(int index) => Registry.ShowMenu(index);

    public static new void ShowMenu(string id) => Registry.ShowMenu(id);

    public static new void HideMenu(int index) => Registry.HideMenu(index);

    public static new void HideMenu(string id) => Registry.HideMenu(id);

    public static new void ShowPanel(int index) => Registry.ShowPanel(index);

    public static new void ShowPanel(string id) => Registry.ShowPanel(id);

    public static new void HidePanel(int index) => Registry.HidePanel(index);

    public static new void HidePanel(string id) => Registry.HidePanel(id);

    public static new void ShowInteractive(int index) => Registry.ShowInteractive(index);

    public static new void ShowInteractive(string id) => Registry.ShowInteractive(id);

    public static new void HideInteractive(int index) => Registry.HideInteractive(index);

    public static new void HideInteractive(string id) => Registry.HideInteractive(id);

    protected override void OnCreate()
    {
        // Fills the dictionaries before this manager becomes the current one.
        base.OnCreate();
        instance = this;
        initiated = true;
    }
}

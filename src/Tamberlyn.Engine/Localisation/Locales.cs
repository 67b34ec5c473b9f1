namespace Tamberlyn.Engine.Localisation;

/// <summary>The languages the game speaks, and the one it is speaking.</summary>
public static class Locales
{
    public const string ListFile = "locales.txt";

    private static Locale? _selected;

    public static event Action<Locale>? SelectedChanged;

    /// <summary>In the order of the content's list, whose first is the default. Empty if the content has no list.</summary>
    public static IReadOnlyList<Locale> Available
    {
        get => field ??= ReadList();
        set;
    }

    public static Locale? Selected
    {
        get => _selected ?? (Available is [var first, ..] ? first : null);
        set
        {
            if (value is null || value == Selected)
                return;

            _selected = value;
            Guard.Raise(SelectedChanged, value);
        }
    }

    internal static string Folder => Path.Combine(App.ContentFolder, "strings");

    /// <summary>A routine that ends once the locales and the selected one's strings are loaded.</summary>
    public static IEnumerator<Wait> Initialise()
    {
        _ = Selected?.Table;
        yield break;
    }

    public static Locale? Find(string code) => Available.FirstOrDefault(locale => locale.Code == code);

    private static Locale[] ReadList()
    {
        string path = Path.Combine(Folder, ListFile);
        if (!File.Exists(path))
            return [];

        return [.. TextTable.Read(path).Select(entry => entry.Text.Split('|', StringSplitOptions.TrimEntries) is [var own, var english]
            ? new Locale(entry.Key, own) { EnglishName = english }
            : new Locale(entry.Key, entry.Text))];
    }
}

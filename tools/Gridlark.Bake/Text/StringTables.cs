using System.Text.RegularExpressions;
using Tamberlyn.Engine.Localisation;

namespace Gridlark.Bake.Text;

/// <summary>
/// Every locale's strings. Reading them refuses a table that the list does not name, and a translation whose keys, tags, placeholders
/// or pink *marks* differ from the first table's. Every fault is reported, so that a new English key shows at once where each
/// translation needs it.
/// </summary>
internal sealed partial class StringTables
{
    public StringTables(string folder)
    {
        string listPath = Path.Combine(folder, Locales.ListFile);
        List<TextTable.Entry> locales = TextTable.Read(listPath);
        List<TextTable.Entry>? source = null;
        string sourceName = "";
        foreach (TextTable.Entry locale in locales)
        {
            string path = Path.Combine(folder, $"{locale.Key}.txt");
            if (!File.Exists(path))
            {
                Faults.Add(new ContentException(listPath, locale.Line, $"there is no {locale.Key}.txt"));
                continue;
            }

            List<TextTable.Entry> table = TextTable.Read(path);
            if (source is null)
                (source, sourceName) = (table, Path.GetFileName(path));
            else
                Compare(path, table, source, sourceName);

            Texts.Add(new Text(locale.Key, listPath, locale));
            Texts.AddRange(table.Select(entry => new Text(locale.Key, path, entry)));
        }

        HashSet<string> listed = [.. locales.Select(locale => $"{locale.Key}.txt"), Locales.ListFile];
        foreach (string stray in Directory.GetFiles(folder, "*.txt").Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal))
        {
            if (!listed.Contains(stray))
                Faults.Add(new ContentException(listPath, 1, $"{stray} is not in the list"));
        }
    }

    /// <summary>Everything that may be shown, the locales' own names included.</summary>
    public List<Text> Texts { get; } = [];

    /// <summary>What is wrong with the tables, in file order.</summary>
    public List<ContentException> Faults { get; } = [];

    private void Compare(string path, List<TextTable.Entry> table, List<TextTable.Entry> source, string sourceName)
    {
        Dictionary<string, TextTable.Entry> translated = table.ToDictionary(entry => entry.Key);
        Dictionary<string, TextTable.Entry> original = source.ToDictionary(entry => entry.Key);
        foreach ((string key, string text, int line) in table)
        {
            if (!original.TryGetValue(key, out TextTable.Entry english))
                Faults.Add(new ContentException(path, line, $"'{key}' is not in {sourceName}"));
            else if (MarkupOf(text) != MarkupOf(english.Text))
                Faults.Add(new ContentException(path, line, $"'{key}' should have the tags, placeholders and marks \"{MarkupOf(english.Text)}\""));
        }

        // A missing string is reported where it belongs: after the translation of the English string before it.
        int previousLine = 1;
        foreach ((string key, _, int line) in source)
        {
            if (translated.TryGetValue(key, out TextTable.Entry entry))
                previousLine = entry.Line;
            else
                Faults.Add(new ContentException(path, previousLine, $"'{key}' is missing ({sourceName} line {line})"));
        }
    }

    private static string MarkupOf(string text) => string.Join(' ', Markup().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|\*")]
    private static partial Regex Markup();

    public sealed record Text(string Locale, string File, TextTable.Entry Entry);
}

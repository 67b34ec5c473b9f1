using System.Text.RegularExpressions;
using Tamberlyn.Engine.Localisation;

namespace Gridlark.Bake.Text;

/// <summary>Every locale's strings. Reading them refuses a translation whose keys, tags or placeholders differ from the first table's.</summary>
internal sealed partial class StringTables
{
    public StringTables(string folder)
    {
        string listPath = Path.Combine(folder, Locales.ListFile);
        Dictionary<string, TextTable.Entry>? source = null;
        foreach (TextTable.Entry locale in TextTable.Read(listPath))
        {
            string path = Path.Combine(folder, $"{locale.Key}.txt");
            if (!File.Exists(path))
                throw new ContentException(listPath, locale.Line, $"there is no {locale.Key}.txt");

            List<TextTable.Entry> table = TextTable.Read(path);
            source ??= table.ToDictionary(entry => entry.Key);
            Compare(path, table, source);
            Texts.Add(new Text(locale.Key, listPath, locale));
            Texts.AddRange(table.Select(entry => new Text(locale.Key, path, entry)));
        }
    }

    /// <summary>Everything that may be shown, the locales' own names included.</summary>
    public List<Text> Texts { get; } = [];

    private static void Compare(string path, List<TextTable.Entry> table, Dictionary<string, TextTable.Entry> source)
    {
        foreach ((string key, string text, int line) in table)
        {
            if (!source.TryGetValue(key, out TextTable.Entry original))
                throw new ContentException(path, line, $"'{key}' is not in the first locale's table");

            if (MarkupOf(text) != MarkupOf(original.Text))
                throw new ContentException(path, line, $"'{key}' should have the tags and placeholders \"{MarkupOf(original.Text)}\"");
        }

        if (source.Keys.Except(table.Select(entry => entry.Key)).ToList() is { Count: > 0 } missing)
            throw new ContentException(path, 1, $"missing {string.Join(", ", missing)}");
    }

    private static string MarkupOf(string text) => string.Join(' ', Markup().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Markup();

    public sealed record Text(string Locale, string File, TextTable.Entry Entry);
}

namespace Tamberlyn.Engine.Localisation;

/// <summary>Reads the <c>key = text</c> files that hold strings, the list of locales and the list of fonts.</summary>
public static class TextTable
{
    /// <summary>The entries in file order. Blank lines and lines that begin with # are skipped; <c>\n</c> in a text breaks the line.</summary>
    /// <exception cref="ContentException">A line has no key or no text, or repeats a key.</exception>
    public static List<Entry> Read(string path)
    {
        List<Entry> entries = [];
        HashSet<string> keys = [];
        int number = 0;
        foreach (string line in File.ReadLines(path))
        {
            number++;
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;

            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, { Length: > 0 } text])
                throw new ContentException(path, number, "expected 'key = text'");

            if (!keys.Add(key))
                throw new ContentException(path, number, $"'{key}' is given twice");

            entries.Add(new Entry(key, text.Replace("\\n", "\n", StringComparison.Ordinal), number));
        }

        return entries;
    }

    public readonly record struct Entry(string Key, string Text, int Line);
}

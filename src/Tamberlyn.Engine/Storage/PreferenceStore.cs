/*
 * Holds preferences in memory as one sorted dictionary of boxed values and converts it to and from
 * a JSON file. The first access to Values runs Read; after that the dictionary is the truth, and
 * the file is not read again. Set, Delete and DeleteAll only mark it as changed, and Flush does
 * the writing. In the file the values are split by type into three tables, which is how an int and
 * a float are told apart on reading.
 */
namespace Tamberlyn.Engine.Storage;

/// <summary>The file behind <see cref="Preferences"/>. It is read on first use and written on request.</summary>
internal sealed class PreferenceStore(string path)
{
    private bool changed;

    private SortedDictionary<string, object> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>The stored value; the fallback when there is none, or it is of another type.</summary>
    public T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Delete(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        Values.Clear();
        changed = true;
    }

    /// <summary>Writes the file if anything changed. A failure is logged, and the next flush tries again.</summary>
    public void Flush()
    {
        if (!changed)
            return;

        try
        {
            // The text is complete before SafeFile is called. A NaN or infinite float makes the
            // JSON writer throw an ArgumentException, so the file is not touched and the changes
            // stay pending.
            var contents = new Contents { integers = All<int>(), numbers = All<float>(), texts = All<string>() };
            SafeFile.WriteText(path, RecordJson.Write(contents));
            changed = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Cannot write the preferences: {fault.Message}");
        }
    }

    public void Set(string key, object value)
    {
        // Boxed values of different types are unequal, so replacing int 1 with float 1 counts as a
        // change. The value must not be null.
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private static void AddAll<T>(SortedDictionary<string, object> values, Entry<T>[] entries)
    {
        foreach (var entry in entries)
        {
            if (entry is { key: not null, value: not null })
                values[entry.key] = entry.value;
        }
    }

    private Entry<T>[] All<T>() =>
        [.. Values.Where(pair => pair.Value is T).Select(pair => new Entry<T> { key = pair.Key, value = (T)pair.Value })];

    private SortedDictionary<string, object> Read()
    {
        // Ordinal order does not depend on the culture, so the same preferences give the same file
        // on any machine.
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return values;

        try
        {
            var contents = RecordJson.Read<Contents>(File.ReadAllText(path));
            AddAll(values, contents.integers);
            AddAll(values, contents.numbers);
            AddAll(values, contents.texts);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Parsing fails before the first AddAll, so after a fault the store starts out empty.
            SafeFile.KeepDamaged(path, fault);
        }

        return values;
    }

    private struct Entry<T>
    {
        /// <summary>
        /// These field names, and those of Contents, are the keys in the file; renaming one would
        /// lose the stored values.
        /// </summary>
        public string? key;
        public T? value;
    }

    private sealed class Contents
    {
        public Entry<int>[] integers = [];
        public Entry<float>[] numbers = [];
        public Entry<string>[] texts = [];
    }
}

using System.Globalization;

namespace Tamberlyn.Engine.Localisation;

/// <summary>The game's words in the selected language.</summary>
public static class Strings
{
    public static bool Has(string key) => Locales.Selected?.Table.ContainsKey(key) == true;

    /// <summary>The text of a key. An unknown key is logged and shown as it is.</summary>
    public static string Get(string key)
    {
        if (Locales.Selected is { } locale && locale.Table.TryGetValue(key, out string? text))
            return text;

        Log.Error($"There is no string '{key}' in locale '{Locales.Selected}'.");
        return key;
    }

    /// <summary>The text of a key with its <c>{0}</c>, <c>{1}</c> filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);
}

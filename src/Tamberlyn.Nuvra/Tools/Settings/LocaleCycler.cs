using System.Globalization;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraTools.Settings;

/// <summary>Cycles through the available languages, and remembers the choice in the preferences.</summary>
public sealed class LocaleCycler : LocaleCyclerBase;

/// <summary>
/// Steps through the available languages and remembers the choice by its code under <see cref="preferencesKey"/>. The stored
/// language is selected when the list is loaded; an unknown one leaves the selected language as it is.
/// </summary>
public abstract class LocaleCyclerBase : ButtonCycler
{
    public string preferencesKey = "SelectedLocale";
    public LocaleLabelOverride[] labelOverrides = [];

    /// <summary>The first that is not blank of: an override, the locale's own name, its English name and its code.</summary>
    public string GetDisplayName(Locale locale) =>
        labelOverrides
            .Where(entry => entry.localeCode == locale.Code)
            .Select(entry => entry.displayName)
            .Concat([locale.Name, locale.EnglishName, CultureName(locale.Code)])
            .FirstOrDefault(name => !string.IsNullOrWhiteSpace(name))
        ?? locale.Code;

    protected override void LoadCycler() => StartRoutine(LoadWhenReady());

    protected override void ApplySelection()
    {
        if (Locales.Available.ElementAtOrDefault(currentIndex) is not { } locale)
            return;

        Locales.Selected = locale;
        Preferences.SetString(preferencesKey, locale.Code);
        Preferences.Flush();
    }

    private static string? CultureName(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> LoadWhenReady()
    {
        yield return Wait.For(Locales.Initialise());

        var locales = Locales.Available.ToList();
        options.Clear();
        options.AddRange(locales.ConvertAll(GetDisplayName));
        currentIndex = 0;
        if (locales.Count == 0)
            yield break;

        var storedCode = Preferences.GetString(preferencesKey, Locales.Selected?.Code ?? "en");
        var stored = locales.FindLastIndex(locale => locale.Code == storedCode);
        currentIndex = stored >= 0 ? stored : Math.Max(0, locales.FindIndex(locale => locale == Locales.Selected));
        Locales.Selected = locales[currentIndex];
        UpdateSelection();
    }

    public sealed record LocaleLabelOverride(string localeCode, string? displayName);
}

using System.Globalization;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraTools.GameManagement;
using Tamberlyn.NuvraTools.Settings;

namespace Gridlark.Settings;

/// <summary>Speaks the player's language again from the start. The choice is made on the settings' language tab.</summary>
public sealed class LanguageManager : BaseManager
{
    public const string PREF_KEY = "SelectedLocale";

    /// <summary>Whether the stored language is restored at all.</summary>
    public bool useLangauage = true;

    private bool loadedLocales;

    public static LanguageManager? instance { get => field.IfExists(); private set; }

    public static bool UseLangauage => instance?.useLangauage ?? false;

    public static bool LoadedLocales => instance?.loadedLocales ?? false;

    public override void AwakeInit() => instance = this;

    public override IEnumerator<Wait> StartInit()
    {
        if (!useLangauage)
            yield break;

        yield return Wait.For(Locales.Initialise());
        loadedLocales = true;

        var code = Preferences.GetString(PREF_KEY, "en");
        var locales = Locales.Available;
        if (locales.Count > 0)
            Locales.Selected = locales.FirstOrDefault(locale => locale.Code == code) ?? locales[0];
    }
}

/// <summary>Steps through the languages, and remembers the choice by its code.</summary>
public sealed class Ps5SafeLocaleCycler : ButtonCycler
{
    public string preferencesKey = LanguageManager.PREF_KEY;
    public LocaleLabelOverride[] labelOverrides = [];

    public string GetDisplayName(Locale locale)
    {
        var overridden = labelOverrides.FirstOrDefault(entry => entry.localeCode == locale.Code && !string.IsNullOrWhiteSpace(entry.displayName));
        if (overridden is not null)
            return overridden.displayName!;

        if (!string.IsNullOrWhiteSpace(locale.Name))
            return locale.Name;

        try
        {
            return CultureInfo.GetCultureInfo(locale.Code).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return locale.Code;
        }
    }

    protected override void LoadCycler() => StartRoutine(Load());

    protected override void ApplySelection()
    {
        if (Locales.Available.ElementAtOrDefault(currentIndex) is not { } locale)
            return;

        Locales.Selected = locale;
        Preferences.SetString(preferencesKey, locale.Code);
        Preferences.Flush();
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.For(Locales.Initialise());

        options.Clear();
        var locales = Locales.Available;
        if (locales.Count == 0)
        {
            currentIndex = 0;
            yield break;
        }

        var selected = Locales.Selected;
        currentIndex = Math.Max(0, locales.ToList().FindIndex(locale => locale == selected));
        var storedCode = Preferences.GetString(preferencesKey, selected?.Code ?? "en");
        for (var i = 0; i < locales.Count; i++)
        {
            options.Add(GetDisplayName(locales[i]));
            if (locales[i].Code == storedCode)
                currentIndex = i;
        }

        currentIndex = Math.Clamp(currentIndex, 0, options.Count - 1);
        Locales.Selected = locales[currentIndex];
        RefreshSelection();
    }

    public sealed record LocaleLabelOverride(string localeCode, string? displayName);
}

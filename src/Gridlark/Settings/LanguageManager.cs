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

/// <summary>Steps through the languages, and remembers the choice by its code under <see cref="LanguageManager.PREF_KEY"/>.</summary>
public sealed class Ps5SafeLocaleCycler : LocaleCyclerBase
{
    public Ps5SafeLocaleCycler() => preferencesKey = LanguageManager.PREF_KEY;
}

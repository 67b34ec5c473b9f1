using Tamberlyn.Engine.Text;

namespace Tamberlyn.Engine.Localisation;

/// <summary>Keeps the <see cref="TextLabel"/> on its object showing a string in the selected language.</summary>
public sealed class LocalisedLabel : Component
{
    public string key = "";

    /// <summary>What fills the string's <c>{0}</c>, <c>{1}</c>; empty if it has none.</summary>
    public object?[] values = [];

    /// <summary>Raised with the words after the label has taken them, for whatever rewrites or measures them.</summary>
    public EventList<string> onTextChanged = [];

    public void Show(string newKey, params object?[] newValues)
    {
        key = newKey;
        values = newValues;
        Refresh(Locales.Selected);
    }

    protected override void OnEnable()
    {
        Locales.SelectedChanged += Refresh;
        Refresh(Locales.Selected);
    }

    protected override void OnDisable() => Locales.SelectedChanged -= Refresh;

    private void Refresh(Locale? locale)
    {
        if (key.Length == 0)
            return;

        string text = values.Length == 0 ? Strings.Get(key) : Strings.Format(key, values);
        Require<TextLabel>().Text = text;
        onTextChanged.Invoke(text);
    }
}

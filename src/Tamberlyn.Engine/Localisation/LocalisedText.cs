namespace Tamberlyn.Engine.Localisation;

/// <summary>A string's key, held in designer data and turned into words when they are shown.</summary>
public readonly record struct LocalisedText(string Key)
{
    public bool IsEmpty => string.IsNullOrEmpty(Key);

    public static implicit operator LocalisedText(string key) => new(key);

    public string Resolve() => IsEmpty ? "" : Strings.Get(Key);
}

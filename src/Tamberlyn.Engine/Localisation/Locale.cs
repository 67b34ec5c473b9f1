namespace Tamberlyn.Engine.Localisation;

/// <param name="Code">Such as "en" or "pt-BR".</param>
/// <param name="Name">What its own speakers call it.</param>
public sealed record Locale(string Code, string Name)
{
    /// <summary>The language's name in English, if known.</summary>
    public string? EnglishName { get; init; }

    /// <summary>Its strings by key. Read from the content folder on first use unless given.</summary>
    public IReadOnlyDictionary<string, string> Table
    {
        get => field ??= TextTable.Read(Path.Combine(Locales.Folder, $"{Code}.txt")).ToDictionary(entry => entry.Key, entry => entry.Text);
        init;
    }

    public bool Equals(Locale? other) => Code == other?.Code;

    public override int GetHashCode() => Code.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Code;
}

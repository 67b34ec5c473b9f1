namespace Tamberlyn.Engine.Text;

/// <summary>A voice of the game's lettering: a typeface, and those that stand in for the characters it lacks.</summary>
public sealed class Font(params IReadOnlyList<Lazy<Typeface>> faces)
{
    /// <summary>The face that sets the line's proportions.</summary>
    public Typeface Primary => faces[0].Value;

    /// <summary>The heavier font that bold text is set in. Without one, bold text is thickened.</summary>
    public Font? Bold { get; internal set; }

    /// <summary>
    /// Faces for the large scripts by locale code, tried after the font's own. Chinese and Japanese share characters but draw
    /// them differently, so the selected locale's face goes first.
    /// </summary>
    public IReadOnlyList<(string Locale, Lazy<Typeface> Face)> RegionalFaces { get; init; } = [];

    /// <summary>The first face that has a character, or null.</summary>
    public Typeface? Find(char character, string? locale, out Glyph glyph)
    {
        for (int i = 0; i < faces.Count; i++)
        {
            if (faces[i].Value.TryGetGlyph(character, out glyph))
                return faces[i].Value;
        }

        return FindRegional(character, locale, out glyph) ?? FindRegional(character, null, out glyph);
    }

    private Typeface? FindRegional(char character, string? onlyLocale, out Glyph glyph)
    {
        for (int i = 0; i < RegionalFaces.Count; i++)
        {
            (string locale, Lazy<Typeface> face) = RegionalFaces[i];
            if ((onlyLocale is null || locale == onlyLocale) && face.Value.TryGetGlyph(character, out glyph))
                return face.Value;
        }

        glyph = default;
        return null;
    }
}

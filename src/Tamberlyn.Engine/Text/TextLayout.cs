using System.Runtime.InteropServices;
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Text;

/// <summary>Finds a text's glyphs and breaks it into lines. Everything is in ems, so one layout serves any size.</summary>
internal sealed class TextLayout
{
    /// <summary>An inline sprite's height, in ems.</summary>
    public const float SpriteHeight = 1.25f;

    private const string NeverFirstInLine = "、。，．・：；！？）」』】》ー～…ゃゅょっァィゥェォャュョッ!?,.:;)";
    private const string NeverLastInLine = "（「『【《(";

    private readonly List<TextCharacter> _characters = [];
    private readonly List<float> _lineWidths = [];
    private readonly List<int> _lineStarts = [];

    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(_characters);

    public ListView<float> LineWidths => new(_lineWidths);

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    public void Shape(ReadOnlySpan<char> text, Font? font, TextStyle style, float spacing, string? locale, Func<string, Sprite?> findSprite)
    {
        new RichTextParser(_characters, style, findSprite).Parse(text);
        Span<TextCharacter> characters = Characters;
        for (int i = 0; i < characters.Length; i++)
        {
            ref TextCharacter current = ref characters[i];
            current.Advance = (FindShape(ref current, font, locale) + spacing) * current.Scale;
            if (i > 0 && current.Face is { } face && characters[i - 1].Face == face)
                characters[i - 1].Advance += face.Kerning(characters[i - 1].Character, current.Character) * current.Scale;
        }
    }

    /// <summary>Gives every character its line and its place along it.</summary>
    public void BreakLines(float maxWidth)
    {
        Span<TextCharacter> characters = Characters;
        _lineStarts.Clear();
        CutsAWord = false;
        for (int start = 0; start < characters.Length; start = EndOfLine(characters, start, maxWidth))
            _lineStarts.Add(start);

        for (int line = 1; line < _lineStarts.Count; line++)
        {
            if (EndsParagraph(characters, LineEnd(characters.Length, line)) && !EndsParagraph(characters, _lineStarts[line]))
                KeepCompany(characters, line, maxWidth);
        }

        _lineWidths.Clear();
        Width = 0f;
        for (int line = 0; line < _lineStarts.Count; line++)
        {
            Span<TextCharacter> onLine = characters[_lineStarts[line]..LineEnd(characters.Length, line)];
            float x = 0f;
            foreach (ref TextCharacter character in onLine)
            {
                character.Line = line;
                character.X = x;
                x += character.Advance;
            }

            float inked = Inked(onLine);
            _lineWidths.Add(inked);
            Width = MathF.Max(Width, inked);
        }
    }

    private int LineEnd(int length, int line) => line + 1 < _lineStarts.Count ? _lineStarts[line + 1] : length;

    /// <summary>Whether the line that ends at <paramref name="end"/> is the last of its paragraph.</summary>
    private static bool EndsParagraph(ReadOnlySpan<TextCharacter> characters, int end) => end == characters.Length || characters[end - 1].Character == '\n';

    /// <summary>
    /// A paragraph's last line of one word (in Chinese or Japanese, of one character and its punctuation) looks left behind, so it
    /// takes the last word of the line above, if it fits and that line keeps one of its own.
    /// </summary>
    private void KeepCompany(ReadOnlySpan<TextCharacter> characters, int line, float maxWidth)
    {
        const float slack = 1e-3f;
        int end = LineEnd(characters.Length, line);
        if (!IsOneWord(characters, _lineStarts[line], end))
            return;

        int earlier = _lineStarts[line] - 1;
        while (earlier > _lineStarts[line - 1] && !IsBreak(characters, earlier))
            earlier--;

        if (earlier > _lineStarts[line - 1] && Inked(characters[earlier..end]) <= maxWidth + slack)
            _lineStarts[line] = earlier;
    }

    private static bool IsOneWord(ReadOnlySpan<TextCharacter> characters, int start, int end)
    {
        for (int i = start + 1; i < end; i++)
        {
            if (IsBreak(characters, i))
                return false;
        }

        return true;
    }

    private static bool IsBreak(ReadOnlySpan<TextCharacter> characters, int i) =>
        characters[i].Character != ' ' && CanBreakBetween(characters[i - 1].Character, characters[i].Character);

    /// <summary>How wide some characters are, leaving out the spaces at their end.</summary>
    private static float Inked(ReadOnlySpan<TextCharacter> characters)
    {
        float x = 0f;
        float inked = 0f;
        foreach (ref readonly TextCharacter character in characters)
        {
            x += character.Advance;
            if (!char.IsWhiteSpace(character.Character))
                inked = x;
        }

        return inked;
    }

    /// <summary>Finds what to draw for a character, and returns its width.</summary>
    private static float FindShape(ref TextCharacter character, Font? font, string? locale)
    {
        if (character.Character is TextCharacter.SpriteMark)
            return character.Sprite is { } sprite ? SpriteHeight * sprite.Size.X / sprite.Size.Y : 0f;

        if (font is null || char.IsControl(character.Character))
            return 0f;

        if ((character.Style & TextStyle.Bold) != 0)
        {
            character.Thickened = font.Bold is null;
            font = font.Bold ?? font;
        }

        character.Face = font.Find(character.Character, locale, out character.Glyph) ?? font.Find('?', locale, out character.Glyph);
        return character.Glyph.Advance;
    }

    private static bool CanBreakBetween(char before, char after)
    {
        if (before == ' ' || (before == '-' && char.IsLetter(after)))
            return true;

        return (IsUnspacedScript(before) || IsUnspacedScript(after)) && !NeverFirstInLine.Contains(after) && !NeverLastInLine.Contains(before);
    }

    // Chinese and Japanese put no spaces between words, and break almost anywhere.
    private static bool IsUnspacedScript(char character) => character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    private int EndOfLine(ReadOnlySpan<TextCharacter> characters, int start, float maxWidth)
    {
        // Text measured at one width must still fit when that width has been through a multiplication and back.
        const float slack = 1e-3f;

        float x = 0f;
        int lastBreak = start;
        for (int i = start; i < characters.Length; i++)
        {
            char character = characters[i].Character;
            if (character == '\n')
                return i + 1;

            x += characters[i].Advance;
            if (character == ' ' || i == start)
                continue;

            if (CanBreakBetween(characters[i - 1].Character, character))
                lastBreak = i;

            if (x <= maxWidth + slack)
                continue;

            CutsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return characters.Length;
    }
}

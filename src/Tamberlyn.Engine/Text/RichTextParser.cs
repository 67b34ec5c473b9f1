/*
 * Walks the text once with a pen that holds the style, colour, alpha and scale in force. Tags
 * change the pen, and each character or sprite joins the caller's list as a copy of it, so later
 * tags leave earlier characters alone. Parse empties the list but not the pen, so tags left open
 * would carry into a second call.
 */
using System.Globalization;
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Text;

/// <summary>
/// Turns tagged text into characters. It knows <c>b i s br</c>, <c>color=#rrggbb[aa]</c>, <c>alpha=#aa</c>, <c>size=80%</c> and
/// <c>sprite name=...</c>; anything else in angle brackets is ordinary text.
/// </summary>
internal ref struct RichTextParser(List<TextCharacter> characters, TextStyle style, Func<string, Sprite?> findSprite)
{
    private const int MaxNesting = 8;

    private TextCharacter _pen = new() { Style = style, Scale = 1f, Alpha = 1f };
    private OuterColours _outer;
    private int _depth;

    public void Parse(ReadOnlySpan<char> text)
    {
        characters.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            // A tag needs at least one character between its brackets. For a b tag, end is 2: the
            // slice is the b, and adding 2 lands on the closing bracket, which the loop steps
            // over.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 1 and int end && TryApply(text.Slice(i + 1, end - 1)))
                i += end;
            else
                Add(text[i]);
        }
    }

    private readonly void Add(char character)
    {
        bool upper = (_pen.Style & TextStyle.UpperCase) != 0;
        characters.Add(_pen with { Character = upper ? char.ToUpperInvariant(character) : character });
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> name = equals < 0 ? tag : tag[..equals];
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (name)
        {
            case "b" or "i" or "s":
                _pen.Style |= StyleOf(name[0]);
                return true;
            case "/b" or "/i" or "/s":
                // The mask spares the label's own style: where the whole label is bold, closing b
                // leaves it bold.
                _pen.Style &= ~StyleOf(name[1]) | style;
                return true;
            case "br":
                Add('\n');
                return true;
            case "color" when Colour.TryParseHex(value, out Colour colour):
                // Alpha is saved too, so an alpha tag inside a colour tag ends with it. The check
                // keeps the index inside the array.
                if (_depth < MaxNesting)
                    _outer[_depth++] = (_pen.Colour, _pen.Alpha);

                (_pen.Colour, _pen.Alpha) = (colour, colour.A);
                return true;
            case "/color":
                (_pen.Colour, _pen.Alpha) = _depth > 0 ? _outer[--_depth] : (null, 1f);
                return true;
            case "alpha" when byte.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out byte alpha):
                _pen.Alpha = alpha / 255f;
                return true;
            case "size" when value.EndsWith('%') && float.TryParse(value[..^1], CultureInfo.InvariantCulture, out float percent):
                _pen.Scale = percent / 100f;
                return true;
            case "/size":
                // Sizes do not nest: closing one returns to full scale, not to an outer size.
                _pen.Scale = 1f;
                return true;
            case "sprite name":
                // A sprite that is not found still adds its mark.
                characters.Add(_pen with { Character = TextCharacter.SpriteMark, Sprite = findSprite(value.ToString()) });
                return true;
            default:
                return false;
        }
    }

    private static TextStyle StyleOf(char tag) => tag switch
    {
        'b' => TextStyle.Bold,
        'i' => TextStyle.Italic,
        _ => TextStyle.Strikethrough,
    };

    [System.Runtime.CompilerServices.InlineArray(MaxNesting)]
    private struct OuterColours
    {
        private (Colour? Colour, float Alpha) _first;
    }
}

using System.Text;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Text;

/// <summary>
/// Rich text, in the world or on a canvas. It fills its object's <see cref="AnchoredRect"/> if there is one, and otherwise
/// <see cref="Box"/>. Tags: <c>b i s br color alpha size sprite</c>. Layout is done on demand and allocates nothing once warm.
/// </summary>
public sealed partial class TextLabel : View, IPreferredSize
{
    private char[] _buffer = [];
    private int _length;
    private string? _text = "";

    public TextLabel() => _findSprite = FindSprite;

    /// <summary>The text, tags included.</summary>
    public string Text
    {
        get => _text ??= new string(_buffer, 0, _length);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public Font? Font
    {
        get => field ?? Fonts.Default;
        set => Change(ref field, value, Stale.Shapes);
    }

    /// <summary>The height of an em in the object's own units: pixels on a canvas, cells in the world.</summary>
    public float Size { get; set => Change(ref field, value, Stale.Places); } = 32f;

    /// <summary>The colour of text outside colour tags. Its alpha fades the whole label.</summary>
    public Colour Colour
    {
        get;
        set
        {
            if (value.WithAlpha(1f) != field.WithAlpha(1f))
                _stale |= Stale.Places;

            field = value;
        }
    } = Colour.White;

    public TextStyle Style { get; set => Change(ref field, value, Stale.Shapes); }

    public Anchor Alignment { get; set => Change(ref field, value, Stale.Places); } = Anchor.MiddleCenter;

    /// <summary>Breaks lines at the box's width.</summary>
    public bool Wrap { get; set => Change(ref field, value, Stale.Places); }

    /// <summary>Sets the text smaller, down to half its size, when it would not fit the box: translations run long.</summary>
    public bool ShrinkToFit { get; set => Change(ref field, value, Stale.Places); }

    /// <summary>Extra space after each character, in ems.</summary>
    public float LetterSpacing { get; set => Change(ref field, value, Stale.Shapes); }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set => Change(ref field, value, Stale.Places); } = 1.15f;

    /// <summary>The area to fill when the object has no anchored rectangle. An empty one aligns the text about the origin.</summary>
    public Rect Box { get; set; }

    public TextEffect Outline { get; set; }

    /// <summary>A soft light around the letters.</summary>
    public TextEffect Glow { get; set; }

    public TextEffect Shadow { get; set; }

    /// <summary>The sprites that sprite tags may name. A name that is not here is taken as a sprite's id.</summary>
    public IReadOnlyDictionary<string, Sprite>? InlineSprites { get; set => Change(ref field, value, Stale.Shapes); }

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_buffer.AsSpan(0, _length)))
            return;

        text.CopyTo(Reserve(text.Length));
    }

    /// <inheritdoc cref="SetText(ReadOnlySpan{char})"/>
    public void SetText(StringBuilder text)
    {
        if (!text.Equals(_buffer.AsSpan(0, _length)))
            text.CopyTo(0, Reserve(text.Length), text.Length);
    }

    /// <summary>The room that the text takes at its full size, wrapped to a width if the label wraps.</summary>
    public Vector2 PreferredSize(float availableWidth = float.PositiveInfinity)
    {
        EnsureShaped();
        float maxWidth = Wrap && availableWidth > 0f ? availableWidth / Size : float.PositiveInfinity;
        if (_measuredAt != maxWidth)
        {
            // Placed characters keep their vertices, so borrowing the layout to measure does them no harm.
            _layout.BreakLines(maxWidth);
            _measured = (_layout.Width, _layout.LineWidths.Count);
            _measuredAt = maxWidth;
        }

        return new Vector2(_measured.Width, _measured.Lines * LineHeight) * Size;
    }

    /// <summary>The room that another text would take in this label.</summary>
    public Vector2 PreferredSize(string text, float availableWidth = float.PositiveInfinity)
    {
        string own = Text;
        Text = text;
        Vector2 size = PreferredSize(availableWidth);
        Text = own;
        return size;
    }

    private Sprite? FindSprite(string name) => InlineSprites?.GetValueOrDefault(name) ?? Sprites.Find(name);

    private Span<char> Reserve(int length)
    {
        if (_buffer.Length < length)
            _buffer = new char[Math.Max(length, _buffer.Length * 2)];

        _length = length;
        _text = null;
        _stale |= Stale.Shapes;
        return _buffer;
    }

    private void EnsureShaped()
    {
        string? locale = Locales.Selected?.Code;
        if ((_stale & Stale.Shapes) == 0 && locale == _shapedFor)
            return;

        _layout.Shape(_buffer.AsSpan(0, _length), Font, Style, LetterSpacing, locale, _findSprite);
        _shapedFor = locale;
        _measuredAt = float.NaN;
        _stale = Stale.Places;
    }

    private void Change<T>(ref T setting, T value, Stale effect)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _stale |= effect;
    }
}

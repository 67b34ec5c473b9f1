using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Text;

public sealed partial class TextLabel
{
    public const int VerticesPerCharacter = 4;

    private const float SmallestShrink = 0.5f;
    private const float ShrinkStep = 0.95f;
    private const float ItalicSlant = 0.2f;
    private const float DefaultCapHeight = 0.7f;

    private readonly TextLayout _layout = new();
    private readonly Func<string, Sprite?> _findSprite;
    private readonly List<Rect> _strikes = [];
    private TextVertex[] _vertices = [];
    private Stale _stale = Stale.Shapes;
    private string? _shapedFor;
    private Rect _placedIn;
    private Rect _bounds;
    private float _placedSize;
    private int _lineCount;
    private float _measuredAt = float.NaN;
    private (float Width, int Lines) _measured;

    [Flags]
    private enum Stale
    {
        None = 0,
        Places = 1,
        Shapes = 2,
    }

    /// <summary>What the lines cover, as they are drawn.</summary>
    public override Rect Bounds
    {
        get
        {
            EnsurePlaced();
            return _bounds;
        }
    }

    /// <summary>The characters without the tags; spaces and inline sprites count.</summary>
    public int CharacterCount
    {
        get
        {
            EnsureShaped();
            return _layout.Characters.Length;
        }
    }

    public int LineCount
    {
        get
        {
            EnsurePlaced();
            return _lineCount;
        }
    }

    /// <summary>Whether the text reaches out of a box that has an area.</summary>
    public bool Overflows => Bounds is var bounds && _placedIn is { Width: > 0f, Height: > 0f } && !Fits(bounds.Size, _placedIn, _placedSize);

    /// <summary>Character i has the four from <c>i * 4</c>. Changes to them are drawn until the label is next laid out.</summary>
    public Span<TextVertex> Vertices
    {
        get
        {
            EnsurePlaced();
            return _vertices.AsSpan(0, _layout.Characters.Length * VerticesPerCharacter);
        }
    }

    /// <summary>The character at an index that does not count tags.</summary>
    public char CharacterAt(int index)
    {
        EnsureShaped();
        return _layout.Characters[index].Character;
    }

    /// <summary>Lays the label out afresh, dropping changes to its vertices.</summary>
    public void Rebuild()
    {
        _stale |= Stale.Places;
        EnsurePlaced();
    }

    // The space above the first line's capitals and below the last line may hang out of the box.
    private bool Fits(Vector2 extent, Rect box, float size) =>
        extent.X <= box.Width + size * 0.01f && (box.Height <= 0f || extent.Y - (LineHeight - 0.8f) * size <= box.Height);

    private void EnsurePlaced()
    {
        EnsureShaped();
        Rect box = Get<AnchoredRect>()?.Rect ?? Box;
        if (_stale == Stale.None && box == _placedIn)
            return;

        _stale = Stale.None;
        _placedIn = box;
        _placedSize = BreakLinesToFit(box);
        _lineCount = _layout.LineWidths.Count;

        Vector2 extent = new Vector2(_layout.Width, _lineCount * LineHeight) * _placedSize;
        Vector2 corner = box.Min + (box.Size - extent) * Alignment.Fraction();
        _bounds = Rect.FromCorners(corner, corner + extent);
        PlaceCharacters();
    }

    /// <summary>Breaks the lines for a box, and returns the size at which they are to be set.</summary>
    private float BreakLinesToFit(Rect box)
    {
        for (float size = Size; ; size *= ShrinkStep)
        {
            _layout.BreakLines(Wrap && box.Width > 0f ? box.Width / size : float.PositiveInfinity);
            if (!ShrinkToFit || box.Width <= 0f || size * ShrinkStep <= Size * SmallestShrink)
                return size;

            if (!_layout.CutsAWord && Fits(new Vector2(_layout.Width, _layout.LineWidths.Count * LineHeight) * size, box, size))
                return size;
        }
    }

    private void PlaceCharacters()
    {
        Span<TextCharacter> characters = _layout.Characters;
        if (_vertices.Length < characters.Length * VerticesPerCharacter)
            _vertices = new TextVertex[characters.Length * VerticesPerCharacter];

        // Capitals sit in the middle of their line, which centres a label by eye whatever the face's own metrics say.
        float capHeight = Font?.Primary.CapHeight ?? DefaultCapHeight;
        float firstBaseline = (LineHeight + capHeight) / 2f;
        _strikes.Clear();
        for (int i = 0; i < characters.Length; i++)
        {
            ref readonly TextCharacter character = ref characters[i];
            float indent = (_layout.Width - _layout.LineWidths[character.Line]) * Alignment.Fraction().X;
            Vector2 pen = new Vector2(_bounds.X, _bounds.Max.Y)
                + new Vector2(indent + character.X, -firstBaseline - character.Line * LineHeight) * _placedSize;

            Place(character, pen, capHeight, _vertices.AsSpan(i * VerticesPerCharacter, VerticesPerCharacter));
            if ((character.Style & TextStyle.Strikethrough) != 0)
                _strikes.Add(new Rect(pen.X, pen.Y + 0.22f * _placedSize, character.Advance * _placedSize, 0.07f * _placedSize));
        }
    }

    private void Place(in TextCharacter character, Vector2 pen, float capHeight, Span<TextVertex> corners)
    {
        Rect shape = character.Glyph.Bounds;
        Colour colour = character.Colour ?? Colour;
        if (character.Sprite is { } sprite)
        {
            const float height = TextLayout.SpriteHeight;
            shape = new Rect(0f, (capHeight - height) / 2f, height * sprite.Size.X / sprite.Size.Y, height);
            colour = Colour.White;
        }

        float slant = (character.Style & TextStyle.Italic) != 0 ? ItalicSlant : 0f;
        ReadOnlySpan<Vector2> points = [shape.Min, new(shape.X, shape.Max.Y), shape.Max, new(shape.Max.X, shape.Y)];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 slanted = points[i] + new Vector2(points[i].Y * slant, 0f);
            corners[i] = new TextVertex(pen + slanted * character.Scale * _placedSize, colour.WithAlpha(character.Alpha));
        }
    }
}

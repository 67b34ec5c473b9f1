/*
 * Draws the placed label from back to front: glow, shadow, outline, letters, sprites, strikes. The
 * glyph layers reuse the quads in _vertices, each with its own distance-field edge, and effects
 * bring their own colour and offset. The label's alpha goes into the list's tint and a character's
 * into its vertices, so fading the label needs no new layout.
 */
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Text;

public sealed partial class TextLabel
{
    // In ems.
    private const float BoldThickening = 0.02f;

    protected override void Draw(DrawList list)
    {
        if (Colour.A <= 0f)
            return;

        EnsurePlaced();
        DrawStyle plain = list.Style;
        list.Tint = list.Tint.WithAlpha(list.Tint.A * Colour.A);

        // Each layer goes down whole before the next, so that no letter's outline covers its neighbour.
        if (Glow.Colour.A > 0f)
            DrawGlyphs(list, plain with { Additive = true, Softness = Level(Glow.Width / 2f) }, Glow with { Width = Glow.Width / 2f });

        if (Shadow.Colour.A > 0f)
            DrawGlyphs(list, plain, Shadow);

        if (Outline.Colour.A > 0f)
            DrawGlyphs(list, plain, Outline);

        DrawGlyphs(list, plain, null);
        list.Style = plain;
        DrawSprites(list);
        // Full alpha, because the tint already carries the label's.
        foreach (Rect strike in _strikes)
            list.Fill(strike, Colour.WithAlpha(1f));
    }

    /// <summary>A distance in ems as a difference of distance-field values.</summary>
    private static float Level(float ems) => MathF.Min(ems / Typeface.Spread, 0.94f) / 2f;

    private void DrawGlyphs(DrawList list, DrawStyle style, TextEffect? effect)
    {
        list.Style = style;
        Span<TextCharacter> characters = _layout.Characters;
        for (int i = 0; i < characters.Length; i++)
        {
            ref readonly TextCharacter character = ref characters[i];
            if (character.Face is not { } face || character.Glyph.Bounds.Width <= 0f)
                continue;

            // Lowering the edge from 0.5 fattens the letter. A width of half the spread gives
            // 0.25, and the cap in Level keeps the edge at 0.03 or above.
            float edge = 0.5f - Level((effect?.Width ?? 0f) + (character.Thickened ? BoldThickening : 0f));
            if (list.Style.Edge != edge)
                list.Style = style with { Edge = edge };

            Texture page = face.Pages[character.Glyph.Page];
            DrawQuad(list, i, page, UvRect.Of(page, character.Glyph.Texels), effect);
        }
    }

    private void DrawSprites(DrawList list)
    {
        Span<TextCharacter> characters = _layout.Characters;
        for (int i = 0; i < characters.Length; i++)
        {
            if (characters[i].Sprite is { } sprite)
                DrawQuad(list, i, sprite.Texture, sprite.Uv, null);
        }
    }

    private void DrawQuad(DrawList list, int character, Texture texture, UvRect uv, TextEffect? effect)
    {
        int first = character * VerticesPerCharacter;
        // The first corner's alpha decides for all four, and for the character's effects too.
        if (_vertices[first].Colour.A <= 0f)
            return;

        // Place fills the corners in this order: bottom left, top left, top right, bottom right.
        list.Quad(texture, At(0, uv.Left, uv.Bottom), At(1, uv.Left, uv.Top), At(2, uv.Right, uv.Top), At(3, uv.Right, uv.Bottom));

        Corner At(int corner, float u, float v)
        {
            (Vector2 position, Colour colour) = _vertices[first + corner];
            // The offset scales with the size after shrinking. Alphas multiply, so a half-faded
            // letter halves its shadow as well.
            return effect is { } layer
                ? new Corner(position + layer.Offset * _placedSize, new Vector2(u, v), layer.Colour.WithAlpha(layer.Colour.A * colour.A))
                : new Corner(position, new Vector2(u, v), colour);
        }
    }
}

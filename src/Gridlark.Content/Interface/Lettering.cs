using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Interface;

/// <summary>A way of setting text. Vary one with <c>with</c>: <c>Lettering.Body with { Size = 40 }</c>.</summary>
public sealed record Lettering(string Font, float Size, Colour Colour)
{
    /// <summary>A neon sign in script.</summary>
    public static Lettering Neon { get; } = new("script", 96, Colour.Hex("#ffeef7"))
    {
        Outline = new(HouseColours.Pink, 0.045f),
        Glow = new(HouseColours.Pink.WithAlpha(0.42f), 0.3f),
    };

    /// <summary>Fat capitals with an ink edge, as on a record sleeve.</summary>
    public static Lettering Title { get; } = new("display", 60, HouseColours.Pale)
    {
        Style = TextStyle.UpperCase,
        Outline = new(HouseColours.Ink, 0.1f),
        Shadow = new(HouseColours.Ink, 0.1f, new Vector2(0.04f, -0.08f)),
    };

    public static Lettering Button { get; } = Title with
    {
        Size = 38,
        Spacing = 0.03f,
        Outline = new(HouseColours.Ink, 0.08f),
        Shadow = new(HouseColours.Ink, 0.08f, new Vector2(0.02f, -0.05f)),
    };

    /// <summary>The name of a setting or a track.</summary>
    public static Lettering Name { get; } = new("display", 34, HouseColours.Pale);

    public static Lettering Body { get; } = new("body", 32, HouseColours.Lilac);

    /// <summary>Small, spaced capitals in cyan, over or beside something larger.</summary>
    public static Lettering Eyebrow { get; } = new("display", 22, HouseColours.Cyan) { Style = TextStyle.UpperCase, Spacing = 0.16f };

    public static Lettering Prompt { get; } = new("display", 26, HouseColours.Pale) { Style = TextStyle.UpperCase, Spacing = 0.02f };

    /// <summary>Ink on a paper card.</summary>
    public static Lettering Print { get; } = new("body", 30, HouseColours.Ink);

    public Anchor Alignment { get; init; } = Anchor.MiddleCenter;

    public TextStyle Style { get; init; }

    /// <summary>Between letters, in ems.</summary>
    public float Spacing { get; init; }

    public TextEffect Outline { get; init; }

    public TextEffect Glow { get; init; }

    public TextEffect Shadow { get; init; }

    /// <summary>A label that shrinks its text when a translation would not fit.</summary>
    public TextLabel NewLabel(string text = "") => new()
    {
        Text = text,
        Font = Fonts.Get(Font),
        Size = Size,
        Colour = Colour,
        Alignment = Alignment,
        Style = Style,
        LetterSpacing = Spacing,
        Outline = Outline,
        Glow = Glow,
        Shadow = Shadow,
        ShrinkToFit = true,
    };
}

/*
 * Build makes the whole set as one tree of scene objects and returns its root for the caller to
 * place. Put loads a picture by its part name, while Lamp and Sign make the pieces that repeat up
 * the climb. The upper end hangs on Top, so changing the rung count or spacing carries the rails,
 * the street opening and the spread of the signs with it. Sign spaces itself by the length of
 * Billing, so the two list signs have to take the two indices straight after Billing's last.
 */
using Gridlark.Content.Decor;
using Gridlark.Content.Interface;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Ending;

/// <summary>
/// The shaft from the Management's office up to the street: brick, cables, caged lamps, a ladder of even rungs, and the credits
/// on enamel signs either side of it. World units; rung 0 stands at height 0.
/// </summary>
internal static class Shaft
{
    public const int Rungs = 32;
    public const float RungSpacing = 0.62f;
    /// <summary>
    /// 19.84 with these numbers: the height of rung 32, which is not the last one drawn, as Build
    /// adds two more above it.
    /// </summary>
    public const float Top = Rungs * RungSpacing;

    private const float SignX = 4f;
    private const float SignWidth = 620;
    private const float SignHeight = 250;

    // Names of people and projects, which are never translated.
    private static readonly (string Face, string Authors)[] Typefaces =
    [
        ("League Spartan", "The League Spartan Project Authors"),
        ("Leckerli One", "Gesine Todt"),
        ("Rubik", "The Rubik Project Authors"),
        ("VT323", "The VT323 Project Authors"),
        ("Noto Sans CJK", "Adobe"),
    ];

    private static readonly string[] Tools =
    [
        "C# and .NET",
        "SDL 3, through SDL3-CS",
        "OpenGL, through Silk.NET",
        "SkiaSharp, HarfBuzz and Svg.Skia",
        "Concentus and FftSharp",
    ];

    /// <summary>
    /// Order here is place on the wall: entry 0 hangs lowest, even entries to the left and odd ones
    /// to the right. One more entry narrows the gaps between signs and swaps the sides of both list
    /// signs.
    /// </summary>
    private static readonly (string Heading, string Body)[] Billing =
    [
        ("credits.starring", "credits.starring.body"),
        ("credits.stock", "credits.stock.body"),
        ("credits.main", "credits.main.body"),
        ("credits.metal", "credits.metal.body"),
        ("credits.carnival", "credits.carnival.body"),
        ("credits.crypt", "credits.crypt.body"),
        ("credits.lab", "credits.lab.body"),
        ("credits.made", "credits.made.body"),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("shaft");
        var wall = Sprites.Get("ending/shaft/wall");
        var size = new Vector2(wall.Size.X * 3, Top + 16);
        root.AddChild("wall").At(-size.X / 2, Top + 8)
            .Add(new SpriteView { Sprite = wall, Fit = SpriteFit.Tiled, Size = size, SortingOrder = -10 });

        var below = root.AddChild("office").At(0, -1.1f);
        below.Add(new GlowLight { Colour = Colour.Hex("#9a3fd070"), Size = 8 });
        Put(below, "office-light", 0, 0);
        var wave = below.AddChild("goodbye").At(1.3f, -0.1f).Scaled(0.8f);
        Put(wave, "wave", 0, 0);
        wave.Add(new GraphPlayer { Graph = Street.Goodbye });

        // Gives lamps at 2.5, 7.7, 12.9 and 18.1. Dividing by the same 5.2 and cutting off the
        // fraction numbers them 0 to 3, so they go left, right, left, right.
        for (var height = 2.5f; height < Top; height += 5.2f)
            Lamp(root, (int)(height / 5.2f) % 2 == 0 ? -1.55f : 1.55f, height);

        root.AddChild("dust").At(0, Top / 2).Add(new ParticleEmitter { Effect = Air.Dust("#ffd9a0", 8, Top) });

        var ladder = root.AddChild("ladder");
        var rail = Sprites.Get("ending/shaft/rail");
        foreach (var x in new[] { -0.86f, 0.86f })
        {
            ladder.AddChild("rail").At(x, Top + 1.4f)
                .Add(new SpriteView { Sprite = rail, Fit = SpriteFit.Tiled, Size = new Vector2(rail.Size.X, Top + 4.4f) });
        }

        // Rungs 0 to 34, the last at 21.08, so the ladder carries on past Top towards the manhole
        // at 22.74.
        for (var rung = 0; rung <= Rungs + 2; rung++)
            Put(ladder, "rung", 0, rung * RungSpacing, 0.9f);

        var top = root.AddChild("street").At(0, Top + 2.9f);
        top.AddChild("shine").At(0, -0.2f).Add(new SpriteView { Sprite = Sprites.Get("ending/shaft/shine"), Additive = true, Colour = Colour.White.WithAlpha(0.5f) });
        top.Add(new GlowLight { Colour = Colour.Hex("#ffd9a080"), Size = 10 });
        Put(top, "manhole", 0, 0, 1.1f);

        var signs = root.AddChild("signs");
        for (var index = 0; index < Billing.Length; index++)
            Sign(signs, index, Billing[index].Heading, [Billing[index].Body], translated: true);

        // Only the lines are literal here; the heading is still a text key.
        Sign(signs, Billing.Length, "credits.type", [.. Typefaces.Select(face => $"{face.Face}: {face.Authors}")], translated: false);
        Sign(signs, Billing.Length + 1, "credits.tools", Tools, translated: false);
        return root;
    }

    private static void Lamp(SceneObject root, float x, float y)
    {
        var lamp = root.AddChild("lamp").At(x, y);
        lamp.Add(new GlowLight { Colour = Colour.Hex("#ffcf6b55"), Size = 5 });
        var bulb = Put(lamp, "lamp", 0, 0, 0.9f);
        // A negative x scale mirrors the picture for the right-hand wall. It replaces the scale
        // Put gave, so 0.9 has to be repeated; the glow sits on the parent and is not flipped.
        if (x > 0)
            bulb.Owner.Transform.LocalScale = new Vector3(-0.9f, 0.9f, 1);
    }

    /// <summary>A sign on alternate sides of the ladder, further up for each: a heading, and a line or a list of names.</summary>
    private static void Sign(SceneObject signs, int index, string heading, string[] lines, bool translated)
    {
        // Billing's eight signs and the two lists leave nine gaps: 14.84 / 9 is about 1.65 a sign.
        // Index 0 hangs at 3 and index 9 at 17.84, which is Top - 2.
        float step = (Top - 5) / (Billing.Length + 1);
        // A list grows by 46 for each line after the first, so five lines make 250 + 46 * 4 = 434.
        float height = translated ? SignHeight : SignHeight + 46 * (lines.Length - 1);
        // The sign is laid out in canvas units, 620 wide, and this scale brings it down to world
        // units.
        var holder = signs.AddChild($"sign {index}").At(index % 2 == 0 ? -SignX : SignX, 3 + step * index).Scaled(1 / ImageView.UnitsPerSprite);
        holder.Transform.LocalAngle = index % 2 == 0 ? 2.5f : -2f;
        var sign = holder.AddChild("canvas").With(new AnchoredRect { SizeDelta = new Vector2(SignWidth, height) })
            .With(new Canvas { Space = CanvasSpace.World });

        sign.Picture("ending/shaft/sign").Fill();
        var column = sign.Column("Words", spacing: 10, alignment: Anchor.MiddleCenter);
        column.Label(heading, Lettering.Eyebrow with { Size = 26, Colour = HouseColours.Gold }).Sized(SignWidth - 80, 34);
        if (translated)
        {
            // A translation can be of any length, so this text may wrap; the lines of a list may
            // not.
            column.Label(lines[0], Lettering.Name with { Size = 34 }).Sized(SignWidth - 70, 100).Wrap = true;
            return;
        }

        // A list is set at one size, that of its longest line, rather than each line shrunk on its own.
        var labels = Array.ConvertAll(lines, line => column.Text(line, Lettering.Body with { Size = 28, Colour = HouseColours.Pale }, line).Sized(SignWidth - 80, 36));
        float size = 28;
        foreach (var label in labels)
            size = MathF.Min(size, 28 * (SignWidth - 110) / MathF.Max(label.PreferredSize().X, 1));

        foreach (var label in labels)
            label.Size = size;
    }

    /// <summary>
    /// The part name serves twice, as the child's name and as the end of the sprite's path.
    /// </summary>
    private static SpriteView Put(SceneObject parent, string part, float x, float y, float scale = 1) =>
        parent.AddChild(part).At(x, y).Scaled(scale).Add(new SpriteView { Sprite = Sprites.Get($"ending/shaft/{part}") });
}

/*
 * Builds a scene with samples of sprites, paints, lines, light, particles and a trail, then
 * photographs it plain and under two looks. AddFloor, AddRibbons and AddParticles each hang their
 * share on one card object, which is spawned once they are done. Visit then moves the comet step
 * by step to draw its trail before the first picture. The looks come last, since they work by
 * changing the shared ScreenLooks.Room and a volume on the card.
 */
using Gridlark.Content.Looks;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>One of everything the engine draws, plain and then through the full-screen looks.</summary>
internal sealed class TestCardStop : ITourStop
{
    private static readonly Colour Pink = Colour.Hex("#ff3d9a");
    private static readonly Colour Cyan = Colour.Hex("#45f0ff");
    private static readonly Colour Gold = Colour.Hex("#ffd63d");

    public string Name => "test-card";

    public void Visit(Tourist tourist)
    {
        var camera = tourist.AddCamera(12, 7);
        camera.Foreshortening = ScreenLooks.FloorForeshortening;
        camera.Setup = ScreenLooks.Room;

        var card = new SceneObject("Test card");
        AddFloor(card);
        AddRibbons(card);
        AddParticles(card);
        var comet = card.AddChild("Comet").Add(new TrailView { Width = 0.3f, Seconds = 0.6f, ColourAlong = Gradient.Even(Gold, Pink) });
        SceneObject.Spawn(card);

        // The comet circles (4.6, -2.6) at radius 1. A full turn takes 2π * 8, about 50 steps, so
        // 70 steps make roughly 1.4 turns and the trail is fully drawn.
        for (var step = 0; step < 70; step++)
        {
            comet.Owner.At(4.6f + MathF.Cos(step / 8f), -2.6f + MathF.Sin(step / 8f));
            tourist.Host.Step();
        }

        tourist.Snap();

        // Room is shared, not a copy, so this switch outlasts the picture; it is turned off again
        // before the dimmed look.
        ScreenLooks.Room.Features[0].Active = true;
        var volume = card.Add(new PostVolume { Profile = ScreenLooks.Rewind });
        tourist.Snap("rewind");

        ScreenLooks.Room.Features[0].Active = false;
        // The same volume gets another profile, so the two looks are never stacked.
        volume.Profile = ScreenLooks.Dimmed;
        tourist.Snap("dimmed");
    }

    private static void AddFloor(SceneObject card)
    {
        // Five columns by three rows around the origin: cell 0 lands at (-2, -1), cell 7 at (0, 0)
        // and cell 14 at (2, 1). Because a row has an odd number of cells, cell % 2 alternates up
        // the columns as well and gives a chequerboard.
        for (var cell = 0; cell < 15; cell++)
        {
            card.AddChild("Tile").At(cell % 5 - 2, cell / 5 - 1).Add(new SpriteView
            {
                Sprite = Sprite.Square,
                Fit = SpriteFit.Stretched,
                Size = new Vector2(1, ScreenLooks.FloorForeshortening),
                Colour = Colour.Hex(cell % 2 == 0 ? "#7554dc" : "#5a3cba"),
                SortingLayer = SortingLayers.Floor,
            });
        }

        // One figure per entry, and null is the plain one to compare the others with. Body and
        // head share the entry's Paint object.
        Paint?[] paints =
        [
            null,
            new Paint().With(PaintProperty.Alpha, 0.5f),
            new Paint().With(PaintProperty.Flash, Gold),
            new Paint { Additive = true },
        ];
        for (var index = 0; index < paints.Length; index++)
        {
            var paint = paints[index];
            var figure = card.AddChild("Figure").At(index - 2, index % 2).With(new Upright());
            figure.AddChild("Body").At(0, 0.3f).Scaled(0.7f).Add(new SpriteView { Sprite = Sprite.Dot, Colour = Pink, Paint = paint });
            figure.AddChild("Head").At(0, 0.9f).Scaled(0.5f).Add(new SpriteView { Sprite = Sprite.Dot, Colour = Cyan, Paint = paint });
        }

        card.AddChild("Light").At(2, -1).Add(new GlowLight { Colour = Gold, Size = 3, Intensity = 0.8f });
    }

    private static void AddRibbons(SceneObject card)
    {
        // Tile centres reach 2 and 1 from the middle, and half a tile more gives 2.5 and 1.5, so
        // the rim follows the floor's outer edge. Changing the tile grid means changing these
        // corners.
        List<Vector3> rim = [new(-2.5f, -1.5f, 0), new(-2.5f, 1.5f, 0), new(2.5f, 1.5f, 0), new(2.5f, -1.5f, 0)];
        // A wide additive glow and a thin line run over the same points, which together read as a
        // neon tube.
        var neon = new LineView { Closed = true, Sprite = Sprite.Glow, Width = 0.5f, Colour = Cyan, Additive = true, SortingOrder = -1 };
        card.Add(neon).SetPoints(rim);
        card.Add(new LineView { Closed = true, Width = 0.05f, SortingOrder = -1 }).SetPoints(rim);
        card.Add(new LineView { Width = 0.15f, Colour = Gold }).SetPoints([new(-5.5f, -3.5f, 0), new(-4.5f, -2, 0), new(-3.5f, -3.5f, 0)]);

        var wave = new SplineShape(new(-2, 0, 0), new(-1, 0.4f, 0), new(0, -0.3f, 0), new(1, 0.3f, 0), new(2, 0, 0)) { Colour = Pink };
        wave.Heights[2] = 3;
        card.AddChild("Wave").At(0, -3.2f).Add(wave);
    }

    private static void AddParticles(SceneObject card)
    {
        // The strip is as wide as the camera's 12 units and has no height. Directions of 250 to
        // 290 centre on 270, straight down, so the pieces fall across the whole picture.
        var confetti = new ParticleEffect
        {
            Loops = true,
            Prewarmed = true,
            Rate = 50,
            Life = (1.5f, 2.5f),
            Area = new Vector2(12, 0),
            Direction = (250, 290),
            Speed = (0.4f, 0.9f),
            Sprites = [Sprite.Square],
            Colours = [Pink, Cyan, Gold],
            Scale = (0.06f, 0.11f),
            Spin = (-200, 200),
            Flutter = (0.5f, 2),
        };
        // Copies confetti and overrides what differs, so looping, prewarming, colours and spin are
        // inherited: changing those above changes the fountain too. The default area is zero,
        // which makes it spray from a single point, upwards around 90, until gravity pulls it
        // back.
        var fountain = confetti with
        {
            Rate = 120,
            Life = 1,
            Area = default,
            Direction = (75, 105),
            Speed = (3, 5),
            Gravity = new Vector2(0, -7),
            Sprites = [Sprite.Glow],
            Scale = (0.15f, 0.35f),
            Flutter = 0,
            Additive = true,
        };
        card.AddChild("Confetti").At(0, 4.4f).Add(new ParticleEmitter { Effect = confetti, PlayOnEnable = true });
        card.AddChild("Fountain").At(-4.5f, -0.5f).Add(new ParticleEmitter { Effect = fountain, PlayOnEnable = true });
    }
}

/*
 * Builds a tilted air duct as a tree of named objects and describes the ride through it as a clip.
 * Build hangs everything that travels along the slope beneath one turned object, so a plain X move
 * in the clip runs down the duct. The rider stays near the middle while the run of duct pieces
 * slides left past it. The clip finds its targets by name, so a name changed in Build must change
 * in Ride too. Furnish decides what each piece of duct holds.
 */
using Gridlark.Content.Interface;
using Gridlark.Content.Player;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Transition;

/// <summary>The gatecrasher surfs a record down the air duct. They keep to the middle of the screen, and the club rushes past.</summary>
internal static class VentSlide
{
    public const float Seconds = 2.8f;

    private const float Slope = 22.6f;
    /// <summary>
    /// The width of one piece of duct in world units, from a drawing 600 wide.
    /// </summary>
    private const float Length = 600f / ArtIndex.DrawingUnits;
    private const int Lengths = 16;
    /// <summary>
    /// Pieces kept in hand at either end of the run. The ride covers the other 16 - 2 * 3 = 10.
    /// </summary>
    private const int LengthsInView = 3;

    /// <summary>Plays <see cref="Ride"/> over these.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("vent");
        root.AddChild("far wall").AddChild(Brickwork.Build());

        // The turn is on the parent, so the run, streaks and rider can all be placed and moved as
        // if the duct were level.
        var duct = root.AddChild("duct").At(-0.4f, -1.5f);
        duct.Transform.LocalAngle = -Slope;
        var run = duct.AddChild("run");
        // Pieces start at -3 to 12 lengths. Ride moves the run back by 10, which leaves them at
        // -13 to 2, so the places from -3 to 2 are filled from beginning to end.
        for (var i = 0; i < Lengths; i++)
            Furnish(run.AddChild("length").At((i - LengthsInView) * Length, 0).With(View("length")), i);

        // Streaks start at the right and fly left against the ride. At speeds of 28 to 36 for 0.7
        // of life they cover about 20 to 25 units, enough to cross from 10 to beyond -9.
        duct.AddChild("streaks").At(10, 1.7f).With(new ParticleEmitter { Effect = Streaks, PlayOnEnable = true });

        var rider = duct.AddChild("rider");
        rider.AddChild("sparks").At(-0.7f, -0.05f).With(new ParticleEmitter { Effect = Sparks, PlayOnEnable = true });
        var board = rider.AddChild("board");
        // The squash is on the parent and the spin on the disc within it, so the record turns
        // inside a flat ellipse. On one object, the ellipse itself would tumble.
        board.Transform.LocalScale = new Vector3(0.8f, 0.2f, 1);
        board.AddChild("disc").With(new SpriteView { Sprite = Sprites.Get("records/disc/vinyl") })
            .AddChild("label").With(new SpriteView { Sprite = Sprites.Get("records/disc/label-main") });
        // The figure gets a parent of its own, so that it can be scaled and lifted off the board
        // without touching its own pose.
        rider.AddChild("surfer").Scaled(1.7f).AddChild(PlayerFigure.Build());
        return root;
    }

    /// <summary>
    /// Key times run from 0 to 1. The far wall hangs outside the tilted duct, so it needs both an X
    /// and a Y move, each of two whole tiles. The jump lasts from 0.43 to 0.69: at 0.56 the rider
    /// is up 0.7 and the surfer another 0.55, which opens a gap in which the board turns once.
    /// Sparks, pose, face and squash are timed to the same take-off and landing, so move them
    /// together.
    /// </summary>
    public static Clip Ride => Clip.Once(Seconds)
        .Hide("landing")
        .Fade("night", (0, 1), (0.08, 0), (0.94, 0), (1, 1))
        .MoveX("run", (0, 0), (1, -(Lengths - 2 * LengthsInView) * Length, Ease.Linear))
        .MoveX("far wall", (0, 0), (1, -2 * Brickwork.Tile.X, Ease.Linear))
        .MoveY("far wall", (0, 0), (1, 2 * Brickwork.Tile.Y, Ease.Linear))
        .MoveY("duct", 0, 0.04, -0.04, 0.03, -0.03, 0.04, -0.08, 0.05, -0.03, 0.04, -0.1, 0.06, -0.03, 0.03, 0)
        .Spin("fan", 5)
        .Spin("disc", -7)
        .MoveX("rider", (0, -10), (0.2, 0.2, Ease.OutCubic), (0.42, -0.8), (0.7, 0.5), (0.8, -0.4), (0.97, 12, Ease.InCubic))
        .MoveY("rider", (0.43, 0), (0.56, 0.7, Ease.OutQuad), (0.69, 0, Ease.InQuad))
        .Turn("board", (0.43, 0), (0.69, 360, Ease.InOutSine))
        .MoveY("surfer", (0.43, 0), (0.56, 0.55, Ease.OutQuad), (0.69, 0, Ease.InQuad))
        .Hide("sparks", 0.44, 0.69)
        .Hide("shadow")
        .As((0, "fall"), (0.37, "push-down"), (0.44, "fall"), (0.69, "push-down"), (0.75, "push-right"))
        .Choose("face", (0, "surprised"), (0.37, "angry"), (0.44, "happy"), (0.69, "squashed"), (0.75, "normal"))
        .Turn("body", 18, 26, 6, 24, 10, 16, 24, 8, 10, 0, -4)
        .Squash("body", (0.36, 1), (0.42, 0.8), (0.48, 1.14), (0.66, 1.04), (0.71, 0.78), (0.8, 1))
        .Turn("fall/arm-l", 0, -30, 24, -30, 24, -30, 10, -20, 0, 0, 0, 0)
        .Turn("fall/arm-r", 0, -24, 30, -24, 30, 20, -10, 20, 0, 0, 0, 0);

    private static ParticleEffect Streaks => new()
    {
        Rate = 26,
        Loops = true,
        Prewarmed = true,
        InWorld = false,
        Area = new Vector2(0, 3.6f),
        Life = 0.7f,
        Direction = 180,
        Speed = (28, 36),
        Sprites = [Sprites.Get("props/particles/streak")],
        Colours = [HouseColours.Cyan.WithAlpha(0.5f), HouseColours.Pale.WithAlpha(0.4f)],
        Scale = (1.5f, 3),
        Additive = true,
    };

    private static ParticleEffect Sparks => new()
    {
        Rate = 90,
        Loops = true,
        InWorld = false,
        Life = (0.2f, 0.4f),
        Direction = (150, 178),
        Speed = (7, 12),
        Gravity = new Vector2(0, -9),
        Sprites = [Sprites.Get("props/particles/spark")],
        Colours = [HouseColours.Gold, HouseColours.Pale, Colour.Hex("#ff7a21")],
        Scale = (0.8f, 1.6f),
        FacesFlight = true,
        Additive = true,
    };

    /// <summary>Grilles let in the light of each floor that is passed, with a fan or a resident between them.</summary>
    private static void Furnish(SceneObject length, int index)
    {
        Colour[] floors = [HouseColours.Pink, HouseColours.Cyan, Colour.Hex("#b4f53c"), Colour.Hex("#ff7a21"), Colour.Hex("#b06aff")];
        if (index % 2 == 0)
        {
            // Only even pieces come here, so halving the index counts the grilles. Piece 10 is
            // grille 5, and 5 % 5 brings back the first colour.
            var light = floors[index / 2 % floors.Length];
            length.AddChild("grille").With(View("grille", light));
            length.AddChild("light").Add(View("grille-light", light)).Additive = true;
        }
        else if (index % 4 == 1)
        {
            // Pieces 1, 5, 9 and 13 get a fan; 3, 7, 11 and 15 get the resident.
            length.AddChild("well").At(Length / 2, 2.1f).With(View("fan-well")).AddChild("fan").With(View("fan"));
        }
        else
        {
            length.AddChild("resident").At(Length / 2, 0.3f).With(View("mouse"));
        }
    }

    private static SpriteView View(string part, Colour? colour = null) =>
        new() { Sprite = Sprites.Get($"transition/duct/{part}"), Colour = colour ?? Colour.White };
}

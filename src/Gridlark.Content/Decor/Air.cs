/*
 * Describes the particle effects that dress a room, as settings only; nothing is played here. Most
 * start from Endless and change what differs, and Embers and Glitter start from Dust, so an edit
 * to either base reaches the effects built on it. Sparks stands apart as a single short burst.
 * Directions are in degrees, with 90 up and 270 down.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Decor;

/// <summary>What hangs in, falls through and rises into the air of the club.</summary>
internal static class Air
{
    /// <summary>
    /// Particles are clear at birth and at death, and full from a quarter to seven tenths of their
    /// life, so none pops in or out.
    /// </summary>
    private static Gradient InAndOut =>
        new((0, Colour.White.WithAlpha(0)), (0.25f, Colour.White), (0.7f, Colour.White), (1, Colour.White.WithAlpha(0)));

    /// <summary>
    /// Prewarmed, so that the air is already full when a room appears.
    /// </summary>
    private static ParticleEffect Endless => new() { Loops = true, Prewarmed = true, ColourOverLife = InAndOut };

    /// <summary>
    /// Falls within 20 degrees of straight down. At these speeds and lives a piece drifts between 3
    /// and 8.1 units, flutter aside.
    /// </summary>
    public static ParticleEffect Confetti(params string[] colours) => Endless with
    {
        Sprites = [Shared("confetti")],
        Colours = Palette(colours),
        Rate = 14,
        Area = new Vector2(17, 3),
        Life = (6, 9),
        Direction = (250, 290),
        Speed = (0.5f, 0.9f),
        Scale = (0.7f, 1.2f),
        Angle = (0, 360),
        Spin = (-140, 140),
        Flutter = (0.5f, 1.4f),
    };

    /// <summary>Specks that barely move, within a box of world units.</summary>
    public static ParticleEffect Dust(string colour, float width, float height) => Endless with
    {
        Sprites = [Shared("speck")],
        Colours = Palette(colour),
        Additive = true,
        Rate = MathF.Min(8 + width * height / 8, 16),
        Area = new Vector2(width, height),
        Life = (3, 6),
        Speed = (0.03f, 0.12f),
        Scale = (0.25f, 0.7f),
    };

    /// <summary>
    /// Keeps the additive glow, area and life of Dust. The colour passed in is replaced by the
    /// palette, and so is the rate, which Dust would cap at 16.
    /// </summary>
    public static ParticleEffect Embers => Dust("#ff8030", 17, 4) with
    {
        Colours = Palette("#ff8030", "#ffc040", "#ff4020"),
        Rate = 24,
        Direction = (70, 110),
        Speed = (0.5f, 1.3f),
    };

    /// <summary>
    /// Needs at least one colour, as the first is read before the palette replaces it. The rate
    /// stays that of Dust: 8 + 17 * 7 / 8 is over 22, so the cap of 16 holds.
    /// </summary>
    public static ParticleEffect Glitter(params string[] colours) => Dust(colours[0], 17, 7) with
    {
        Sprites = [Shared("sparkle"), Shared("speck")],
        Colours = Palette(colours),
        Direction = (255, 285),
        Speed = (0.1f, 0.3f),
        Scale = (0.2f, 0.55f),
        Spin = (-40, 40),
    };

    /// <summary>The spots that a mirror ball sweeps across a room.</summary>
    public static ParticleEffect Dapples(params string[] colours) => Endless with
    {
        Sprites = [Shared("dapple")],
        Colours = Palette(colours),
        Additive = true,
        Rate = 16,
        Area = new Vector2(19, 9),
        Life = (4, 6),
        Direction = 4,
        Speed = 0.45f,
        Scale = (0.5f, 0.9f),
    };

    /// <summary>Bubbles that rise about a unit from a line this wide.</summary>
    public static ParticleEffect Bubbles(float width) => Endless with
    {
        Sprites = [Shared("bubble")],
        Colours = Palette("#ffffffa0"),
        Rate = 4 * width,
        Area = new Vector2(width, 0.1f),
        Life = (1.4f, 2),
        Direction = (86, 94),
        Speed = (0.35f, 0.5f),
        Scale = (0.3f, 0.8f),
    };

    /// <summary>
    /// With 0.9 a second living 2.6 seconds, two or three show at once, each growing from 0.5 to
    /// 1.4 as it rises.
    /// </summary>
    public static ParticleEffect Snores => Endless with
    {
        Sprites = [Sprites.Get("rooms/stock/props/snore")],
        Rate = 0.9f,
        Life = 2.6f,
        Direction = (40, 60),
        Speed = 0.2f,
        Angle = (-20, 20),
        ScaleOverLife = Curve.Straight((0, 0.5f), (1, 1.4f)),
    };

    /// <summary>A shower of sparks, for playing on the beat.</summary>
    public static ParticleEffect Sparks(string colour, float direction) => new()
    {
        Sprites = [Shared("speck")],
        Colours = Palette(colour, "#ffffff"),
        Additive = true,
        Burst = 7,
        Seconds = 0.1f,
        Life = (0.4f, 0.9f),
        Direction = (direction - 35, direction + 35),
        Speed = (0.8f, 2.2f),
        Gravity = new Vector2(0, -3),
        Scale = (0.3f, 0.6f),
    };

    /// <summary>
    /// At 0.45 a second and 1.1 seconds of life, about half the time there is none to see. They fly
    /// left and slightly down.
    /// </summary>
    public static ParticleEffect ShootingStars => Endless with
    {
        Sprites = [Sprites.Get("rooms/cosmos/props/shooting-star")],
        Additive = true,
        Rate = 0.45f,
        Area = new Vector2(13, 1.2f),
        Life = 1.1f,
        Direction = (192, 204),
        Speed = (3, 4.5f),
        FacesFlight = true,
    };

    private static Sprite Shared(string name) => Sprites.Get($"rooms/shared/light/{name}");

    /// <summary>
    /// Keeps the order given; a colour may carry its alpha in two more digits, as the bubbles'
    /// does.
    /// </summary>
    private static Colour[] Palette(params string[] colours) => Array.ConvertAll(colours, Colour.Hex);
}

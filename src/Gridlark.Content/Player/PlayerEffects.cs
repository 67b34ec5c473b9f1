/*
 * Describes the player's particle effects as plain data; nothing here emits them.
 * PlayerLooks.Dress reads each property and gives the result to an emitter on the player's piece.
 * Each read builds a new effect, so a change made to one result does not reach the next.
 * Directions are in degrees, with 270 pointing down.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Player;

/// <summary>What the gatecrasher kicks up, brings down and sprays about.</summary>
internal static class PlayerEffects
{
    /// <summary>
    /// The size curve goes from half to full at 30% of a puff's life and then to nothing, so a puff
    /// shrinks away instead of vanishing at full size.
    /// </summary>
    public static ParticleEffect FootstepDust => new()
    {
        Burst = 2,
        Area = new Vector2(0.25f, 0.04f),
        Life = (0.22f, 0.36f),
        Direction = (20, 160),
        Speed = (0.3f, 0.7f),
        Sprites = Sprites.InSheet("props/particles", "dust"),
        Colours = [Colour.Hex("#e6dcff")],
        Scale = (0.4f, 0.7f),
        ScaleOverLife = Curve.Through((0, 0.5f), (0.3f, 1), (1, 0)),
        Angle = (0, 360),
    };

    /// <summary>
    /// Whatever is not set here, such as sprites, colour, size curve and angle, comes from
    /// FootstepDust, so a change there shows in both.
    /// </summary>
    public static ParticleEffect LandingDust => FootstepDust with
    {
        Burst = 12,
        Area = new Vector2(0.7f, 0.1f),
        Life = (0.35f, 0.6f),
        Direction = (-20, 200),
        Speed = (1.2f, 2.6f),
        Drag = 5,
        Scale = (0.6f, 1.15f),
    };

    /// <summary>Bits of the ceiling hatch. They last just long enough to reach the floor.</summary>
    public static ParticleEffect Debris => new()
    {
        Burst = 9,
        Rate = 40,
        Seconds = 0.25f,
        Area = new Vector2(1.1f, 0.8f),
        Life = (0.4f, 0.5f),
        Direction = (262, 278),
        Speed = (3.5f, 5),
        Gravity = new Vector2(0, -12),
        Sprites = [.. Sprites.InSheet("props/particles", "debris"), Sprites.Get("props/particles/screw")],
        Colours = [Colour.Hex("#b9c2f0")],
        Scale = (0.6f, 1.1f),
        Spin = (-500, 500),
    };

    /// <summary>
    /// A streak flies 3 to 4.5 units a second for 0.16 to 0.26 seconds, so it covers roughly 0.5 to
    /// 1.2 units before it goes.
    /// </summary>
    public static ParticleEffect Woosh => new()
    {
        Burst = 7,
        Area = new Vector2(0.7f, 0.5f),
        Life = (0.16f, 0.26f),
        Direction = 270,
        Speed = (3, 4.5f),
        Sprites = [Sprites.Get("props/particles/streak")],
        Scale = (0.6f, 1),
        FacesFlight = true,
    };

    /// <summary>
    /// A rate of 110 over 0.34 seconds gives about 37 puffs. The first colour is listed twice, so
    /// an even pick among the three entries takes it two times in three.
    /// </summary>
    public static ParticleEffect Paint => new()
    {
        Rate = 110,
        Seconds = 0.34f,
        Life = (0.2f, 0.34f),
        Direction = (-75, -35),
        Speed = (1, 2.2f),
        Drag = 4,
        Sprites = [Sprites.Get("props/particles/smoke"), Sprites.Get("props/particles/dust-3")],
        Colours = [Colour.Hex("#ff7a21"), Colour.Hex("#ff7a21"), Colour.Hex("#19d3c0")],
        Scale = (0.5f, 0.95f),
        ScaleOverLife = Curve.Through((0, 0.25f), (0.6f, 1), (1, 0.5f)),
    };
}

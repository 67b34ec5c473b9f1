/*
 * Describes the bursts of particles thrown up by patrons and props. Dust and Trail adapt the
 * player's own effects, and the others adapt the common recipe in Spray, changing only what sets
 * them apart. Each property makes its effect anew when read, so nothing is shared between emitters
 * but the constants.
 */
using Gridlark.Content.Player;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Cast;

/// <summary>What flies off the patrons and props.</summary>
internal static class CastEffects
{
    private const string Sheet = "props/particles";

    /// <summary>
    /// Effects scale this to seem lighter: half of it pulls stars at -4.5, and a third pulls
    /// confetti at -3.
    /// </summary>
    private static readonly Vector2 Gravity = new(0, -9);

    /// <summary>
    /// Whatever is not set here follows the landing dust, so a change there shows here too.
    /// </summary>
    public static ParticleEffect Dust => PlayerEffects.LandingDust with { Burst = 6, Speed = (0.6f, 1.6f) };

    /// <summary>Kicked up for as long as a charge lasts.</summary>
    public static ParticleEffect Trail => PlayerEffects.FootstepDust with { Rate = 45, Loops = true, Area = new Vector2(0.8f, 0.2f), Scale = (0.7f, 1.3f) };

    public static ParticleEffect Stars => Spray("star", 6, "#ffd63d", "#fff6e0") with { Gravity = Gravity / 2 };

    /// <summary>
    /// Gravity points upwards here, so hearts float up while the drag slows them.
    /// </summary>
    public static ParticleEffect Hearts => Spray("heart", 7, "#ff3d9a", "#ff8fb8") with { Gravity = new Vector2(0, 2), Drag = 4, Spin = (-60, 60), Life = (0.6f, 0.9f) };

    public static ParticleEffect Twinkles => Spray("twinkle", 6, "#b06aff", "#a8ffe0") with { Gravity = default, Drag = 4, Additive = true };

    /// <summary>
    /// Drops point along their flight, so the recipe's spin is set to 0, which would otherwise turn
    /// them off their heading.
    /// </summary>
    public static ParticleEffect Splash => Spray("drop", 6, "#b4f53c") with { FacesFlight = true, Spin = 0, Scale = (0.4f, 0.7f) };

    public static ParticleEffect Goo => Spray("goo", 8, "#ffffff");

    public static ParticleEffect Rubble => Spray("debris", 10, "#b9b4e0") with { Area = new Vector2(0.7f, 0.4f), Speed = (2, 4) };

    public static ParticleEffect Glass => Spray("shard", 9, "#ffffff");

    public static ParticleEffect Sparks => Spray("spark", 6, "#8ff6ff", "#ffd63d") with { Life = (0.15f, 0.35f), FacesFlight = true, Spin = 0, Additive = true };

    /// <summary>
    /// Thrown in a full circle rather than the recipe's upward fan.
    /// </summary>
    public static ParticleEffect Confetti => Spray("confetti", 26, "#ff3d9a", "#45f0ff", "#ffd63d", "#b4f53c", "#fff6e0") with
    {
        Direction = (0, 360),
        Speed = (2, 5),
        Drag = 4,
        Gravity = Gravity / 3,
        Life = (0.7f, 1.3f),
    };

    /// <summary>
    /// The fan of 25 to 155 degrees is centred on straight up. Each particle grows from 0.4 to full
    /// size in the first 15% of its life and shrinks to 0.6 by the end: one that lives 0.5 seconds
    /// is largest at 0.075.
    /// </summary>
    private static ParticleEffect Spray(string sprites, int count, params string[] colours) => new()
    {
        Burst = count,
        Area = new Vector2(0.3f, 0.2f),
        Life = (0.35f, 0.6f),
        Direction = (25, 155),
        Speed = (1.6f, 3.2f),
        Gravity = Gravity,
        Sprites = Sprites.InSheet(Sheet, sprites),
        Colours = Array.ConvertAll(colours, Colour.Hex),
        Scale = (0.6f, 1),
        ScaleOverLife = Curve.Through((0, 0.4f), (0.15f, 1), (1, 0.6f)),
        Spin = (-400, 400),
    };
}

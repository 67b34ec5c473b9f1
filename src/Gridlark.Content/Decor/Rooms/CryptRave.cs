/*
 * Describes the crypt room and dresses it. RoomStyle.Of reads Style, which carries the private
 * Dress method as a delegate, and whoever invokes that delegate supplies the RoomSet to fill. The
 * position tables are shared by every call and are only read, while the mirrored pieces are worked
 * out from the centre line at x 960.
 */
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor.Rooms;

/// <summary>Lasers through a rose window, coffin speakers, knee-high fog, and one resident trying to sleep.</summary>
internal static class CryptRave
{
    private static readonly (int X, int Y)[] Fog = [(100, 580), (1820, 600), (180, 880), (1740, 900), (960, 350)];

    private static readonly (int X, int Y)[] Candles =
        [(570, 278), (762, 282), (1160, 282), (1356, 278), (250, 308), (1660, 306), (1890, 356), (30, 346)];

    public static RoomStyle Style => new()
    {
        Folder = "crypt",
        BeatColours = [Colour.Hex("#b06aff"), Colour.Hex("#a8ffe0"), Colour.Hex("#ff6ad0")],
        Light = (Colour.Hex("#7c64c0"), Colour.Hex("#5088a8")),
        Crowd = CrowdTypes.R4,
        BackRow = 540,
        Turnout = 0.75f,
        Dress = Dress,
    };

    private static void Dress(RoomSet set)
    {
        set.Prop("rose", 960, 112).Spins(5);
        set.Glow("glow", 960, 112).Coloured("#48288a").Sized(2.4f).Throbs(0.5f);
        // Side is -1 for the left and 1 for the right, so one body places both halves: the larger
        // cones, for example, land at 664 and 1256.
        foreach (var side in (int[])[-1, 1])
        {
            set.Prop("dj-arm", 960 + side * 28, 204).Flipped(side < 0).Nods(18);
            set.Prop("cone", 960 + side * 296, 152).Pumps(0.14f);
            set.Prop("cone", 960 + side * 296, 248).Sized(0.68f).Pumps(0.18f);
            // Four lasers leave each side, at x 848 and 1072. The index picks the colour and the
            // sway: the second one on the right is tilted -62 and sways by 14 with 8, and its twin
            // on the left has both the tilt and the sway negated.
            foreach (var (i, tilt) in ((int[])[76, 62, 48, 90]).Index())
            {
                set.Haze("laser", 960 + side * 112, 64).Coloured(i % 2 == 0 ? "#60ffc0" : "#c060ff")
                    .Tilted(-side * tilt).Sways(side * (12 + i * 2), 4 + i % 2 * 4).Throbs(0.55f);
            }
        }

        set.Prop("dj", 960, 252).Pumps(0.05f);
        set.Prop("dj-head", 960, 196).Hops(-6).Nods(9);
        set.Prop("tomb", 960, 318);
        set.Drink(1000, 246, "flask", "martini", "mug");
        set.Prop("ghost", 1580, 210).Floats(16, 4).Nods(5);
        set.SecurityCamera(1780, 54);

        foreach (var (x, y) in Candles)
            set.Glow("glow", x, y).Coloured("#804818").Sized(0.7f).Flickers();

        foreach (var x in (int[])[-100, 520, 566, 760, 1168, 1400, 1446, 1870])
            set.Prop("bat", x, 18).Nods(16);

        // Position in the Fog table matters: even entries get the first colour, and the second
        // drift value climbs from 11 to 15 so that no two banks share it.
        foreach (var (i, (x, y)) in Fog.Index())
            set.Haze("fog", x, y).Coloured(i % 2 == 0 ? "#403c80" : "#305868").Drifts(80, 11 + i);

        set.FloorLight(540, 640, "#a050ff38").Drifts(20, 8);
        set.FloorLight(1380, 640, "#30e0b028").Drifts(-20, 8);
        set.Particles(Air.Dust("#a8ffe090", 16, 7), 960, 540);
    }
}

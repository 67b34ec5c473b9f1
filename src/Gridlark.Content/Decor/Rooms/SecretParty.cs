/*
 * Describes the velvet party room and dresses it. Style gives the values and the Dress delegate,
 * and Dress places guests, drinks, plants and lights on the RoomSet it is given. Both tables are
 * walked with their index, so the order of their entries affects the look as well as the
 * positions.
 */
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor.Rooms;

/// <summary>Velvet, palms and a tower of glasses, with masked guests pretending not to stare.</summary>
internal static class SecretParty
{
    /// <summary>
    /// Entries come in pairs, left then right, because the odd ones are flipped when they are
    /// placed.
    /// </summary>
    private static readonly (int X, int Y, float Size)[] Palms =
        [(640, 334, 0.92f), (1280, 334, 0.92f), (90, 400, 1.1f), (1840, 400, 1.1f), (-230, 400, 1.1f), (2160, 400, 1.1f)];

    private static readonly (int X, int Y)[] Glints = [(880, 70), (1060, 84), (990, 150), (905, 222), (1030, 240)];

    public static RoomStyle Style => new()
    {
        Folder = "party",
        BeatColours = [Colour.Hex("#ffcf6b"), Colour.Hex("#ff8fb8")],
        Light = (Colour.Hex("#986080"), Colour.Hex("#a87870")),
        Crowd = CrowdTypes.RSP,
        BackRow = 540,
        Turnout = 0.6f,
        Dress = Dress,
    };

    private static void Dress(RoomSet set)
    {
        set.Prop("watcher", 1690, 142).Nods(2);
        set.Prop("pianist", 326, 346).Sized(0.88f).Nods(5);
        set.Drink(490, 234, "flute", "martini");
        set.Drink(1500, 286, "flute", "martini", "mug");
        // Index 1, the palm at 1280, is flipped and gets 5 as its second sway value, while its
        // partner at 640 is unflipped and gets 4.
        foreach (var (i, (x, y, size)) in Palms.Index())
            set.Prop("palm", x, y).Sized(size).Flipped(i % 2 == 1).Sways(1.5f, 4 + i % 2);

        set.Prop("flamingo", 1136, 330).Flipped().Sized(0.9f).Nods(4);
        // The copy keeps the bubbles' other settings and swaps in a single colour.
        set.Particles(Air.Bubbles(0.9f) with { Colours = [Colour.Hex("#ffe090c0")] }, 960, 190);
        set.Prop("chandelier", 960, -200).Sways(2, 6);
        // Five glints share three chase steps as 0, 1, 2, 0, 1, so some of them light together.
        foreach (var (i, (x, y)) in Glints.Index())
            set.Glow("sparkle", x, y).Coloured("#fff0c0").Sized(0.7f).Chases(i % 3, of: 3);

        set.SecurityCamera(1590, 64);
        set.Spot(400, -40, "#a07030", tilt: 16, swing: 8, seconds: 10);
        set.Spot(1520, -40, "#a04870", tilt: -16, swing: -8, seconds: 10);
        set.FloorLight(540, 640, "#ffb0402c").Drifts(20, 8);
        set.FloorLight(1380, 640, "#ff609028").Drifts(-20, 8);
        set.Particles(Air.Glitter("#ffcf6b", "#ff8fb8", "#fff0c0"), 960, 420);
    }
}

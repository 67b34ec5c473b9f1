/*
 * Describes the metal bar and dresses it. Style supplies the room's values and the Dress delegate,
 * which builds the stage, the fire and the crowd's pit on the RoomSet passed in. FlamePots drives
 * both the flames and their sparks, so a pot is added or moved in one place.
 */
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor.Rooms;

/// <summary>A wall of amps, a skull over the drums, flames on the beat and a crowd that is mostly hair.</summary>
internal static class MetalBar
{
    /// <summary>
    /// Turn goes straight to Flares: the two pots at 250 and 1560 get 1 and the rest get 0.
    /// </summary>
    private static readonly (int X, int Y, int Turn)[] FlamePots =
        [(700, 294, 0), (1220, 294, 0), (250, 368, 1), (1560, 348, 1), (-150, 368, 0), (2090, 368, 0)];

    public static RoomStyle Style => new()
    {
        Folder = "metal",
        BeatColours = [Colour.Hex("#ff3b30"), Colour.Hex("#ffb020"), Colour.Hex("#ff6a20")],
        Light = (Colour.Hex("#a86074"), Colour.Hex("#b07064")),
        Crowd = CrowdTypes.R2,
        BackRow = 500,
        Turnout = 0.85f,
        Dress = Dress,
    };

    private static void Dress(RoomSet set)
    {
        // Skull and jaw are separate props at one scale. The skull has no motion of its own, so
        // the hopping jaw is what opens the mouth; change both sizes together.
        set.Prop("jaw", 960, 124).Sized(0.8f).Hops(-10);
        set.Prop("skull", 960, 82).Sized(0.8f);
        // Side mirrors the pieces about x 960. The eyes fall at 937 and 983, which ties them to
        // the skull's position and size.
        foreach (var side in (int[])[-1, 1])
        {
            set.Glow("glow", 960 + side * 23, 78).Coloured("#ff5020").Sized(0.3f).Throbs(0.45f);
            set.Glow("sparkle", 960 + side * 23, 79).Coloured("#ffd060").Sized(0.5f).Pumps(0.5f);
            set.Prop("stick", 960 + side * 24, 214).Flipped(side < 0).Nods(26);
            set.Glow("horns", 960 + side * 432, 170).Tilted(side * 10).Flipped(side < 0).Throbs(0.6f);
        }

        set.Prop("drummer", 960, 200).Hops(-8).Nods(18);
        set.Prop("drums", 960, 278).Pumps(0.025f);
        set.Prop("cymbal", 826, 186).Nods(14);
        set.Prop("cymbal", 1094, 186).Nods(14);
        set.Prop("cage", 1166, -230).Sways(3, 4);
        set.Drink(1680, 292, "pint", "mug");
        set.Drink(1830, 292, "pint", "cup");
        set.SecurityCamera(1730, 36);

        // Sparks start 30 above the pot's own point, so the pot at y 294 throws them from 264.
        foreach (var (x, y, turn) in FlamePots)
        {
            set.Prop("flame", x, y).Flares(turn);
            set.Particles(Air.Sparks("#ffa030", direction: 90), x, y - 30);
        }

        set.Spot(740, -10, "#b04818", tilt: 22, swing: 10, seconds: 4, reach: 0.45f);
        set.Spot(1180, -10, "#b04818", tilt: -22, swing: -10, seconds: 4, reach: 0.45f);
        // The two beams mirror each other about x 960, and their tilts of 192 and 168 lie 12
        // either side of 180.
        set.Haze("beam", -40, 1260).Coloured("#a81c18").Tilted(192).Sized(1.05f).Sways(8, 8).Throbs(0.7f);
        set.Haze("beam", 1960, 1260).Coloured("#a81c18").Tilted(168).Sized(1.05f).Sways(-8, 8).Throbs(0.7f);
        set.BeatPool(150, 580, 0.14f);
        set.FloorLight(540, 640, "#ff302034").Drifts(20, 8);
        set.FloorLight(1380, 640, "#ff802030").Drifts(-20, 8);
        set.Particles(Air.Embers, 960, 800);
        set.CirclePit(140, 560);
    }
}

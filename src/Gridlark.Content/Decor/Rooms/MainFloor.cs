/*
 * Describes the main floor and dresses it. Style hands out the room's fixed values along with the
 * Dress delegate, and Dress fills the given RoomSet with the DJ's stage, the bar, the lamps and
 * the particles. It ends by adding areas to the set's KeptClear list, which have to follow the
 * stage and the bar if those are moved.
 */
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor.Rooms;

/// <summary>The DJ under neon arches, pink beams to the left and cyan to the right, and no room to move.</summary>
internal static class MainFloor
{
    public static RoomStyle Style => new()
    {
        Folder = "main",
        BeatColours = [Colour.Hex("#ff3d9a"), Colour.Hex("#45f0ff"), Colour.Hex("#ffd63d"), Colour.Hex("#a06aff")],
        Light = (Colour.Hex("#a04898"), Colour.Hex("#4470b8")),
        Crowd = CrowdTypes.R1,
        BackRow = 440,
        Turnout = 0.9f,
        Dress = Dress,
    };

    private static void Dress(RoomSet set)
    {
        // The chase runs against the numbering: arch-1 takes step 2, arch-2 step 1 and arch-3 step
        // 0.
        for (var arch = 0; arch < 3; arch++)
            set.Glow($"arch-{arch + 1}", 960, 225).Chases(2 - arch, of: 3);

        foreach (var x in (int[])[650, 1270])
        {
            set.Prop("cone", x, 242).Pumps(0.13f);
            set.Prop("cone", x, 130).Sized(0.56f).Pumps(0.18f);
        }

        set.Prop("dj-arm", 992, 196).Nods(16);
        set.Prop("dj", 960, 240).Pumps(0.05f);
        set.Prop("dj-head", 960, 184).Hops(-6).Nods(9);
        set.Prop("booth", 960, 312);
        set.Prop("dj-hand", 926, 196).Sways(7, 0.5f);
        // Ten squat meters stand 28 apart, from 834 to 1086, which centres the row on the booth at
        // 960. Another level in the list would add a meter on the right and push the row off
        // centre.
        foreach (var (i, level) in ((float[])[0.5f, 0.7f, 1, 0.8f, 0.6f, 0.9f, 1, 0.65f, 0.8f, 0.45f]).Index())
            set.Glow("meter", 834 + i * 28, 306).Sized(1, 0.33f).Peaks(level);

        // These four mirror each other about x 960: 520 pairs with 1400 and 544 with 1376, the
        // inner pair having the higher level.
        foreach (var (x, level) in ((int, float)[])[(520, 0.7f), (544, 1), (1376, 1), (1400, 0.7f)])
            set.Glow("meter", x, 284).Peaks(level);

        set.Prop("barman", 230, 350).Sized(0.92f).Nods(4);
        set.Prop("bar", 160, 378);
        set.Drink(90, 302, "martini", "pint", "cup");
        set.Drink(360, 302, "martini", "flute", "cup");
        set.Glow("cocktail", 462, 196).Tilted(-8).Nods(6);
        set.Prop("sign", 1640, 196).Tilted(-7).Sized(0.92f).Pumps(0.02f);
        set.Prop("mirror-ball", 960, -44).Sized(0.9f).Sways(3, 4);
        set.SecurityCamera(1740, 56);

        set.Spot(-220, 44, "#8a4dff", tilt: -6, swing: 10, seconds: 6);
        set.Spot(110, 44, "#c02c78", tilt: -8, swing: 13, seconds: 8);
        set.Spot(560, 44, "#b03890", tilt: 22, swing: 12, seconds: 6);
        set.Spot(770, 44, "#7040e0", tilt: -30, swing: 16, seconds: 4, reach: 0.4f);
        set.Spot(1150, 44, "#7040e0", tilt: 30, swing: -16, seconds: 4, reach: 0.4f);
        set.Spot(1360, 44, "#3098d8", tilt: -24, swing: -12, seconds: 6);
        set.Spot(1860, 44, "#30c0d8", tilt: 10, swing: -13, seconds: 8);
        set.Particles(Air.Dapples("#ffffff28", "#8ff6ff30", "#ff9ad030"), 900, 500);
        set.FloorLight(540, 640, "#ff3d7a38").Drifts(20, 8);
        set.FloorLight(1380, 640, "#20c0ff38").Drifts(-20, 8);
        set.Particles(Air.Confetti("#ff6ab0", "#45f0ff", "#ffd63d"), 960, 0);
        // Each rectangle is x, y, width and height, so these span x -120 to 440 around the bar and
        // 540 to 1380 around the stage, both down to y 490. AddRange keeps whatever the list
        // already held.
        set.KeptClear.AddRange([new Rect(-120, 0, 560, 490), new Rect(540, 0, 840, 490)]);
    }
}

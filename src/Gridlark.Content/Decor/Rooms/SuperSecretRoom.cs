/*
 * Describes the cosmic room and dresses it. Style supplies the values and the Dress delegate, and
 * Dress hangs the scenery on the RoomSet it is given. Most of the scenery floats, and its motion
 * values are varied piece by piece so that it does not move as one.
 */
using Gridlark.Content.Looks;
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor.Rooms;

/// <summary>No walls at all: the floor drifts on a giant record, under a mirror-ball moon.</summary>
internal static class SuperSecretRoom
{
    private static readonly (int X, int Y)[] Twinkles =
        [(890, 90), (500, 60), (1240, 230), (1560, 40), (220, 160), (1790, 250), (700, 250), (1040, 210), (60, 480)];

    public static RoomStyle Style => new()
    {
        Folder = "cosmos",
        BeatColours = [Colour.Hex("#ff5ad8"), Colour.Hex("#8ff6ff"), Colour.Hex("#f4f0ff")],
        Light = (Colour.Hex("#c8b8f0"), Colour.Hex("#b0c8f0")),
        Crowd = CrowdTypes.RSS,
        BackRow = 600,
        Turnout = 0.36f,
        Dress = Dress,
    };

    private static void Dress(RoomSet set)
    {
        // The points run from left to right, from x -360 to 2280.
        set.Ribbon("#30d0c070", 110, (-360, 200), (0, 90), (400, 140), (800, 30), (1200, 90), (1600, 10), (2000, 110), (2280, 40));
        set.Particles(Air.ShootingStars, 1100, 20, SortingLayers.Decor);
        set.Glow("sheen", 960, 706).Sized(1, 0.39f).Spins(12);
        set.Prop("moon", 960, 152).Sized(0.94f).Sways(5, 4).Pumps(0.025f);
        // Side turns the two rainbows towards opposite hands: the left one is tilted 41 and sways
        // by 9, the right one -41 and -9. The prism shares its rainbow's point.
        foreach (var (x, y, side) in ((int, int, int)[])[(620, 150, 1), (1310, 120, -1)])
        {
            set.Haze("rainbow", x, y).Tilted(side * 41).Sways(side * 9, 8).Throbs(0.7f);
            set.Haze("prism", x, y).Sized(0.8f).Sways(14, 8);
        }

        // The second float value differs between the doors, 5, 6 and 7, so they drift out of step.
        set.Prop("door-1", 360, 230).Tilted(-14).Sized(0.9f).Floats(10, 5);
        set.Prop("door-2", 1860, 290).Tilted(12).Sized(0.7f).Floats(14, 6);
        set.Prop("door-2", -180, 180).Tilted(20).Sized(0.7f).Floats(18, 7);
        set.Prop("speaker", 130, 330).Tilted(-20).Sized(0.9f).Floats(10, 8).Pumps(0.1f);
        set.Prop("speaker", 1160, 60).Tilted(24).Sized(0.5f).Floats(14, 5).Pumps(0.1f);
        set.Prop("speaker", 2130, 60).Tilted(24).Sized(0.8f).Floats(18, 6).Pumps(0.1f);
        set.Prop("astronaut", 1470, 190).Tilted(22).Sized(0.85f).Floats(10, 7).Sways(10, 6);
        set.Prop("cone", 760, 60).Sized(0.7f).Floats(14, 8).Spins(24);
        set.Prop("single", 1860, 70).Sized(0.8f).Floats(18, 5);
        // Nine twinkles over four steps go 0, 1, 2, 3, 0, 1, 2, 3, 0, so step 0 lights three of
        // them and the others two.
        foreach (var (i, (x, y)) in Twinkles.Index())
            set.Glow("sparkle", x, y).Sized(0.8f).Chases(i % 4, of: 4);

        // The copy narrows the direction to 15 degrees either side of 90.
        set.Particles(Air.Glitter("#ff9ae8", "#8ff6ff") with { Direction = (75, 105) }, 960, 600);
    }
}

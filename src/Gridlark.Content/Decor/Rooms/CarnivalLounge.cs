/*
 * Describes the carnival room as plain values plus one dressing routine. Reading Style builds a
 * new record whose Dress delegate is the private method below, and that method puts art, lights
 * and particles on the RoomSet it is handed. The class itself holds no state between calls.
 */
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor.Rooms;

/// <summary>Under the canopy: bent mirrors, carousel horses at the bar and a seal who does the mirror ball.</summary>
internal static class CarnivalLounge
{
    public static RoomStyle Style => new()
    {
        Folder = "carnival",
        BeatColours = [Colour.Hex("#ffd63d"), Colour.Hex("#3cd0b8"), Colour.Hex("#ff6a9a")],
        Light = (Colour.Hex("#9c6094"), Colour.Hex("#9c7080")),
        Crowd = CrowdTypes.R3,
        BackRow = 520,
        Turnout = 0.72f,
        Dress = Dress,
    };

    private static void Dress(RoomSet set)
    {
        // The three bulb pictures share one spot and take steps 0, 1 and 2 of a three-step chase,
        // so the loop's count and the "of" argument have to agree.
        for (var bulbs = 0; bulbs < 3; bulbs++)
            set.Glow($"bulbs-{bulbs + 1}", 960, 310).Chases(bulbs, of: 3);

        set.Prop("seal", 954, 278).Pumps(0.05f);
        set.Prop("seal-ball", 968, 124).Hops(20).Spins(90);
        set.Drink(1565, 238, "martini", "cup");
        set.Drink(1755, 238, "flute", "martini", "mug");
        // Two pictures serve three horses: horse-1 at 1470, horse-2 at 1660 and horse-1 again at
        // 1850.
        for (var horse = 0; horse < 3; horse++)
            set.Prop($"horse-{horse % 2 + 1}", 1470 + horse * 190, 318).Floats(14, 4);

        (int X, int Y, string Colour)[] balloons =
        [
            (590, 62, "#d84060"), (640, 48, "#38b8a8"), (690, 70, "#d8b038"), (1236, 54, "#a868e8"),
            (1370, 60, "#d87048"), (1416, 46, "#38b8a8"), (1890, 60, "#d84060"), (-120, 56, "#d8b038"),
        ];
        // The remainder makes the second sway value run 3, 4, 5, 3 and so on, so neighbours in the
        // list do not move alike.
        foreach (var (i, (x, y, colour)) in balloons.Index())
            set.Prop("balloon", x, y).Coloured(colour).Sways(8, 3 + i % 3);

        set.SecurityCamera(1770, 70);
        set.Spot(520, -10, "#b89038", tilt: 14, swing: 24, seconds: 8);
        set.Spot(1500, -10, "#30a898", tilt: -14, swing: -24, seconds: 10);
        set.FloorLight(540, 640, "#ffb0402c").Drifts(20, 8);
        set.FloorLight(1380, 640, "#20c0b030").Drifts(-20, 8);
        set.Particles(Air.Confetti("#ffd63d", "#3cd0b8", "#ff8fb8") with { Rate = 7 }, 960, 0);
    }
}

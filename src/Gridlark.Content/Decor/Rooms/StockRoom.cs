/*
 * Describes the stock room and dresses it. Style holds the values and the Dress delegate, and
 * Dress sets out the sleepers, the mice and the single bulb on the given RoomSet.
 */
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor.Rooms;

/// <summary>One swinging bulb, a porter asleep under it, and the party thumping on the other side of the door.</summary>
internal static class StockRoom
{
    public static RoomStyle Style => new()
    {
        Folder = "stock",
        BeatColours = [Colour.Hex("#ffb43d"), Colour.Hex("#ff8a50")],
        Light = (Colour.Hex("#a88078"), Colour.Hex("#5c8c9c")),
        Crowd = CrowdTypes.R0,
        BackRow = 600,
        Turnout = 0.4f,
        Dress = Dress,
    };

    private static void Dress(RoomSet set)
    {
        set.Glow("door-light", 1340, 286).Throbs(0.35f);
        set.Prop("fan", 1640, 20).Spins(150);
        set.Prop("cat-tail", 622, 126).Sways(16, 2);
        set.Prop("cat", 584, 124).Breathes(0.08f, 4);
        set.Prop("porter-head", 764, 222).Tilted(-14).Sways(7, 4);
        set.Particles(Air.Snores, 800, 176);
        set.Drink(882, 284, "mug", "cup", "pint");

        set.Prop("mouse", 1118, 332).Sized(0.8f).Hops(6);
        set.Prop("mouse", 1094, 336).Sized(0.7f).Nods(14);
        set.Prop("mouse-bouncer", 1204, 316).Pumps(0.06f);
        set.Prop("mop", 1500, 316).Nods(7);
        set.Prop("bucket", 1500, 336);
        set.Prop("box", 250, 440).Nods(3);
        set.SecurityCamera(1790, 52);

        // The bulb and its light are separate pieces, so they need the same position and the same
        // sway values; otherwise the light would swing away from the bulb.
        set.Prop("bulb", 985, -210).Sways(7, 4);
        set.Haze("bulb-light", 985, -210).Sways(7, 4);
        set.Particles(Air.Dust("#ffd090c0", 3.2f, 2.2f), 985, 300);
        set.Particles(Air.Dust("#ffd09060", 16, 7), 960, 560);
        set.FloorLight(985, 520, "#ffb0602c").Drifts(40, 4);
        // With x, y, width and height, these cover x -320 to 220, 1690 to 2000 and 2000 to 2260.
        // The last two meet at 2000 but span different heights.
        set.KeptClear.AddRange([new Rect(-320, 0, 540, 980), new Rect(1690, 650, 310, 280), new Rect(2000, 0, 260, 760)]);
    }
}

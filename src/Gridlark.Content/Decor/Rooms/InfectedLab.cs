/*
 * Describes the laboratory room and dresses it. Style packs the room's fixed values with the Dress
 * delegate, and Dress then works through the tanks, the creatures, the alarm and the lights on the
 * RoomSet it receives. Pieces that belong together are tied by nothing but their coordinates, so
 * moving one means moving its partners.
 */
using Gridlark.Content.Looks;
using static Gridlark.Dressing.CrowdNPC;

namespace Gridlark.Content.Decor.Rooms;

/// <summary>The specimen has taken over the decks, the door did its best, and the staff have decided to dance.</summary>
internal static class InfectedLab
{
    public static RoomStyle Style => new()
    {
        Folder = "lab",
        BeatColours = [Colour.Hex("#b4f53c"), Colour.Hex("#d44cf0"), Colour.Hex("#50e0d0")],
        Light = (Colour.Hex("#58987c"), Colour.Hex("#7868a8")),
        Crowd = CrowdTypes.R5,
        BackRow = 560,
        Turnout = 0.66f,
        Dress = Dress,
    };

    private static void Dress(RoomSet set)
    {
        // One stream of bubbles rises at each x, and the paired number is the width handed to
        // Air.Bubbles. The three streams line up with the specimen at 960, the brain at 690 and,
        // within two units, the duck at 1220.
        foreach (var (x, width) in ((int, float)[])[(960, 1.5f), (690, 0.6f), (1222, 0.6f)])
            set.Particles(Air.Bubbles(width), x, 262, SortingLayers.Decor);

        // Each side gets two feelers, mirrored about x 960: tilts of 62 and 128 on the right
        // become -62 and -128 on the left, with the art flipped.
        foreach (var side in (int[])[-1, 1])
        {
            set.Prop("feeler", 960 + side * 44, 190).Tilted(side * 62).Flipped(side < 0).Sized(0.78f).Sways(14, 2);
            set.Prop("feeler", 960 + side * 30, 190).Tilted(side * 128).Flipped(side < 0).Sized(0.78f).Nods(12);
        }

        set.Prop("specimen", 960, 150).Floats(8, 4).Pumps(0.07f);
        set.Prop("brain", 690, 190).Floats(10, 3).Pumps(0.08f);
        set.Prop("duck", 1220, 196).Floats(12, 4).Nods(8);
        set.Prop("tentacle", 1410, 98).Tilted(168).Sized(0.8f).Sways(9, 3);
        set.Prop("tentacle", 1862, 86).Tilted(190).Flipped().Sized(0.95f).Sways(9, 4);
        set.Prop("tentacle", 30, 152).Tilted(160).Sized(0.7f).Sways(9, 3);
        set.Prop("tentacle", 1620, 270).Tilted(64).Flipped().Sized(0.8f).Sways(12, 2);
        set.Drink(440, 234, "flask", "mug");
        set.SecurityCamera(1716, 30);

        set.Glow("strip-light", 638, 64).Tilted(9).Flickers();
        // The with expression copies the effect and changes the copy's Burst, so what Air.Sparks
        // returned is left as it was.
        set.Particles(Air.Sparks("#c8fff0", direction: -50) with { Burst = 3 }, 720, 72);
        set.Prop("alarm", 1620, 42);
        // Two beams start half a turn apart at one point and spin at the same rate, so they stay
        // opposite each other.
        foreach (var tilt in (int[])[0, 180])
            set.Haze("beam", 1620, 28).Coloured("#b02424").Tilted(tilt).Sized(0.7f).Spins(90);

        set.Spot(120, 30, "#50a030", tilt: -10, swing: 12, seconds: 8);
        set.Spot(1790, 30, "#8830b8", tilt: 8, swing: -12, seconds: 8);
        set.FloorLight(540, 640, "#90e02028").Drifts(20, 8);
        set.FloorLight(1380, 640, "#c040f030").Drifts(-20, 8);
        set.Particles(Air.Dust("#b4f53ca0", 16, 7), 960, 540);
    }
}

using Gridlark.Content.Rooms;
using Gridlark.Workshop.Solving;

namespace Gridlark.Workshop.Checking;

/// <summary>Crowded, senseless rooms: the kind in which rules trip over each other.</summary>
internal static class RandomRooms
{
    // A sign given twice is drawn twice as often. The digits are things that start out on something.
    private const string Signs = "aadebbqqBBHHKKRRGGCmmww~~~__TTT**xno#XSP12345";

    private static readonly string[] Stacks =
    [
        "key 1: Amp_10 TileBlocker_Button_41",
        "key 2: Dancer_7 TileBlocker_39",
        "key 3: BalloonPushable_19 TileBlocker_Button_41",
        "key 4: Mime_21 OneWay_Walkable_26",
        "key 5: Battery_24 OneWay_Walkable_26",
    ];

    public static RoomFile Make(Random random)
    {
        while (true)
        {
            int width = random.Next(4, 9);
            char[] cells = [.. Enumerable.Repeat(RoomSigns.Floor, width * random.Next(2, 6))];

            // A few kinds to a room, so that pieces often meet their own kind and their partners.
            char[] palette = random.GetItems(Signs.AsSpan(), random.Next(3, 12));
            string pieces = $"@+e{new string(random.GetItems(palette, Math.Max(1, cells.Length * random.Next(15, 45) / 100)))}";
            pieces.CopyTo(cells);
            random.Shuffle(cells);

            var room = RoomFile.Sketch(string.Join('/', cells.Chunk(width).Select(row => new string(row))), Stacks);
            if (new RoomModel(room).StartsAtRest)
                return room;
        }
    }
}

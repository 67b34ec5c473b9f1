/*
 * Judges the whole campaign from finished room reviews, entirely within the constructor. It goes
 * through each record in turn, then looks across all rooms for the super-secret count, repeats,
 * the bringing in of pieces and shared solutions. The order of records and of rooms within them
 * matters, since it decides what follows what and which room comes first. Faults land in two
 * places, here or on a room's review, so a caller has to read both afterwards.
 */
using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Gridlark.Workshop.Solving;

namespace Gridlark.Workshop.Checking;

/// <summary>The campaign's rules that hold between rooms. A fault that one room can mend is added to that room's review.</summary>
internal sealed class CampaignReview
{
    private const int RoomsPerRecord = 15;
    private const int RoomsPerStretch = 5;
    private const int SuperSecretRooms = 4;
    private const int MostKeysToTeach = 15;
    private const int LeastRoomsPerPiece = 5;

    public CampaignReview(IReadOnlyList<(string Name, RoomReview[] Rooms)> records)
    {
        RoomReview[] all = [.. records.SelectMany(record => record.Rooms)];
        // A record's index is cast to the room type its ordinary rooms must have, so the list has
        // to follow the order of the enum.
        for (int i = 0; i < records.Count; i++)
            ReviewRecord(records[i].Name, records[i].Rooms, (GamePuzzleData.RoomTypes)i);

        int superSecret = all.Count(review => review.Room.RoomType == GamePuzzleData.RoomTypes.SuperSecretRoom);
        Require(superSecret == SuperSecretRooms, $"the campaign has {superSecret} super-secret rooms");

        RefuseRepeats(all, review => review.Room.Id, "has the id of");
        RefuseRepeats(all, review => review.Room.Name, "has the name of");
        RefuseRepeats(all, review => review.Shape, "is a turned or mirrored");
        // The argument runs first and adds faults of its own. The rooms it returns bring in a
        // piece, and they alone may share a solution.
        RefuseSharedSolutions(all.Except(ReviewTeaching(all)));
    }

    public List<string> Faults { get; } = [];

    private static void RefuseRepeats(IEnumerable<RoomReview> rooms, Func<RoomReview, string?> trait, string fault)
    {
        // Groups keep the order of the rooms, so the earliest is spared: of three alike, the
        // second and third are each faulted with the id of the first.
        foreach (IGrouping<string?, RoomReview> alike in rooms.GroupBy(trait))
        {
            foreach (RoomReview repeat in alike.Skip(1))
                repeat.Faults.Add($"{fault} {alike.First().Room.Id}");
        }
    }

    /// <summary>A secret's way out counts as much as the ordinary one.</summary>
    private static void RefuseSharedSolutions(IEnumerable<RoomReview> rooms)
    {
        // OfType drops solutions that are not stored, and Distinct keeps a room with the same keys
        // for both exits from clashing with itself.
        IEnumerable<(RoomReview Review, string Keys)> ways = rooms.SelectMany(
            review => new[] { review.Room.Solution, review.Room.SecretSolution }.OfType<string>().Distinct().Select(keys => (review, keys)));
        foreach (IGrouping<string, (RoomReview Review, string Keys)> alike in ways.GroupBy(way => way.Keys))
        {
            foreach ((RoomReview repeat, _) in alike.Skip(1))
                repeat.Faults.Add($"has a solution of {alike.First().Review.Room.Id}");
        }
    }

    private void ReviewRecord(string name, RoomReview[] rooms, GamePuzzleData.RoomTypes type)
    {
        RoomReview[] road = [.. rooms.Where(review => !review.Room.IsSecret())];
        Require(road.Length == RoomsPerRecord, $"{name} has {road.Length} rooms besides its secrets");
        Require(rooms.Count(review => review.Room.RoomType == GamePuzzleData.RoomTypes.SecretParty) == 1, $"{name} needs one secret party");
        Require(rooms.Count(review => review.Room.RoomType == GamePuzzleData.RoomTypes.SuperSecretRoom) <= 1, $"{name} hides more than one super-secret room");
        for (int i = 0; i < rooms.Length; i++)
        {
            RoomFile room = rooms[i].Room;
            // For an ordinary room, a secret and another ordinary room, this is true for the first
            // only. Two secrets in a row fail, as the earlier one leads to a secret itself.
            bool leadsToSecret = i + 1 < rooms.Length && rooms[i + 1].Room.IsSecret();
            rooms[i].Require(room.HasSecretExit == leadsToSecret, "must have a secret exit exactly if a secret room follows it");
            if (room.IsSecret())
                rooms[i].Require(i > 0 && i < rooms.Length - 1 && !leadsToSecret, "is a secret room, so it belongs between two ordinary ones");
            else
                rooms[i].Require(room.RoomType == type, $"should be a {type}");
        }

        // Fifteen rooms give three averages, which must rise strictly: 2, 3, 5 passes and 2, 3, 3
        // does not. Single rooms may still be easier than the one before.
        double[] stretches = [.. road.Chunk(RoomsPerStretch).Select(stretch => stretch.Average(review => review.Difficulty.Score))];
        Require(stretches.Zip(stretches.Skip(1)).All(pair => pair.First < pair.Second), $"{name} does not get harder from each five rooms to the next");
        // Fewer than one random try in a hundred may get out, by either exit, in the last five
        // ordinary rooms.
        foreach (RoomReview review in road.TakeLast(RoomsPerStretch))
            review.Require(review.LuckyFinishes * 100 < Difficulty.Tries, "is finished by random keys too often for its place");
    }

    /// <summary>Checks how each piece is brought in and used, and returns the rooms that bring one in.</summary>
    private List<RoomReview> ReviewTeaching(RoomReview[] all)
    {
        List<RoomReview> teaching = [];
        foreach (char piece in RoomReview.Pieces)
        {
            int uses = all.Count(review => review.Needs.Contains(piece));
            Require(uses >= LeastRoomsPerPiece, $"'{piece}' matters in only {uses} rooms");
            // A piece that no room shows has no first room to judge; its zero uses were faulted
            // just above.
            if (all.FirstOrDefault(review => review.Shows.Contains(piece)) is not { } first)
                continue;

            teaching.Add(first);
            // Without a solution the length is null and the comparison false, so an unsolvable
            // room cannot pass as teaching.
            bool teaches = first.Needs.Contains(piece) && first.Shortest.Keys?.Length <= MostKeysToTeach && !first.Room.IsSecret();
            first.Require(teaches, $"brings in '{piece}', so it must need it, be no secret and take at most {MostKeysToTeach} keys");
        }

        return teaching;
    }

    private void Require(bool holds, string fault)
    {
        if (!holds)
            Faults.Add(fault);
    }
}

/*
 * Checks the rules by which the workshop accepts rooms: that a stored solution really ends in the
 * game, and that a room breaks none of the limits on repeats, luck, names and pieces. Stored makes
 * a reviewed room with its solutions filled in. A CampaignReview over several such rooms then adds
 * the faults that show only when rooms are compared, or when their place in the record counts.
 */
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Checking;
using Gridlark.Workshop.Driving;
using Gridlark.Workshop.Solving;

namespace Gridlark.Tests.Rooms;

public class CheckTests : WorldTest
{
    [Theory]
    [InlineData("@X.", "R", false, true)]
    [InlineData("@X.", "RR", false, false)] // out before the last key
    [InlineData("@.X", "R", false, false)]
    [InlineData("X.@S", "LL", false, true)]
    [InlineData("X.@S", "R", true, true)]
    [InlineData("X.@S", "LL", true, false)] // the ordinary way out finds no secret
    public void ASolutionCountsInTheGameIfItsLastKeyTakesThePlayerOutTheWayAsked(string rows, string keys, bool secret, bool finishes)
    {
        // The driver starts in a different room from the one to be checked, so the check has to
        // load its own.
        RoomDriver game = RoomDriver.Start(Host, RoomFile.Sketch("@.X"));
        Assert.Equal(finishes, CheckVerb.Finishes(game, RoomFile.Sketch(rows), keys, secret));
    }

    /// <summary>
    /// In the quarter turn, the top row "@.a" becomes the right column, read downwards. In the last
    /// case the secret exit is reached by RRR, which is also the whole solution of the first room.
    /// </summary>
    [Theory]
    [InlineData("@.a/..X", ".@/../Xa", "is a turned or mirrored first")] // a quarter turn
    [InlineData("@.a/..X", "X../a.@", "is a turned or mirrored first")] // a half turn
    [InlineData("@.a/..X", "a.@/X..", "is a turned or mirrored first")] // a mirror
    [InlineData("@.a/..X", "@.a/.X.", null)]
    [InlineData("@..X", "X.@..S", "has a solution of first")] // the secret's way is the first room's way
    public void ARoomThatRepeatsAnEarlierOneIsRefused(string first, string second, string? fault)
    {
        RoomReview later = Stored("second", second);
        // The review is made only for its effect: it adds its faults to the rooms handed to it,
        // and the earlier room comes first.
        _ = new CampaignReview([("stock", [Stored("first", first), later])]);
        Assert.Equal(fault, later.Faults.SingleOrDefault(found => found.EndsWith(" first", StringComparison.Ordinal)));
    }

    [Fact]
    public void ARecordsLastRoomsMayNotBeLeftByRandomKeysThroughTheirSecret()
    {
        // Hard to get out of, but the secret exit is a step away.
        RoomReview hard = Stored("15", "S@..o/.e.../.Pa../..o.+");
        // Random keys leave by the ordinary exit in fewer than one try in a hundred, so the fault
        // below must come from the secret exit.
        Assert.True(hard.Difficulty.LuckyTries * 100 < Difficulty.Tries);

        // Fourteen corridors of different lengths put the hard room in fifteenth place.
        _ = new CampaignReview([("stock", [.. Enumerable.Range(1, 14).Select(i => Stored($"{i}", $"@{new string('.', i)}X")), hard])]);
        Assert.Contains("is finished by random keys too often for its place", hard.Faults);
    }

    /// <summary>
    /// The whole list of faults is compared, so a room must have the named fault and no other. The
    /// long name has 24 characters.
    /// </summary>
    [Theory]
    [InlineData("SecretParty", "Fun Fair", "@*.X", null)]
    [InlineData("Room3", "Fun Fair", "@*.X", "has floor balloons, which only dress a party")]
    [InlineData("Room3", "The Longest Night of All", "@.X", "has a name of more than 20 characters")]
    public void ARoomIsRefusedForWhatItMayNotHave(string type, string name, string rows, string? fault) =>
        Assert.Equal(fault is null ? [] : [fault], Stored("room", rows, type, name).Faults);

    private static RoomFile Room(string id, string name, string type, string rows, params string[] headers) =>
        RoomFile.Parse($"id: {id}\nname: {name}\nroom: {type}\nidea: one\n{string.Join('\n', headers)}\n---\n{rows.Replace('/', '\n')}");

    /// <summary>A room of the first record, or of another type, with its shortest solutions stored.</summary>
    private static RoomReview Stored(string id, string rows, string type = "Room0", string? name = null)
    {
        // The first review only solves the room. Its shortest keys are then written into the
        // headers of a second copy, and that one is returned. A room without a secret gets an
        // empty header line instead.
        var found = new RoomReview(Room(id, name ?? id, type, rows));
        return new RoomReview(Room(id, name ?? id, type, rows, $"solution: {found.Shortest.Keys}", found.Secret is { } secret ? $"secret: {secret.Keys}" : ""));
    }
}

/*
 * Loads the records, from a given folder if there is one, and puts the rooms through three stages:
 * a review of each alone, the campaign's rules between them, and their stored solutions in the
 * real game. Every stage adds to the reviews' fault lists, so these are gathered only after the
 * last. The table and totals go to standard output, the faults to the error stream, and the result
 * is 1 if there are any.
 */
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Checking;

internal sealed class CheckVerb : IVerb
{
    public string Name => "check";

    public string Usage => "[rooms folder]";

    public string Summary => "Holds every room to the campaign's rules.";

    public int Run(Arguments arguments)
    {
        string? folder = arguments.Optional();
        arguments.End();

        (string Name, RoomReview[] Rooms)[] records = [.. RoomLibrary.Records.Select(record => (record, Review(RoomLibrary.Load(record, folder))))];
        RoomReview[] rooms = [.. records.SelectMany(record => record.Rooms)];
        var campaign = new CampaignReview(records);
        PlayInTheGame(rooms);

        PrintTable(rooms);
        // Distinct is needed because a review can add one fault repeatedly, as it does for each
        // key that leaves characters passing someone back and forth.
        string[] faults = [.. rooms.SelectMany(review => review.Faults.Distinct().Select(fault => $"{review.Room.Path}: {fault}")), .. campaign.Faults];
        foreach (string fault in faults)
            Console.Error.WriteLine(fault);

        Console.WriteLine($"{rooms.Length} rooms, {faults.Length} faults");
        return faults.Length == 0 ? 0 : 1;
    }

    /// <summary>
    /// Rooms are solved in parallel, but AsOrdered hands them back in their loaded order, on which
    /// the campaign's rules depend.
    /// </summary>
    private static RoomReview[] Review(RoomFile[] rooms) => [.. rooms.AsParallel().AsOrdered().Select(room => new RoomReview(room))];

    private static void PlayInTheGame(RoomReview[] rooms)
    {
        using var host = new HeadlessHost();
        var game = RoomDriver.Start(host, RoomFile.Sketch("@.X"));
        foreach (RoomReview review in rooms)
        {
            Play(review, review.Room.Solution, findsSecret: false);
            Play(review, review.Room.SecretSolution, findsSecret: true);
        }

        void Play(RoomReview review, string? keys, bool findsSecret)
        {
            // A solution that ought to be stored and is not has already been faulted by the
            // review.
            if (keys is null)
                return;

            review.Require(Finishes(game, review.Room, keys, findsSecret), $"is not finished by {keys} in the real game");
            // The move count is the driver's current one, so it must be read after Finishes has
            // played this room and before another is loaded.
            if (!findsSecret && review.Room.Moves is { } moves)
                review.Require(RoomDriver.Moves == moves, $"should store 'moves: {RoomDriver.Moves}', which the real game counts for its solution");
        }
    }

    /// <summary>Whether the keys take the player out of the room in the real game, by the exit asked for, with the last of them.</summary>
    internal static bool Finishes(RoomDriver game, RoomFile room, string keys, bool findsSecret)
    {
        // Out before the last key, the game would have a shorter way than the one stored.
        if (keys.Length == 0 || game.Load(room).Play(keys[..^1]).Done)
            return false;

        // For the keys UUR, UU must leave the room unfinished and R must end it. The press comes
        // first, as it settles whether the secret was found.
        return game.Press(keys[^1]).Done && GameStateManager.Instance.currentPuzzle?.SecretFoundThisRun == findsSecret;
    }

    private static void PrintTable(RoomReview[] rooms)
    {
        // The column widths here must match those of the rows below.
        Console.WriteLine($"{"id",-14}{"name",-26}{"size",5}{"keys",6}{"secret",8}{"states",9}{"changes",9}{"detours",9}{"lucky",7}{"score",7}  needs");
        foreach (RoomReview review in rooms)
        {
            RoomFile room = review.Room;
            // A length that is null, as for a room without a secret, prints as blanks of the
            // column's width.
            Console.WriteLine(
                $"{room.Id,-14}{room.Name,-26}{$"{room.FloorSize.X}x{room.FloorSize.Y}",5}{review.Shortest.Keys?.Length,6}"
                + $"{review.Secret?.Keys?.Length,8}{review.Shortest.States,9}{review.Difficulty.Changes,9}{review.Difficulty.Detours,9}"
                + $"{review.Difficulty.LuckyTries,7}{review.Difficulty.Score,7:F1}  {string.Concat(RoomReview.Pieces.Where(review.Needs.Contains))}");
        }
    }
}

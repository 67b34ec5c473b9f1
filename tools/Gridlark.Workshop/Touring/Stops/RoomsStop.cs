/*
 * Photographs rooms as they look shortly after being entered, one picture per room, named by its
 * id. The chosen rooms are put into a single world and the game is launched once, then enters them
 * in turn.
 */
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Driving;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>Every room of the campaign as it starts. A subject ("rooms/stock-03") is the start of an id, or a file.</summary>
internal sealed class RoomsStop : ITourStop
{
    public string Name => "rooms";

    private static IEnumerable<RoomFile> Campaign => RoomLibrary.Records.SelectMany(record => RoomLibrary.Load(record));

    public void Visit(Tourist tourist)
    {
        // A subject with the room file extension is loaded as a path, and the campaign isn't read
        // at all. An empty subject is the start of every id, so it selects the whole campaign.
        RoomFile[] rooms = tourist.Subject.EndsWith(RoomFile.Extension, StringComparison.Ordinal)
            ? [RoomFile.Load(tourist.Subject)]
            : [.. Campaign.Where(room => room.Id.StartsWith(tourist.Subject, StringComparison.Ordinal))];
        if (rooms.Length == 0)
            throw new UsageException($"no room has an id like '{tourist.Subject}'");

        var puzzles = Array.ConvertAll(rooms, room => room.ToPuzzle());
        var game = GameDriver.LaunchBare(tourist.Host, GameDriver.WorldOf(puzzles));
        foreach (var (room, puzzle) in rooms.Zip(puzzles))
        {
            game.Enter(puzzle).Host.Run(2.5f);
            tourist.Snap(room.Id);
        }
    }
}

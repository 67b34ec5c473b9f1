using Gridlark.Content.Floors;
using Gridlark.Content.Rooms;
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Content.Campaign;

/// <summary>The campaign: one world of one chapter, with a record for each folder of the <see cref="RoomLibrary"/>.</summary>
public static class Club
{
    // Like the tracks, the records keep their titles in every language.
    private static readonly string[] Titles = ["Stock Room", "Main Floor", "Metal Bar", "Carnival Lounge", "Crypt Rave", "Infected Lab"];

    public static ChapterGroup World => field ??= WorldOf(Files);

    /// <summary>Each record's room files, in the order of <see cref="RoomLibrary.Records"/>.</summary>
    internal static RoomFile[][] Files => field ??= [.. RoomLibrary.Records.Select(record => RoomLibrary.Load(record))];

    /// <summary>Chains records so that the last room of each unlocks the next. A record with no rooms is left out.</summary>
    public static ChapterGroup WorldOf(params RoomFile[][] records)
    {
        var chapter = new ChapterGraph { chapterName = "Gridlark" };
        GamePuzzleNode? previous = null;

        foreach (var (i, rooms) in records.Index().Where(record => record.Item.Length > 0))
        {
            var record = chapter.Add(new GamePuzzleNode
            {
                Name = RoomLibrary.Records[i],
                RecordName = Titles[i],
                puzzleData = new(rooms.Select(ToTrack)),
                unlockedAtStart = previous is null,
                PuzzleToUnlockRecord = previous?.Puzzles[^1],
            });

            if (previous is not null)
                Link(previous, record);

            previous = record;
        }

        previous?.Puzzles[^1].PuzzleEventType = PuzzleEventTypes.EndOfGame;
        return new ChapterGroup { _worldID = "Club", _chapters = [chapter] };
    }

    private static GamePuzzleData ToTrack(RoomFile room)
    {
        var puzzle = room.ToPuzzle();
        puzzle.puzzleIcon = Stickers.Table.stickersDict.GetValueOrDefault(puzzle);
        return puzzle;
    }

    private static void Link(GamePuzzleNode record, GamePuzzleNode next)
    {
        record.output.Connect(next.input);
        record.Puzzles[^1].PuzzleEventType = PuzzleEventTypes.EndOfRecord;
        record.Puzzles[^1]._triggerVentSlideAnimationUponCompletion = true;
    }
}

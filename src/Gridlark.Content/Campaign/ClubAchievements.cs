/*
 * Defines the campaign's achievements as data drawn from the rooms of Club.World. All joins those
 * about records, those about secret and special rooms, and those of Anywhere, which need no world
 * to be loaded. Small helpers each build one kind of requirement, and all of them end in Worded,
 * which derives the string keys from the id. Both lists are made on first read and then kept.
 */
using Gridlark.Achievements;
using Gridlark.Content.Rooms;
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTaskAchievements;
using static Gridlark.Achievements.MiscAchievementRequirement;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Content.Campaign;

/// <summary>The campaign's achievements. An id is part of the save, so it must not change. Names and descriptions are string keys.</summary>
public static class ClubAchievements
{
    /// <summary>
    /// Holds the very achievements that Anywhere holds, not copies, so a change to one shows in
    /// both lists.
    /// </summary>
    public static AllAchievements All => field ??= new() { allAchievements = [.. OfRecords(), .. OfSecrets(), .. Anywhere.allAchievements] };

    /// <summary>Those that name no room, and so can be earned in any world.</summary>
    public static AllAchievements Anywhere => field ??= new()
    {
        allAchievements =
        [
            Feat("thrown-out", MiscAchievementRequirementType.CharacterHit0),
            Feat("ping-pong", MiscAchievementRequirementType.CharacterHit1),
            Feat("cashpoint", MiscAchievementRequirementType.TurnOnATM),
            Feat("handshake", MiscAchievementRequirementType.SecretCode),
            Feat("lights-on", MiscAchievementRequirementType.GameComplete),
        ],
    };

    private static IEnumerable<Achievement> OfRecords()
    {
        // The order matters, as the first and last records are picked by position. Club.WorldOf
        // leaves out records without rooms, so each one here has a first and a last room.
        GamePuzzleNode[] records = [.. Club.World.Chapters[0].Records];

        yield return Completing("gatecrasher", new() { puzzleData = records[0].Puzzles[0] });
        // The id is the record's name, which comes from its folder in the room library, so
        // renaming a folder changes an id that is part of the save. Only the record's last room
        // has to be completed.
        foreach (var record in records)
            yield return Completing(record.Name, new() { puzzleData = record.Puzzles[^1] });

        yield return Perfecting("radio-edit", records[0].Puzzles[^1]);
        yield return Perfecting("one-take", records[^1].Puzzles[^1]);
        // Unlike the achievement named after the first record, this one points at the whole record
        // and asks for all of it.
        yield return Completing("b-sides", new()
        {
            checkMultiplePuzzles = true,
            useChapterNode = true,
            gamePuzzleNode = records[0],
            conditionOperator = ConditionOperator.All,
        });
    }

    /// <summary>
    /// The first two look at the same rooms and differ only in asking for any or all of them. The
    /// last one's filter accepts every room, secret ones included, so it covers all that
    /// "full-deck" asks for.
    /// </summary>
    private static IEnumerable<Achievement> OfSecrets() =>
    [
        Reaching("plus-one", ConditionOperator.Any, RoomTypes.SecretParty),
        Reaching("socialite", ConditionOperator.All, RoomTypes.SecretParty),
        Reaching("far-out", ConditionOperator.Any, RoomTypes.SuperSecretRoom),
        CompletingAll("full-deck", room => room.IsSecretLevel),
        CompletingAll("box-set", _ => true),
    ];

    private static Achievement Completing(string id, PuzzleCompleteAchievementRequirement requirement) =>
        Worded(new PuzzleCompleteAchievement { id = id, puzzleCompleteRequirement = requirement });

    private static Achievement CompletingAll(string id, Func<GamePuzzleData, bool> counts) =>
        Completing(id, new() { checkMultiplePuzzles = true, puzzlesToComplete = Group(counts), conditionOperator = ConditionOperator.All });

    /// <summary>Completing a room in no more moves than the game counts for its shortest solution.</summary>
    private static Achievement Perfecting(string id, GamePuzzleData room)
    {
        // The move count is read from the room's file, found by id, so the room must belong to
        // Club.World; First throws if no file matches. A file without a count throws too, as soon
        // as All is first read.
        RoomFile file = Club.Files.SelectMany(record => record).First(file => file.Id == room.PuzzleID);
        var moves = file.Moves ?? throw file.FaultIn("moves", $"the achievement '{id}' needs the move count of this room's solution");
        return Completing(id, new() { puzzleData = room, requireMoveCountLimit = true, moveCountLimit = moves });
    }

    /// <summary>
    /// Asks for rooms to be started, not completed, so getting into one is enough.
    /// </summary>
    private static Achievement Reaching(string id, ConditionOperator howMany, RoomTypes type) => Worded(new PuzzleStartedAchievement
    {
        id = id,
        puzzleStartedRequirement = new()
        {
            checkMultiplePuzzles = true,
            puzzlesToComplete = Group(room => room.PuzzleRoomType == type),
            conditionOperator = howMany,
        },
    });

    private static Achievement Feat(string id, MiscAchievementRequirementType type) =>
        Worded(new MiscAchievement { id = id, miscAchRequirement = new() { miscAchievementRequirementType = type } });

    /// <summary>
    /// The filter runs once, while the achievement is being built, and the rooms it picks are
    /// stored.
    /// </summary>
    private static PuzzleGroupData Group(Func<GamePuzzleData, bool> counts) => new() { puzzleData = [.. Club.World.Puzzles.Where(counts)] };

    /// <summary>
    /// The id must be set before this is called: "far-out" gives "achievement.far-out" and
    /// "achievement.far-out.how".
    /// </summary>
    private static Achievement Worded(Achievement achievement)
    {
        achievement.achievementName = $"achievement.{achievement.id}";
        achievement.description = $"achievement.{achievement.id}.how";
        return achievement;
    }
}

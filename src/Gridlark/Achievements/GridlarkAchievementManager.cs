/*
 * Pairs each achievement with a saved progress record and keeps the two linked.
 * AddMissingAchievements finds or makes a record of the matching type and binds it to its
 * achievement; puzzle records subscribe to their rooms as they are bound, and RemoveObservers ends
 * those subscriptions. The PlayStation methods work on the same saved list, to report trophies and
 * to take over completions from the console.
 */
using System.Diagnostics.CodeAnalysis;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>Keeps the records of the game's three kinds of achievement.</summary>
public sealed class GridlarkAchievementManager : AchievementManager
{
    private static GridlarkAchievementManager? _instance;

    /// <summary>
    /// Searches the scenes only when the cached manager is null or no longer exists. A failed
    /// search caches null, so the next call searches again.
    /// </summary>
    public static GridlarkAchievementManager? Instance => _instance = _instance.IfExists() ?? Scenes.Find<GridlarkAchievementManager>();

    public static bool TryGetInstance([NotNullWhen(true)] out GridlarkAchievementManager? manager)
    {
        manager = Instance;
        return manager is not null;
    }

    public override void AwakeInit()
    {
        base.AwakeInit();
        _instance = this;
    }

    /// <summary>
    /// Null when no achievement has this ID.
    /// </summary>
    public Achievement? FindAchievementById(string? id) => Achievements.FirstOrDefault(achievement => achievement.ID == id);

    /// <summary>The achievements that are also trophies, for a console to compare with its own.</summary>
    public List<PlayStationAchievementState> GetPlayStationAchievementStates()
    {
        List<PlayStationAchievementState> results = [];
        GetPlayStationAchievementStates(results);
        return results;
    }

    /// <inheritdoc cref="GetPlayStationAchievementStates()"/>
    public void GetPlayStationAchievementStates(List<PlayStationAchievementState> results)
    {
        // The list is emptied first, so a caller can reuse one list between calls.
        results.Clear();
        foreach (var record in achievementSave.achievementProgresses)
        {
            // Records whose achievement cannot be found, or is not a PlayStation one, are left
            // out.
            if (Relink(record) is { isPlaystationAchievement: true } achievement)
                results.Add(new PlayStationAchievementState(achievement, record));
        }
    }

    /// <summary>Records an achievement that the console already knows of: saved at once, and not announced.</summary>
    public bool TryMarkAchievementCompleteSilently(string? id)
    {
        // An empty ID, an ID without a record and a completed record all give false, so true means
        // that this call made the change.
        if (string.IsNullOrEmpty(id) || !achievementSave.TryGetAchievementProgress(id, out var record) || record.completed)
            return false;

        record.completed = true;
        // The achievement is given the record after the flag is set, so that it takes in the
        // completed state.
        Relink(record)?.LoadProgress(ref record);
        nuvraSaveAsset.Save();
        return true;
    }

    protected override void AddObservers()
    {
        // Room records subscribe as they are bound, and miscellaneous ones are registered by their triggers.
    }

    protected override void RemoveObservers()
    {
        foreach (var record in achievementSave.achievementProgresses.OfType<PuzzleAchievementProgress>())
            record.Unsubscribe();
    }

    protected override void AddMissingAchievements()
    {
        foreach (var achievement in Achievements)
        {
            // The record's type must fit the achievement's, because binding casts the achievement
            // to that kind. Other kinds get null and are skipped.
            AchievementProgress? record = achievement switch
            {
                PuzzleCompleteAchievement => RecordOf<PuzzleComplete_AchievementProgress>(achievement),
                PuzzleStartedAchievement => RecordOf<PuzzleStarted_AchievementProgress>(achievement),
                MiscAchievement => RecordOf<Misc_AchievementProgress>(achievement),
                _ => null,
            };

            if (record is null)
                continue;

            // Needed for loaded records as well as new ones: requirements are not saved, so
            // binding sets them again.
            record.LoadAchievementProgress(achievement, SaveAchievements, AchievementCompleteCallback);
            achievement.LoadProgress(ref record);
        }
    }

    /// <summary>The saved record, or a new one. A record of the wrong kind in a damaged file gives way, but keeps its completion.</summary>
    private T RecordOf<T>(Achievement achievement)
        where T : AchievementProgress, new()
    {
        achievementSave.TryGetAchievementProgress(achievement.ID, out var saved);
        if (saved is T fitting)
            return fitting;

        // Only the completion is carried over. A completed Misc record found under a
        // PuzzleCompleteAchievement, for example, is replaced by a completed puzzle record with a
        // count of 0.
        var record = new T { completed = saved is { completed: true } };
        achievementSave.achievementProgresses.RemoveAll(other => other == saved);
        achievementSave.achievementProgresses.Add(record);
        return record;
    }

    /// <summary>
    /// A link once found is kept; a failed search leaves null and is tried again next time.
    /// </summary>
    private Achievement? Relink(AchievementProgress record) => record.achievement ??= FindAchievementById(record.achievementID);

    public readonly record struct PlayStationAchievementState(Achievement? Achievement, AchievementProgress? Progress)
    {
        /// <summary>
        /// The record's ID comes first, and the achievement's serves when the record is missing or
        /// its ID is empty.
        /// </summary>
        public string? AchievementId => string.IsNullOrEmpty(Progress?.achievementID) ? Achievement?.ID : Progress.achievementID;

        public int TrophyId => Achievement?.playstationAchievementID ?? -1;

        public bool IsCompleted => Progress is { completed: true };
    }
}

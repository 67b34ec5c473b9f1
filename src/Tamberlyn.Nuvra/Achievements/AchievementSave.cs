using System.Diagnostics.CodeAnalysis;
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>The save record of every achievement.</summary>
public sealed class AchievementSave
{
    [SavedByReference]
    public List<AchievementProgress> achievementProgresses = [];

    public bool HasAchievementProgress(string id) => TryGetAchievementProgress(id, out _);

    public bool TryGetAchievementProgress(string id, [NotNullWhen(true)] out AchievementProgress? progress)
    {
        progress = achievementProgresses.Find(record => record.achievementID == id);
        return progress is not null;
    }

    /// <summary>Mends a damaged file: drops empty entries and keeps one record for each id, a completed one if there is any.</summary>
    internal void RemoveDuplicates() => achievementProgresses =
    [
        .. achievementProgresses
            .OfType<AchievementProgress>()
            .GroupBy(record => record.achievementID)
            .Select(records => records.FirstOrDefault(record => record.completed) ?? records.First()),
    ];
}

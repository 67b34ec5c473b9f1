/*
 * Records whether one named event has happened. Binding copies the requirement from the
 * achievement; a trigger's notice then arrives in CompleteAchievement, which sets the saved flag
 * and lets CheckComplete mark the record completed.
 */
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraTaskAchievements;
using static Gridlark.Achievements.MiscAchievementRequirement;

namespace Gridlark.Achievements;

/// <summary>The progress of a <see cref="MiscAchievement"/>.</summary>
public sealed class Misc_AchievementProgress : AchievementProgress, IMisc_Observer
{
    public MiscProgress miscAchProgress = new();

    public override void LoadAchievementProgress(Achievement achievement, SaveCallback save, AchievementCompleteCallback complete)
    {
        base.LoadAchievementProgress(achievement, save, complete);
        // The cast throws for another kind of achievement, so the manager must pair the types
        // correctly.
        miscAchProgress.miscAchRequirement = ((MiscAchievement)achievement).miscAchRequirement;
    }

    public void CompleteAchievement(MiscAchievementRequirementType type)
    {
        // Notices of other types can arrive too: a record waiting for GameComplete ignores
        // SecretCode.
        if (type != miscAchProgress.miscAchRequirement.miscAchievementRequirementType)
            return;

        // Set before CheckComplete, which reads it.
        miscAchProgress.miscAchieved = true;
        CheckComplete();
    }

    public override void CheckComplete()
    {
        if (miscAchProgress.miscAchieved)
            MarkCompleted();
    }

    public override int RetrieveProgress(int requirementIndex) => miscAchProgress.Progress;

    public override MiscAchievementRequirement RetrieveRequirement(int requirementIndex) => miscAchProgress.miscAchRequirement;

    public sealed class MiscProgress : IAchievementCompletionProgress
    {
        /// <summary>
        /// Null until LoadAchievementProgress sets it from the achievement, which holds the
        /// requirement.
        /// </summary>
        [NotSaved]
        public MiscAchievementRequirement miscAchRequirement = null!;

        public bool miscAchieved;

        public int Progress => miscAchieved ? 1 : 0;
    }
}

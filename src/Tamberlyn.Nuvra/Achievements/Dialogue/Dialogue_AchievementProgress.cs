/*
 * Counts dialogue events towards an achievement's requirements. LoadAchievementProgress must run
 * first, as it ties each saved count to its requirement. Each event then goes through Count, which
 * raises the matching counts, asks for a save and checks for completion.
 */
using Tamberlyn.Engine.Storage;
using static Tamberlyn.NuvraTaskAchievements.DialogueRequirement;

namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>The counts of a <see cref="Dialogue_Achievement"/>, one for each requirement.</summary>
public sealed class Dialogue_AchievementProgress : AchievementProgress, IDialogue_Observer
{
    public DialogueProgress[] dialogueProgress = [];

    /// <summary>Pairs saved counts with requirements by position; requirements added since start from nothing.</summary>
    public override void LoadAchievementProgress(Achievement achievement, SaveCallback save, AchievementCompleteCallback complete)
    {
        base.LoadAchievementProgress(achievement, save, complete);
        // The new array is complete before it replaces the old one, so the old counts can still be
        // read here. Saved counts of 3 and 1 with three requirements become 3, 1 and 0; counts
        // beyond the last requirement are dropped.
        dialogueProgress =
        [
            .. ((Dialogue_Achievement)achievement).dialogueRequirements.Select((requirement, i) =>
                new DialogueProgress { requirement = requirement, completed = dialogueProgress.ElementAtOrDefault(i)?.completed ?? 0 }),
        ];
    }

    public void DialogueStarted(string id) => Count(DialogueCallbackType.StartDialogue, id);

    public void DialogueEnded(string id) => Count(DialogueCallbackType.EndDialogue, id);

    public override void CheckComplete()
    {
        // Every requirement must be met, and an empty list passes.
        if (dialogueProgress.All(progress => progress.completed >= progress.requirement.quantity))
            MarkCompleted();
    }

    public override int RetrieveProgress(int requirementIndex) => dialogueProgress[requirementIndex].Progress;

    public override DialogueRequirement RetrieveRequirement(int requirementIndex) => dialogueProgress[requirementIndex].requirement;

    private void Count(DialogueCallbackType moment, string id)
    {
        // A completed record keeps its counts as they are and asks for no more saves.
        if (completed)
            return;

        // One event can raise several counts, if requirements share the same dialogue and moment.
        foreach (var progress in dialogueProgress)
        {
            if (progress.requirement.callbackType == moment && progress.requirement.dialogueID == id)
                progress.completed++;
        }

        RequestSave();
        CheckComplete();
    }

    public sealed class DialogueProgress : IAchievementCompletionProgress
    {
        /// <summary>
        /// Not in the save, so it is null on a loaded record until LoadAchievementProgress rebuilds
        /// the entry.
        /// </summary>
        [NotSaved]
        public DialogueRequirement requirement = null!;

        /// <summary>
        /// A number of times, unlike the record's own completed flag.
        /// </summary>
        public int completed;

        public int Progress => completed;
    }
}

/*
 * Holds the settings of one dialogue goal: which dialogue, whether its start or its end counts,
 * and the quantity that Dialogue_AchievementProgress compares its count with.
 */
namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>One dialogue, started or ended a number of times.</summary>
public sealed class DialogueRequirement : IAchievementCompletionRequirement
{
    public DialogueCallbackType callbackType;
    public string dialogueID = "";
    public int quantity;

    public enum DialogueCallbackType
    {
        StartDialogue = 0,
        EndDialogue = 1,
    }

    public int CompletionRequirement
    {
        get => quantity;
        set => quantity = value;
    }
}

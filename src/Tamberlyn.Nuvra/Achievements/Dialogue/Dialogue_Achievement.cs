namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>Earned by starting or finishing certain dialogues often enough.</summary>
public sealed class Dialogue_Achievement : Achievement
{
    public DialogueRequirement[] dialogueRequirements = [];

    public override int achievementType => (int)AchievementType.Dialogue;
}

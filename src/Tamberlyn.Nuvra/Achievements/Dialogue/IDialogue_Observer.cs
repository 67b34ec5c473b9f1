/*
 * Receives dialogue starts and ends, by dialogue id, from an IDialogue_Observable.
 */
namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>Counts dialogues.</summary>
public interface IDialogue_Observer : IAchievementObserver
{
    void DialogueStarted(string id);

    void DialogueEnded(string id);
}

/*
 * Passes dialogue events on to registered observers through default methods, which share the
 * implementer's list. IObservers must therefore return the same list on each call, or
 * registrations are lost.
 */
namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>Tells achievements about dialogues. An implementer only supplies the list.</summary>
public interface IDialogue_Observable : IAchievementObservable<IDialogue_Observer>
{
    List<IDialogue_Observer> IObservers { get; }

    void IAchievementObservable<IDialogue_Observer>.AddObserver(IDialogue_Observer observer) => IObservers.Add(observer);

    void IAchievementObservable<IDialogue_Observer>.RemoveObserver(IDialogue_Observer observer) => IObservers.Remove(observer);

    void NotifyStartDialogue(string id)
    {
        // Loops over a copy, so an observer may add or remove observers while being notified.
        foreach (var observer in IObservers.ToArray())
            observer.DialogueStarted(id);
    }

    void NotifyEndDialogue(string id)
    {
        foreach (var observer in IObservers.ToArray())
            observer.DialogueEnded(id);
    }
}

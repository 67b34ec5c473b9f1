/*
 * Passes a requirement type to each registered observer, leaving the observer to decide whether it
 * applies.
 */
using Tamberlyn.NuvraTaskAchievements;
using static Gridlark.Achievements.MiscAchievementRequirement;

namespace Gridlark.Achievements;

/// <summary>Tells achievements that one of the named things has happened.</summary>
public interface IMisc_Observable<in TProgress, TObserver> : IAchievementObservable<TProgress>
    where TProgress : AchievementProgress
    where TObserver : IMisc_Observer
{
    List<TObserver> IMiscObservers { get; }

    void NotifyObservers(MiscAchievementRequirementType type)
    {
        // Loops over a copy, because an observer that left the list during its call would
        // otherwise break the loop.
        foreach (var observer in IMiscObservers.ToArray())
            observer.CompleteAchievement(type);
    }
}

/*
 * Links a scene's component to the records that wait for its achievement type. Once achievements
 * have loaded, it registers with the manager under the Misc kind, and CompleteAchievement then
 * sends the type to whichever records are in IMiscObservers. OnEnable and the routine from OnStart
 * both lead to Subscribe, and OnDisable undoes it.
 */
using Tamberlyn.NuvraTaskAchievements;
using static Gridlark.Achievements.MiscAchievementRequirement;

namespace Gridlark.Achievements;

/// <summary>Completes the miscellaneous achievements of one type, when called or as its scene starts.</summary>
public sealed class MiscAchievementTrigger : Component, IMisc_Observable<Misc_AchievementProgress, IMisc_Observer>
{
    private const int Kind = (int)GridlarkAchievementType.Misc;

    public MiscAchievementRequirementType achievement;
    public bool completeOnStart;

    private bool subscribed;

    public List<IMisc_Observer> IMiscObservers { get; } = [];

    private static AchievementManager? achievementManager => AchievementManager.instance.IfExists();

    private IMisc_Observable<Misc_AchievementProgress, IMisc_Observer> _miscObservable => this;

    public void CompleteAchievement() => _miscObservable.NotifyObservers(achievement);

    public void AddObserver(Misc_AchievementProgress observer) => IMiscObservers.Add(observer);

    public void RemoveObserver(Misc_AchievementProgress observer) => IMiscObservers.Remove(observer);

    protected override void OnEnable()
    {
        // If loading has not finished, the routine begun in OnStart subscribes later. Enabling
        // again after loading subscribes here.
        if (AchievementManager.loadedAchievements)
            Subscribe();
    }

    protected override void OnDisable()
    {
        achievementManager?.RemoveObservers<Misc_AchievementProgress, MiscAchievementTrigger>(Kind, this);
        subscribed = false;
    }

    protected override void OnStart() => StartRoutine(SubscribeOnceLoaded());

    private IEnumerator<Wait> SubscribeOnceLoaded()
    {
        // Completing must come after this wait and Subscribe, since a notice sent to an empty list
        // reaches no record.
        yield return Wait.Until(() => AchievementManager.loadedAchievements);

        Subscribe();
        if (completeOnStart)
            CompleteAchievement();
    }

    private void Subscribe()
    {
        // The flag keeps the two paths from registering the trigger twice.
        if (!subscribed)
            achievementManager?.AddObservers<Misc_AchievementProgress, MiscAchievementTrigger>(Kind, this);

        subscribed = true;
    }
}

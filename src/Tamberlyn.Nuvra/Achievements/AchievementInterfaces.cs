namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>Something an achievement asks for, a number of times.</summary>
public interface IAchievementCompletionRequirement
{
    int CompletionRequirement { get; }
}

/// <summary>How many times a requirement has been met.</summary>
public interface IAchievementCompletionProgress
{
    int Progress { get; }
}

/// <summary>A progress record that counts what it is told of.</summary>
public interface IAchievementObserver;

/// <summary>A source of the events that one kind of achievement counts.</summary>
public interface IAchievementObservable<in T>
{
    void AddObserver(T observer);

    void RemoveObserver(T observer);
}

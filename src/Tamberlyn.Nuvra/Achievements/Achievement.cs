using Tamberlyn.NuvraTaskAchievements.Tasks;

namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>What an achievement is. How far the player has got is in the <see cref="AchievementProgress"/> bound to it.</summary>
public abstract class Achievement : DataAsset, ITask
{
    public required string id;
    public string achievementName = "";
    public string description = "";

    public bool isSteamAchievement;
    public string steamAchievementID = "";
    public bool isMicrosoftAchievement;
    public string microsoftAchievementID = "";
    public bool isPlaystationAchievement;
    public int playstationAchievementID;
    public bool isAppleAppstoreAchievement;
    public string appleAppstoreAchievementID = "";
    public bool isGooglePlayAchievement;
    public string googlePlayAchievementID = "";

    private AchievementProgress? _achievementProgress;

    public event OnCompleteTask? OnComplete;

    /// <summary>Never raised: an achievement cannot be taken away.</summary>
    public event OnCompleteTask? OnUnComplete
    {
        add { }
        remove { }
    }

    public abstract int achievementType { get; }

    /// <summary>The key in saves and look-ups: the type, an underscore and the id.</summary>
    public string ID => FormattableString.Invariant($"{achievementType}_{id}");

    public string AchievementName => achievementName;

    public string Description => description;

    public string SteamAchievementID => steamAchievementID;

    public string MicrosoftAchievementID => microsoftAchievementID;

    public int PlaystationAchievementID => playstationAchievementID;

    public string AppleAppstoreAchievementID => appleAppstoreAchievementID;

    public string GooglePlayAchievementID => googlePlayAchievementID;

    public void LoadProgress(ref AchievementProgress progress) => _achievementProgress = progress;

    public virtual bool IsComplete() => _achievementProgress is { completed: true };

    /// <summary>Announces completion. Only the progress record decides whether it is complete.</summary>
    public virtual void Complete() => OnComplete?.Invoke();

    public virtual void UnComplete() => Log.Warning("Achievement can't be Uncompleted");
}

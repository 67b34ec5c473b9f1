namespace Gridlark.Social;

/// <summary>A platform's online service for sign-in, achievements and leaderboards. Callbacks come on the main thread.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    string DisplayName { get; }

    void Activate();

    /// <summary>Calls back once, with whether the player is now signed in.</summary>
    void SignIn(Action<SignInResult> callback);

    void ReportProgress(string achievementId, double percentage, Action<bool> callback);

    void ReportScore(long score, string boardId, Action<bool> callback);

    void ShowAchievements();

    void ShowLeaderboard();
}

/*
 * Links the game to an optional online service. StartInit activates the service and either accepts
 * an existing sign-in or asks for one, whose answer arrives in SignInStatus. Both routes end in
 * Authenticate, which opens the gate that scores and achievements must pass. While the component
 * is enabled, completed achievements are forwarded through an event subscription.
 */
using Tamberlyn.NuvraTaskAchievements;
using Tamberlyn.NuvraTools.GameManagement;

namespace Gridlark.Social;

/// <summary>Signs in to the game service at start-up and reports achievements to it. Without a service it stays signed out.</summary>
public sealed class SocialManager : BaseManager
{
    private const string AnonymousName = "You";

    public IGameService? service;
    public readonly Dictionary<Leaderboards, string> leaderboards = [];

    public delegate void NameUpdated(string name);

    public delegate void AuthenticatedCallback();

    public static event NameUpdated? onNameUpdated;

    public static event AuthenticatedCallback? onAuthenticated;

    public enum Leaderboards
    {
        None = 0,
    }

    public static SocialManager Instance { get; private set; } = null!;

    public bool authenticated { get; private set; }

    public string displayName { get; private set; } = AnonymousName;

    public override void AwakeInit() => Instance = this;

    public override IEnumerator<Wait> StartInit()
    {
        // The service must be assigned before this runs; otherwise start-up ends here and the
        // player keeps the anonymous name.
        if (service is null)
            yield break;

        Log.Info("Starting Android Social Init");
        service.Activate();
        if (service.IsSignedIn)
        {
            Log.Info("Already Signed in");
            Authenticate(service);
        }
        else
        {
            Log.Info("Google Authenticating");
            service.SignIn(SignInStatus);
        }
    }

    public void SignInStatus(SignInResult status)
    {
        // Cancelled and failed attempts are treated alike: the name falls back to the anonymous
        // one, and listeners are told.
        if (status != SignInResult.Success || service is null)
        {
            SetName(AnonymousName);
            return;
        }

        Log.Info("Sign In Success");
        Authenticate(service);
    }

    public void SetName(string name)
    {
        displayName = name;
        onNameUpdated?.Invoke(name);
    }

    public void ShowAchievements() => service?.ShowAchievements();

    public void ShowLeaderboard() => service?.ShowLeaderboard();

    public void SetLeaderboardScore(Leaderboards board, int score)
    {
        // A score is dropped, not queued, when the player is signed out or the board has no id in
        // the dictionary.
        if (authenticated && leaderboards.TryGetValue(board, out var boardId))
            service?.ReportScore(score, boardId, static _ => { });
    }

    protected override void OnEnable() => AchievementManager.onAchievementComplete += Report;

    protected override void OnDisable() => AchievementManager.onAchievementComplete -= Report;

    private void Authenticate(IGameService signedIn)
    {
        // Set before the events go out, so a handler that reports a score at once gets past the
        // check.
        authenticated = true;
        SetName(signedIn.DisplayName);
        onAuthenticated?.Invoke();
    }

    private void Report(AchievementProgress record)
    {
        // Achievements completed before sign-in are not kept here for later, and those not marked
        // for the service are skipped.
        if (!authenticated || record.achievement is not { isGooglePlayAchievement: true, googlePlayAchievementID: var id })
            return;

        // Reports arrive only on completion, so the percentage is the full 100; the outcome is
        // logged and a failure is not retried.
        service?.ReportProgress(id, 100, success =>
        {
            Log.Info("Achievement Logged: " + id);
            Log.Info("Achievement Logged success: " + success);
        });
    }
}

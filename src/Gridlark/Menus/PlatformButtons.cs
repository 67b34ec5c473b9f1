using Gridlark.GameState;
using Gridlark.Platforms;
using Gridlark.Social;

namespace Gridlark.Menus;

/// <summary>
/// Shows the buttons that lead to a platform's own screens only where the platform has them: the game service's once the player
/// is signed in, the store's review where there is a store. On the desktop there is neither, and both stay hidden.
/// </summary>
public sealed class PlatformButtons : Component
{
    public SceneObject? gameServiceButton;
    public SceneObject? reviewButton;

    private Func<IStoreReview>? _store;

    public void ShowAchievements() => SocialManager.Instance.IfExists()?.ShowAchievements();

    public void AskForReview()
    {
        if (_store is not null)
            StartRoutine(GameManager.RunReviewFlow(_store()));
    }

    protected override void OnCreate()
    {
        gameServiceButton?.SetActive(false);
        reviewButton?.SetActive(false);
    }

    protected override void OnEnable() => SocialManager.onAuthenticated += Refresh;

    protected override void OnDisable() => SocialManager.onAuthenticated -= Refresh;

    protected override void OnStart() => StartRoutine(ShowOnceReady());

    private IEnumerator<Wait> ShowOnceReady()
    {
        yield return Wait.Until(() => GameManager.Ready);
        _store = GameManager.Instance.createReviewManager;
        Refresh();
    }

    private void Refresh()
    {
        gameServiceButton?.SetActive(SocialManager.Instance.IfExists()?.authenticated == true);
        reviewButton?.SetActive(_store is not null);
    }
}

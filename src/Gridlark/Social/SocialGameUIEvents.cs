namespace Gridlark.Social;

/// <summary>Opens the game service's own screens, for buttons.</summary>
public sealed class SocialGameUIEvents : Component
{
    public void ShowAchievements() => SocialManager.Instance.ShowAchievements();

    public void ShowLeaderboard() => SocialManager.Instance.ShowLeaderboard();
}

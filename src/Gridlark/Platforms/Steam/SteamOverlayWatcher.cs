namespace Gridlark.Platforms;

/// <summary>Whether the store's overlay covers the game. Only a store build would ever set it.</summary>
public static class SteamOverlayWatcher
{
    public static bool IsOverlayActive { get; set; }
}

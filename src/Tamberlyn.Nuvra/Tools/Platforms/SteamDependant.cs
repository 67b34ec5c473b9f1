namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Answers for a build that has no store client.</summary>
public sealed class SteamDependant : Component, ISteamPlatformChecker
{
    public bool IsSteamworksInitialized() => false;

    public bool IsRunningOnSteamDeck() => false;
}

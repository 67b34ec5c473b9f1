namespace Tamberlyn.NuvraTools.Utils;

/// <summary>What the store client says about this run.</summary>
public interface ISteamPlatformChecker
{
    bool IsSteamworksInitialized();

    bool IsRunningOnSteamDeck();
}

namespace Gridlark.Platforms;

/// <summary>Where a store build would start its client.</summary>
public sealed class GridlarkSteamInitialiser : Component
{
    public uint _gameID;
}

namespace Gridlark.Platforms;

/// <summary>Where a store build would report achievements.</summary>
public sealed class GridlarkSteamAchievements : Component;

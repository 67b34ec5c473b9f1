namespace Gridlark.Platforms;

/// <summary>Where a port would keep trophies in step with the achievements.</summary>
public sealed class GridlarkPlayStationAchievements : Component;

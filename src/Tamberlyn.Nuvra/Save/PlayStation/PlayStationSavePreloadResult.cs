namespace Tamberlyn.NuvraSave;

/// <summary>The outcome of reading the container. There are no bytes when the user has none yet.</summary>
public readonly record struct PlayStationSavePreloadResult(bool Success, byte[]? ContainerBytes);

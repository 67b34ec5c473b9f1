namespace Gridlark.Platforms;

/// <summary>Where a port would keep the Xbox runtime alive.</summary>
public sealed class GDKGameRuntime : Component;

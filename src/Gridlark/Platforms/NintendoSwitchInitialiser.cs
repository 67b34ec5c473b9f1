namespace Gridlark.Platforms;

/// <summary>The Nintendo Switch's place in start-up.</summary>
public sealed class NintendoSwitchInitialiser : PlatformHook;

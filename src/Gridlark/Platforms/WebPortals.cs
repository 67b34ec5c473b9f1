namespace Gridlark.Platforms;

/// <summary>The Kiteloft portal, whose saves <see cref="Tamberlyn.NuvraSave.KiteloftRemoteSync"/> mirrors.</summary>
public sealed class KiteloftInitialiser : PlatformHook;

/// <summary>The Plinkora portal.</summary>
public sealed class PlinkoraAPIBehaviour : PlatformHook;

/// <summary>The edition for Threadmoor's social platform.</summary>
public sealed class ThreadmoorManager : PlatformHook;

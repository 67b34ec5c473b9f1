using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Platforms;

/// <summary>The dependence for things that the Xbox runtime may rule out. Without that runtime it rules out nothing.</summary>
public sealed class GDKDependant : Component, ICustomPlatformDependence, ICustomPlatformDependenceNotifier
{
    private readonly HashSet<PlatformDependantBase> _platformDependants = [];

    public bool CorrectPlatform() => true;

    public void AddPlatformDependant(PlatformDependantBase? platformDependant)
    {
        if (platformDependant is not null)
            _platformDependants.Add(platformDependant);
    }

    public void RemovePlatformDependant(PlatformDependantBase? platformDependant)
    {
        if (platformDependant is not null)
            _platformDependants.Remove(platformDependant);
    }
}

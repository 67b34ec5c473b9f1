using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Platforms;

/// <summary>The dependence for things that the Xbox runtime may rule out. Without that runtime it rules out nothing.</summary>
public sealed class GDKDependant : Component, ICustomPlatformDependence, ICustomPlatformDependenceNotifier
{
    private readonly HashSet<PlatformDependantBase> _platformDependants = [];

    public bool CorrectPlatform() => true;

    public void AddPlatformDependant(PlatformDependantBase? dependant)
    {
        if (dependant is not null)
            _platformDependants.Add(dependant);
    }

    public void RemovePlatformDependant(PlatformDependantBase? dependant)
    {
        if (dependant is not null)
            _platformDependants.Remove(dependant);
    }
}

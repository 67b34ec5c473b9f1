using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Platforms;

/// <summary>The dependence for anything that leads out of the game, which some portals forbid. This build allows it.</summary>
public sealed class NoExternalLinks : Component, ICustomPlatformDependence
{
    public bool CorrectPlatform() => true;
}

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A further test that a <see cref="PlatformDependantBase"/> must pass, such as the current input device.</summary>
public interface ICustomPlatformDependence
{
    bool CorrectPlatform();
}

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A custom dependence that has its dependants check again when its answer changes.</summary>
public interface ICustomPlatformDependenceNotifier
{
    void AddPlatformDependant(PlatformDependantBase platformDependant);

    void RemovePlatformDependant(PlatformDependantBase platformDependant);
}

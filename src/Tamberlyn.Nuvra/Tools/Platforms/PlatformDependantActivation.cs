namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Keeps its object active only on the ticked platforms.</summary>
public class PlatformDependantActivation : PlatformDependantBase
{
    protected override void PlatformDependent(bool onCorrectPlatform)
    {
        Owner.SetActive(onCorrectPlatform);

        // Only a custom dependence can change its mind.
        if (!onCorrectPlatform && !includesCustomPlatform)
            DestroyComponent();
    }
}

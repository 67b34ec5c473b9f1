namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Destroys its object on every platform that is not ticked.</summary>
public class PlatformDependantDestruction : PlatformDependantBase
{
    protected override void PlatformDependent(bool onCorrectPlatform)
    {
        if (!onCorrectPlatform)
            Owner.Destroy();
    }
}

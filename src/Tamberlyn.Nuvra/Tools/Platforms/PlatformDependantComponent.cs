namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Removes another component on every platform that is not ticked.</summary>
public class PlatformDependantComponent : PlatformDependantBase
{
    public required Component _component;

    protected override void PlatformDependent(bool onCorrectPlatform)
    {
        if (onCorrectPlatform)
            return;

        _component.DestroyComponent();
        DestroyComponent();
    }
}

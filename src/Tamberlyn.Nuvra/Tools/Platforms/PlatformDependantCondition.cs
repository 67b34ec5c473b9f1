using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A condition that is met on the ticked platforms.</summary>
public class PlatformDependantCondition : PlatformDependantBase, ICondition
{
    private bool isOnCorrectPlatform;

    public bool conditionMet => isOnCorrectPlatform;

    public void CheckCondition() => CheckPlatform();

    protected override void PlatformDependent(bool onCorrectPlatform) => isOnCorrectPlatform = onCorrectPlatform;
}

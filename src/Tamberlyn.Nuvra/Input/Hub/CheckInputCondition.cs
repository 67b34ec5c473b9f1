using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>A condition that is met while input is not blocked.</summary>
public sealed class CheckInputCondition : DataAsset, ICondition
{
    public bool conditionMet => !InputManager.InputIsDisallowed;

    public void CheckCondition()
    {
        // The answer is always up to date.
    }
}

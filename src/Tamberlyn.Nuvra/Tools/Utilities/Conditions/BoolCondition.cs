namespace Tamberlyn.NuvraTools.Utils.Conditions;

/// <summary>Met while a shared flag has the required value.</summary>
public sealed class BoolCondition : DataAsset, ICondition
{
    public required SharedBoolValuesSO valueSo;
    public bool requiredValue;

    public bool conditionMet => valueSo.BoolValue == requiredValue;
}

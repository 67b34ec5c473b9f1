namespace Gridlark.Dressing;

/// <summary>How many idle animations each type of crowd has.</summary>
public sealed class CrowdIdleAnimationSO : DataAsset
{
    public Dictionary<CrowdNPC.CrowdTypes, int> CrowdIdleAnimations = [];
}

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>One whole number shared between scenes and components.</summary>
public sealed class SharedIntValuesSO : DataAsset
{
    public int intValue;

    public int IntValue => intValue;
}

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>One flag shared between scenes and components.</summary>
public sealed class SharedBoolValuesSO : DataAsset
{
    public bool boolValue;

    public bool BoolValue
    {
        get => boolValue;
        set => boolValue = value;
    }
}

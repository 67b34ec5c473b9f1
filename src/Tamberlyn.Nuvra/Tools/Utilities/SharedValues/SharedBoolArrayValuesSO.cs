namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A list of flags shared between scenes and components.</summary>
public sealed class SharedBoolArrayValuesSO : DataAsset
{
    public bool[] boolValues = [];

    public bool[] BoolValues
    {
        get => boolValues;
        set => boolValues = value;
    }
}

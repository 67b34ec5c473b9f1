namespace Tamberlyn.NuvraTools.Utils;

/// <summary>One number shared between scenes and components.</summary>
public sealed class SharedFloatValuesSO : DataAsset
{
    public float floatValue;

    public float FloatValue => floatValue;
}

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A list of numbers shared between scenes and components.</summary>
public sealed class SharedFloatArrayValuesSO : DataAsset
{
    public float[] floatValues = [];

    public float[] FloatValues => floatValues;
}

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A list of whole numbers shared between scenes and components.</summary>
public sealed class SharedIntArrayValuesSO : DataAsset
{
    public int[] intValues = [];

    public int[] IntValues => intValues;
}

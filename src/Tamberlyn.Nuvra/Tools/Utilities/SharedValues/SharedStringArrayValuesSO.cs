namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A list of texts shared between scenes and components.</summary>
public sealed class SharedStringArrayValuesSO : DataAsset
{
    public string[] stringValues = [];

    public string[] StringValues => stringValues;
}

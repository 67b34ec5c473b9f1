namespace Tamberlyn.NuvraTools.Utils;

/// <summary>One text shared between scenes and components.</summary>
public sealed class SharedStringValuesSO : DataAsset
{
    public string stringValue = "";

    public string StringValue => stringValue;
}

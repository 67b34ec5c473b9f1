namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A list of colours shared between scenes and components.</summary>
public sealed class SharedColorArrayValuesSO : DataAsset
{
    public Colour[] colorValues = [];

    public Colour[] ColorValues => colorValues;
}

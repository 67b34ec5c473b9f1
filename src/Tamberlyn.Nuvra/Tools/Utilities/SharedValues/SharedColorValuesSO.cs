namespace Tamberlyn.NuvraTools.Utils;

/// <summary>One colour shared between scenes and components.</summary>
public sealed class SharedColorValuesSO : DataAsset
{
    public Colour colorValue;

    public Colour ColorValue
    {
        get => colorValue;
        set => colorValue = value;
    }
}

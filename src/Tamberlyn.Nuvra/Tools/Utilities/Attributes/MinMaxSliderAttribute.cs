namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Tells editing tools the bounds of a range field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxSliderAttribute(float min, float max) : Attribute
{
    public float min { get; } = min;

    public float max { get; } = max;
}

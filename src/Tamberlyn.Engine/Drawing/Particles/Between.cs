namespace Tamberlyn.Engine.Drawing;

/// <summary>A number picked afresh each time. Write it as <c>(0.5f, 2)</c>, or as a plain number for no variety.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick() => Min == Max ? Min : Dice.Range(Min, Max);
}

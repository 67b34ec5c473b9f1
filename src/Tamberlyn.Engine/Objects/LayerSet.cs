namespace Tamberlyn.Engine;

/// <summary>Some of the <see cref="Layers"/>, a bit for each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet None => new(0);

    public static LayerSet All => new(-1);

    /// <summary>What a cast sees unless told otherwise.</summary>
    public static LayerSet Castable => new(~(1 << Layers.IgnoreCasts));

    public static implicit operator LayerSet(int bits) => new(bits);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}

using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Animation;

/// <summary>Gives a view the product of the tints and fades of its own part and of every part above it.</summary>
internal sealed class TintWriter(View view) : IPoseWriter
{
    private readonly List<(int Component, int Slot)> _factors = [];

    public void Use(Channel channel, int slot) => _factors.Add((channel - Channel.Red, slot));

    public void Write(float[] values)
    {
        var tint = Vector4.One;
        foreach (var (component, slot) in _factors)
            tint[component] *= values[slot];

        view.AnimatedTint = Colour.FromVector(Vector4.Clamp(tint, Vector4.Zero, Vector4.One));
    }
}

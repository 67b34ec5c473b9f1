using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Animation;

/// <summary>Gives views the product of the tints and fades of their own part and of every part above it.</summary>
/// <param name="factors">The slots that the views' tints are made of, which are the same for each of them.</param>
internal sealed class TintWriter(View[] views, List<(Channel Channel, int Slot)> factors) : PoseWriter
{
    private readonly (int Component, int Slot)[] _factors = [.. factors.Select(factor => (factor.Channel - Channel.Red, factor.Slot))];
    private Vector4 _tint = Vector4.One;
    private Colour _colour = Colour.White;

    public override void Write(float[] values)
    {
        var tint = Vector4.One;
        foreach (var (component, slot) in _factors)
            tint[component] *= values[slot];

        if (tint != _tint)
            (_tint, _colour) = (tint, Colour.FromVector(Vector4.Clamp(tint, Vector4.Zero, Vector4.One)));

        // Mostly nothing has changed since the last step, unless another player that reaches a view has tinted it since.
        foreach (var view in views)
        {
            if (view.AnimatedTint != _colour)
                view.AnimatedTint = _colour;
        }
    }
}

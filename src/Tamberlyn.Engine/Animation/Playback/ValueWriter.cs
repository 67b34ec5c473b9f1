namespace Tamberlyn.Engine.Animation;

/// <summary>Passes one slot on when it changes, so that other code may set the same thing while no clip does.</summary>
internal sealed class ValueWriter(int slot, float written, Action<float> set) : PoseWriter
{
    public override void Write(float[] values)
    {
        if (values[slot] != written)
            set(written = values[slot]);
    }
}

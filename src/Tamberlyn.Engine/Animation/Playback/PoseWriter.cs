namespace Tamberlyn.Engine.Animation;

/// <summary>Carries some slots of a <see cref="Pose"/> to the thing that they describe.</summary>
internal abstract class PoseWriter
{
    public abstract void Write(float[] values);
}

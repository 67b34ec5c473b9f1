namespace Tamberlyn.Engine.Animation;

/// <summary>Carries some slots of a <see cref="Pose"/> to the thing that they describe.</summary>
internal interface IPoseWriter
{
    void Write(float[] values);
}

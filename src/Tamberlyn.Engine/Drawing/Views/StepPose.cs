namespace Tamberlyn.Engine.Drawing;

/// <summary>Where a transform was before the last step, so that it can be drawn part of the way from there.</summary>
internal struct StepPose
{
    private Matrix4x4 _before;
    private int _validFor;

    public void Remember(Transform transform)
    {
        _before = transform.WorldMatrix;
        _validFor = Clock.Frame + 1;
    }

    /// <summary>Whether the last step moved the transform smoothly: it was there before, and was neither cut nor mirrored.</summary>
    public readonly bool LeadsTo(Transform transform) =>
        _validFor == Clock.Frame && transform.LastCut != Clock.Frame && Handedness(_before) * Handedness(transform.WorldMatrix) >= 0;

    public readonly Matrix4x4 At(float fraction, Transform transform)
    {
        var now = transform.WorldMatrix;
        return fraction < 1 && _before != now && LeadsTo(transform) ? Matrix4x4.Lerp(_before, now, fraction) : now;
    }

    private static float Handedness(in Matrix4x4 pose) => pose.M11 * pose.M22 - pose.M12 * pose.M21;
}

using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Cameras;

/// <summary>How the camera travels between two shots; either may be left out to mean any. No seconds is a cut.</summary>
public sealed record BlendRule(float Seconds)
{
    public CameraShot? From { get; init; }

    public CameraShot? To { get; init; }

    public Curve Curve { get; init; } = Curve.EaseInOut;

    internal bool Covers(CameraShot from, CameraShot to) => (From ?? from) == from && (To ?? to) == to;
}

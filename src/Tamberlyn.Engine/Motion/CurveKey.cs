namespace Tamberlyn.Engine.Motion;

/// <summary>A point that a <see cref="Curve"/> passes through, with the slopes at which it arrives and leaves.</summary>
/// <param name="Arrival">When set, shapes the way here from the key before, in place of the slopes.</param>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0, Ease? Arrival = null);

using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Animation;

/// <summary>One channel of one part over the length of a clip.</summary>
/// <param name="Options">For choices and sprites, what the curve's values stand for.</param>
/// <param name="Driver">For a driven channel, the member that receives the values.</param>
internal sealed record Track(string Part, Channel Channel, Curve Curve, object[]? Options = null, Driver? Driver = null);
